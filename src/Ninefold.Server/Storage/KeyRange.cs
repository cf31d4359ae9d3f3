namespace Ninefold.Server.Storage;

/// <summary>The keys from one up to, but not including, another.</summary>
internal readonly record struct KeyRange(string From, string To)
{
    public static KeyRange Only(string key) => new(key, key + '\u0001');

    /// <summary>Spells the end in one string: every read of a node asks for one.</summary>
    public static KeyRange StartingWith(string prefix) => new(prefix, string.Create(prefix.Length, prefix, static (end, prefix) =>
    {
        prefix.CopyTo(end);
        end[^1]++;
    }));
}
