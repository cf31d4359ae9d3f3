namespace Ninefold.Game.Session;

/// <summary>A board in the cloud with one row a player, and its top rows as last read.</summary>
/// <param name="path">Asked afresh at each use, since most boards change with the week or month.</param>
public sealed class Leaderboard(Player player, Func<string> path, int size = 50, float cacheSeconds = 15)
{
    private (string Path, double Time, IReadOnlyList<RankRow> Rows)? lastRead;

    public Leaderboard(Player player, string path, int size = 50) : this(player, () => path, size)
    {
    }

    /// <summary>Highest first; empty until the board has been read.</summary>
    public IReadOnlyList<RankRow> Rows => lastRead is { } read && read.Path == path() ? read.Rows : [];

    public RankRow? OwnRow => Rows.FirstOrDefault(row => row.IsOwn);

    public TreeRef OwnNode => player.Cloud.At(path()).Child($"{player.Key}");

    /// <summary>Reads the board under the busy cover, unless it was read a moment ago.</summary>
    public async Task<bool> Refresh() =>
        (lastRead is { } read && read.Path == path() && player.Scheduler.Clock.RealTime - read.Time < cacheSeconds)
        || await player.Requests.Run(Read);

    /// <summary>Reads the board now; fails with the cloud.</summary>
    public async Task<IReadOnlyList<RankRow>> Read()
    {
        var board = path();
        var top = await player.Cloud.At(board).OrderByChild("value").Last(size).Read();
        string[] ownKeys = [$"{player.Key}", player.Key.AccountId + player.ServerGroup];
        var bestFirst = top.Children.Reverse();
        RankRow[] rows = [.. bestFirst.Select((row, i) => new RankRow(i + 1, row, ownKeys.Contains(row.Key)))];
        lastRead = (board, player.Scheduler.Clock.RealTime, rows);
        return rows;
    }

    /// <summary>For scores that change in quick runs, where most writes can leave the rest of the row alone.</summary>
    public void Publish(double value, bool withName)
    {
        if (withName) Publish(value);
        else player.Requests.Send(OwnNode.Child("value").Set(value));
    }

    /// <summary>Writes the player's row with this value, and the name and picture of the moment.</summary>
    public void Publish(double value)
    {
        if (lastRead is { } read) lastRead = read with { Time = double.NegativeInfinity };
        player.Requests.Send(OwnNode.Update(new Dictionary<string, object?>
        {
            ["value"] = value,
            ["name"] = player.Profile.Name,
            ["prof"] = player.Profile.Pictures.Chosen,
            ["server"] = player.Key.ServerName,
            ["uid"] = player.Key.AccountId,
        }));
    }
}
