namespace Ninefold.Server.Connections;

/// <summary>
/// What the server holds for each holder, the account or the address before sign-in, as its ledgers know it just
/// now, so that a host can see who takes the room.
/// </summary>
internal sealed class HolderReport(Doorman doorman, Outgoing outgoing, Intake intake, FairShare share)
{
    /// <summary>Those that hold the most memory first, then the most connections, then the most owed.</summary>
    public IReadOnlyList<Holding> Read()
    {
        var all = new Dictionary<string, Holding>(StringComparer.Ordinal);
        Holding Of(string holder) => all.TryGetValue(holder, out var found) ? found : all[holder] = new(holder);
        foreach (var (holder, count) in doorman.Holdings()) Of(holder).Connections = count;
        foreach (var (holder, unsent) in outgoing.Holdings()) Of(holder).Unsent = unsent;
        foreach (var (holder, unfinished) in intake.Holdings()) Of(holder).Unfinished = unfinished;
        foreach (var (holder, owed) in share.Holdings()) Of(holder).Owed = owed;
        return
        [
            .. all.Values
                .OrderByDescending(holding => holding.Unsent + holding.Unfinished)
                .ThenByDescending(holding => holding.Connections)
                .ThenByDescending(holding => holding.Owed),
        ];
    }

    /// <summary>A line on them all, then one for each of those that hold the most.</summary>
    public IEnumerable<string> Lines(int most)
    {
        var holdings = Read();
        // An address counts its signed-in players' connections too, as its bound does, so those are not summed.
        yield return $"{holdings.Count} holders hold {holdings.Sum(each => each.Unsent):N0} characters to send and "
            + $"{holdings.Sum(each => each.Unfinished):N0} bytes of unfinished messages"
            + (holdings.Count > most ? $"; the {most} that hold the most:" : holdings.Count > 0 ? ":" : ".");
        foreach (var each in holdings.Take(most))
        {
            yield return $"{each.Holder}: connections {each.Connections:N0}, to send {each.Unsent:N0}, "
                + $"unfinished {each.Unfinished:N0}, owes {each.Owed.TotalSeconds:0.0} s";
        }
    }

    /// <summary>What one holder holds.</summary>
    internal sealed class Holding(string holder)
    {
        public string Holder => holder;

        public long Connections { get; set; }

        /// <summary>Characters of answers, and bytes being written, counted as waiting to be sent.</summary>
        public long Unsent { get; set; }

        /// <summary>Bytes of messages that have not ended.</summary>
        public long Unfinished { get; set; }

        /// <summary>How long its pace makes its next batch wait, having spent what it had saved.</summary>
        public TimeSpan Owed { get; set; }
    }
}
