/*
 * Reads the guild race's ranking and one guild's member contributions from the cloud. Refresh
 * reuses an answer for sixty seconds, while GuildRacePrizes calls ReadLeaders directly, so a
 * finished race is paid by a new reading. A read that fails in Refresh leaves Leaders as it was.
 */
namespace Ninefold.Game.Guilds;

/// <summary>The ten guilds that lead the race, and what each of their members has added.</summary>
public sealed class GuildRaceStandings(Player player)
{
    public const string Path = "GUILDRACE/data";
    public const int Places = 10;

    private const float CacheSeconds = 60;

    private readonly TimedCache<IReadOnlyList<RacingGuild>> cache = new(player, CacheSeconds);

    public IReadOnlyList<RacingGuild> Leaders { get; private set; } = [];

    /// <summary>Fails with the cloud.</summary>
    public async Task Refresh() => Leaders = await cache.Get(Path, () => ReadLeaders(player.Cloud));

    /// <summary>Highest first; null when they cannot be read.</summary>
    public async Task<IReadOnlyList<RankRow>?> ReadMembers(string guild)
    {
        var members = Snapshot.Empty;
        var node = player.Cloud.At(Path).Child(guild).Child("members");
        // The lambda fills members only when the read succeeds, so null means failure and an empty
        // list means no members.
        if (!await player.Requests.Run(async () => members = await node.Read())) return null;
        return
        [
            .. members.Children.OrderByDescending(member => member["value"].AsLong())
                .Select((member, above) => new RankRow(above + 1, member, member.Key == $"{player.Key}")),
        ];
    }

    /// <summary>
    /// The query ends with the largest total, so the rows are reversed before above + 1 becomes the
    /// rank.
    /// </summary>
    internal static async Task<IReadOnlyList<RacingGuild>> ReadLeaders(CloudClient cloud) =>
    [
        .. (await cloud.At(Path).OrderByChild("value").Last(Places).Read()).Children.Reverse().Select((guild, above) =>
            new RacingGuild(above + 1, guild.Key, guild["value"].AsLong(), GuildRules.BannerOf(guild["banner"]))),
    ];
}

public sealed record RacingGuild(int Rank, string Name, long Total, int Banner);
