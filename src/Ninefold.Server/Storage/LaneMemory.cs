namespace Ninefold.Server.Storage;

/// <summary>
/// What a lane's commits have left it knowing, kept for its next groups, so that a player who writes again is served
/// without asking the database first. It holds only the shared keys and those of realms that the lane owns: whoever
/// writes such a realm after it, in any process, marks the lane's row stale, so a group that uses the memory checks
/// that one row, and the shared keys it used, under its locks and before its first write.
/// </summary>
internal sealed class LaneMemory(long number)
{
    // About the keys of a few hundred players: more would cost each of many connections kilobytes. Past either the
    // lane starts again from nothing.
    private const int MostKeys = 5_000;
    private const long MostLetters = 500_000;

    private long letters;

    /// <summary>The lane's row, the same in no two lanes of any process.</summary>
    public long Number => number;

    public KnownEntries Entries { get; } = new();

    public KnownRanges Ranges { get; } = new();

    /// <summary>The locks of the realms whose owner the database names this lane.</summary>
    public HashSet<long> Owned { get; } = [];

    public bool IsEmpty => Entries.Count == 0;

    /// <summary>
    /// Whether the lane has forgotten all since its last commit: its row may have been marked stale meanwhile, and the
    /// next commit marks it fresh.
    /// </summary>
    public bool HasForgotten { get; private set; } = true;

    /// <summary>
    /// Takes in what a committed transaction knew: it was so when that transaction committed. Keys of realms that the
    /// lane does not own are left out, as nobody would say when they changed.
    /// </summary>
    public void Learn(KnownEntries entries, KnownRanges ranges, IReadOnlySet<string> owned, IEnumerable<long> taken)
    {
        if (Entries.Count + entries.Count > MostKeys || letters > MostLetters) Clear();
        HasForgotten = false;
        Owned.UnionWith(taken);
        foreach (var (key, value) in entries.All)
        {
            if (Realms.Of(key) is { } realm && !owned.Contains(realm)) continue;
            letters += Entries.TryGet(key, out var was)
                ? (value?.Length ?? 0) - (was?.Length ?? 0)
                : key.Length + (value?.Length ?? 0);
            Entries.Remember(key, value);
        }

        foreach (var range in ranges.All)
        {
            if (Realms.IsWithinOne(range, out var realm) && (realm is null || owned.Contains(realm))) Ranges.Add(range);
        }
    }

    public void Clear()
    {
        Entries.Clear();
        Ranges.Clear();
        Owned.Clear();
        letters = 0;
        HasForgotten = true;
    }
}
