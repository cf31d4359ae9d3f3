namespace Ninefold.Engine.Typography;

/// <summary>Remembers computed values, and forgets those not asked for while a full load of others was.</summary>
internal sealed class RecentValues<TKey, TValue>(int capacity)
    where TKey : notnull
{
    private Dictionary<TKey, TValue> young = [];
    private Dictionary<TKey, TValue> old = [];

    public TValue Get(TKey key, Func<TKey, TValue> compute)
    {
        if (young.TryGetValue(key, out var value)) return value;
        if (!old.TryGetValue(key, out value)) value = compute(key);
        if (young.Count >= capacity) (old, young) = (young, []);
        return young[key] = value;
    }
}
