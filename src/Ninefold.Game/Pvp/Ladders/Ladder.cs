using Ninefold.Game.Events;

namespace Ninefold.Game.Pvp;

/// <summary>This week's ladder as last read, and the player's tries on it.</summary>
public sealed class Ladder(Player player, EventSchedule schedule)
{
    public const int MostTries = 5;

    private const int DailyTries = 3;
    private const float CacheSeconds = 30;

    private (string Week, LadderTable Table, int OwnRank) known = ("", LadderTable.Empty, LadderTable.Unranked);
    private float freshFor;

    public Stored<int> Tries { get; } = player.Record.Int("sarena2");

    public bool IsOpen => schedule.WeeklyEvent == WeeklyEvent.Ladder;

    /// <summary>Empty until this week's has been read.</summary>
    public LadderTable Table => IsThisWeeks ? known.Table : LadderTable.Empty;

    public int OwnRank => IsThisWeeks ? known.OwnRank : LadderTable.Unranked;

    private bool IsThisWeeks => known.Week == player.Clock.Date.WeekKey;

    public void OnNewDay()
    {
        if (Tries < MostTries) Tries.Value = Math.Min(MostTries, Tries + DailyTries);
    }

    /// <summary>The table ages only while the player is looking at it.</summary>
    public void Watch(float seconds) => freshFor -= seconds;

    /// <summary>Reads the table unless it is fresh. A player who has no rank takes the first free one.</summary>
    public Task Refresh() => freshFor > 0 && IsThisWeeks ? Task.CompletedTask : ReadAgain();

    internal Task ReadAgain() => IsOpen
        ? player.Requests.Run(() => Change(table => table.Joined(LadderHolder.Of(player))))
        : Task.CompletedTask;

    /// <summary>Makes a move on the table as it is stored, in one step, and answers whether it was made.</summary>
    internal async Task<bool> Change(Func<LadderTable, LadderTable?> move)
    {
        var week = player.Clock.Date;
        var result = await LadderTable.NodeOf(player, week)
            .Transact(stored => move(new LadderTable(stored))?.Node ?? Transaction.Abort);
        var table = new LadderTable(result.Snapshot);
        (known, freshFor) = ((week.WeekKey, table, table.RankOf(player.Key)), CacheSeconds);
        return result.Committed;
    }
}
