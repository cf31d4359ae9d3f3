namespace Ninefold.Server.Storage;

/// <summary>
/// What a lane's commits have left it knowing, kept for its next groups, so that a player who writes again is served
/// without asking the database first. Another lane or process may have changed any of it since, so a group that uses
/// it checks, under its locks and before its first write, that what it used is still so.
/// </summary>
internal sealed class LaneMemory
{
    // About the keys of a few hundred players: more would cost each of many connections kilobytes. Past either the
    // lane starts again from nothing.
    private const int MostKeys = 5_000;
    private const long MostLetters = 500_000;

    private long letters;

    public KnownEntries Entries { get; } = new();

    public KnownRanges Ranges { get; } = new();

    public bool IsEmpty => Entries.Count == 0;

    /// <summary>Takes in what a committed transaction knew: it was so when that transaction committed.</summary>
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

    public void Clear()
    {
        Entries.Clear();
        Ranges.Clear();
        letters = 0;
    }
}
