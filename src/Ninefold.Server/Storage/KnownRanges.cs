namespace Ninefold.Server.Storage;

/// <summary>
/// Ranges of keys whose every entry a session holds in memory, kept apart and in order, so that a scan inside one is
/// answered without asking the database.
/// </summary>
internal sealed class KnownRanges
{
    private static readonly KeyRange Lowest = new("", "");

    private readonly SortedSet<KeyRange> ranges = new(Comparer<KeyRange>.Create(
        (x, y) => KeyOrder.Instance.Compare(x.From, y.From)));

    public void Add(KeyRange range)
    {
        if (!IsBefore(range.From, range.To)) return;
        var (from, to) = range;
        if (Before(from) is { } earlier && !IsBefore(earlier.To, from))
        {
            from = earlier.From;
            to = Later(to, earlier.To);
        }

        foreach (var joined in ranges.GetViewBetween(new(from, from), new(to, to)).ToList())
        {
            to = Later(to, joined.To);
            ranges.Remove(joined);
        }

        ranges.Add(new(from, to));
    }

    public bool Covers(KeyRange range) =>
        !IsBefore(range.From, range.To) || Before(range.From) is { } known && !IsBefore(known.To, range.To);

    public void Clear() => ranges.Clear();

    private static bool IsBefore(string key, string other) => KeyOrder.Instance.Compare(key, other) < 0;

    private static string Later(string key, string other) => IsBefore(key, other) ? other : key;

    /// <summary>The range that begins last at or before the key.</summary>
    private KeyRange? Before(string key) =>
        ranges.GetViewBetween(Lowest, new(key, key)).Max is { From: not null } found ? found : null;
}
