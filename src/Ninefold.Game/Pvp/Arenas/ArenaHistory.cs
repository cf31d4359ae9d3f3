namespace Ninefold.Game.Pvp;

/// <summary>The player's latest attacks and defences of this month.</summary>
public sealed class ArenaHistory(Player player)
{
    private const int Length = 20;

    /// <summary>Newest first.</summary>
    public IReadOnlyList<ArenaRecord> Records { get; private set; } = [];

    /// <summary>Fails with the cloud.</summary>
    public async Task Load()
    {
        var latest = await LogOf(player.Key).OrderByChild("time").Last(Length).Read();
        Records = [.. latest.Children.Reverse().Select(ArenaRecord.Read)];
    }

    /// <summary>Whether a record has line-ups to show; if not, the player is told.</summary>
    public bool HasDetails(ArenaRecord record) =>
        record.Owner.Heroes.Any() || player.Notices.Refuse(Message.NoBattleRecord);

    /// <summary>Writes an attack into the logs of both players.</summary>
    internal void Add(ArenaRecord attack, PlayerKey defender)
    {
        Records = [attack, .. Records.Take(Length - 1)];
        var entry = TimeStamps.Compact(player.Clock.Now);
        player.Requests.Send(LogOf(player.Key).Child(entry).Set(attack.ToNode()));
        player.Requests.Send(LogOf(defender).Child(entry).Set(attack.Mirrored.ToNode()));
    }

    private TreeRef LogOf(PlayerKey key) =>
        player.Cloud.At($"arenalog/{player.Clock.Date.MonthKey}/{player.ServerGroup}").Child($"{key}");
}
