namespace Ninefold.Server.Storage;

/// <summary>
/// What a lane's commits have left it knowing, kept for its next groups, so that a player who writes again is served
/// without asking the database first. Another lane or process may have changed any of it since, so a group that uses
/// it checks, under its locks and before its first write, that what it used is still so. It also holds what the
/// group in flight wrote before that group's commit has answered, so the next group may begin meanwhile; should that
/// commit fail, the next group's check finds out, and the memory is spoiled and forgotten before the group after.
/// </summary>
internal sealed class LaneMemory
{
    // About the keys of a few hundred players: more would cost each of many connections kilobytes. Past either the
    // lane starts again from nothing.
    private const int MostKeys = 5_000;
    private const long MostLetters = 500_000;

    private long letters;
    private volatile bool isSpoiled;

    public KnownEntries Entries { get; } = new();

    public KnownRanges Ranges { get; } = new();

    public bool IsEmpty => Entries.Count == 0;

    /// <summary>Marks what is remembered as wrong, from any thread; the lane forgets it before its next group.</summary>
    public void Spoil() => isSpoiled = true;

    /// <summary>Forgets everything if a commit has failed since the last time.</summary>
    public void ForgetIfSpoiled()
    {
        if (!isSpoiled) return;
        isSpoiled = false;
        Clear();
    }

    /// <summary>Takes in what a transaction knew, which is so once it commits.</summary>
    public void Learn(KnownEntries entries, KnownRanges ranges)
    {
        if (Entries.Count + entries.Count > MostKeys || letters > MostLetters) Clear();
        foreach (var (key, value) in entries.All)
        {
            letters += Entries.TryGet(key, out var was)
                ? (value?.Length ?? 0) - (was?.Length ?? 0)
                : key.Length + (value?.Length ?? 0);
            Entries.Remember(key, value);
        }

        foreach (var range in ranges.All) Ranges.Add(range);
    }

    private void Clear()
    {
        Entries.Clear();
        Ranges.Clear();
        letters = 0;
    }
}
