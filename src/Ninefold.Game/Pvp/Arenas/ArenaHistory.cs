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
        var latest = await player.Cloud.At(LogOf(player.Key)).OrderByChild("time").Last(Length).Read();
        Records = [.. latest.Children.Reverse().Select(ArenaRecord.Read)];
    }

    /// <summary>Whether a record has line-ups to show; if not, the player is told.</summary>
    public bool HasDetails(ArenaRecord record) =>
        record.Owner.Heroes.Any() || player.Notices.Refuse(Message.NoBattleRecord);

    /// <summary>
    /// Writes an attack into the logs of both players, together with what it gives the defender: the server takes
    /// those gains only with the battle that they belong to.
    /// </summary>
    internal void Add(ArenaRecord attack, PlayerKey defender, IEnumerable<(TreeRef Number, int Gain)> gains)
    {
        Records = [attack, .. Records.Take(Length - 1)];
        var entry = TimeStamps.Compact(player.Clock.Now);
        var battle = new Dictionary<string, object?>
        {
            [$"{LogOf(player.Key)}/{entry}"] = attack.ToNode(),
            [$"{LogOf(defender)}/{entry}"] = attack.Mirrored.ToNode(),
        };
        foreach (var (number, gain) in gains) battle[$"{number}"] = ServerValue.Add(gain);
        player.Requests.Send(player.Cloud.At("").Update(battle));
    }

    private string LogOf(PlayerKey key) => $"arenalog/{player.Clock.Date.MonthKey}/{player.ServerGroup}/{key}";
}
