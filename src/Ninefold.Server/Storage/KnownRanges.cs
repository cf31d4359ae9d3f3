namespace Ninefold.Server.Storage;

/// <summary>
/// Ranges of keys whose every entry a session holds in memory, kept apart and in order, so that a scan inside one is
/// answered without asking the database.
/// </summary>
internal sealed class KnownRanges
{
    // In order of their start, and never touching: the range that may hold a key is found by halving, with nothing
    // allocated for the question.
    private readonly List<KeyRange> ranges = [];

    public IReadOnlyList<KeyRange> All => ranges;

    public void Add(KeyRange range)
    {
        if (!IsBefore(range.From, range.To)) return;
        var (from, to) = range;
        var at = FirstAfter(from);
        if (at > 0 && !IsBefore(ranges[at - 1].To, from))
        {
            at--;
            from = ranges[at].From;
            to = Later(to, ranges[at].To);
        }

        // Those that begin inside the new one, or where it ends, join it.
        var end = at;
        while (end < ranges.Count && !IsBefore(to, ranges[end].From))
        {
            to = Later(to, ranges[end].To);
            end++;
        }

        if (end == at)
        {
            ranges.Insert(at, new(from, to));
            return;
        }

        ranges[at] = new(from, to);
        ranges.RemoveRange(at + 1, end - at - 1);
    }

    public bool Covers(KeyRange range)
    {
        if (!IsBefore(range.From, range.To)) return true;
        var before = FirstAfter(range.From) - 1;
        return before >= 0 && !IsBefore(ranges[before].To, range.To);
    }

    public void Clear() => ranges.Clear();

    private static bool IsBefore(string key, string other) => KeyOrder.Instance.Compare(key, other) < 0;

    private static string Later(string key, string other) => IsBefore(key, other) ? other : key;

    /// <summary>The first range that begins after the key.</summary>
    private int FirstAfter(string key)
    {
        var (low, high) = (0, ranges.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = IsBefore(key, ranges[middle].From) ? (low, middle) : (middle + 1, high);
        }

        return low;
    }
}
