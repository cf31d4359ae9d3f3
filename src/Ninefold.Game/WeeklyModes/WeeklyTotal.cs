namespace Ninefold.Game.WeeklyModes;

/// <summary>The player's row of a weekly board, to which every fight adds.</summary>
public sealed class WeeklyTotal
{
    private readonly Player player;
    private readonly string boardName;
    private (string Week, long Value) lastRead;
    private Task adding = Task.CompletedTask;

    public WeeklyTotal(Player player, string boardName)
    {
        (this.player, this.boardName) = (player, boardName);
        Board = new Leaderboard(player, () => PathOf(player.Clock.Date));
    }

    public Leaderboard Board { get; }

    /// <summary>0 until this week's row has been read.</summary>
    public long Value => lastRead.Week == player.Clock.Date.WeekKey ? lastRead.Value : 0;

    public Leaderboard BoardOf(GameDate week) => new(player, PathOf(week));

    /// <summary>Reads the own row and the board; fails with the cloud.</summary>
    public async Task Read()
    {
        var week = player.Clock.Date.WeekKey;
        lastRead = (week, (await Board.OwnNode.Read())["value"].AsLong());
        await Board.Read();
    }

    /// <summary>Scores wait their turn, so that none is added to a total that was never read.</summary>
    public void Add(long score) => player.Scheduler.Run(adding = AddAfter(adding, BoardOf(player.Clock.Date), score));

    private string PathOf(GameDate date) => $"{boardName}/{date.WeekKey}/{player.ServerGroup}";

    private async Task AddAfter(Task earlier, Leaderboard board, long score)
    {
        await earlier;
        var row = Snapshot.Empty;
        if (!await player.Requests.Try(async () => row = await board.OwnNode.Read()))
        {
            player.Notices.Show(WarLabel.ScoreWaits);
            row = await player.Requests.Insist(() => board.OwnNode.Read());
        }

        board.Publish(row["value"].AsLong() + score);
        await player.Requests.Try(Read);
    }
}
