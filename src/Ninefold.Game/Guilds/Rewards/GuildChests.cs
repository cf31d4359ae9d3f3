namespace Ninefold.Game.Guilds;

/// <summary>The chests of the player's guild, each to be opened once by every member.</summary>
public sealed class GuildChests
{
    private const float CacheSeconds = 600;

    private readonly Player player;
    private readonly TimedCache<IReadOnlyList<GuildChest>> cache;

    public GuildChests(Player player, GuildMembership membership)
    {
        this.player = player;
        cache = new(player, CacheSeconds);
        membership.Changed += () =>
        {
            All = [];
            ClearCache();
        };
    }

    /// <summary>Newest first.</summary>
    public IReadOnlyList<GuildChest> All { get; private set; } = [];

    public int Unclaimed => All.Count(chest => !chest.IsClaimed);

    /// <summary>For whoever has just given the guild a chest, so that the next look shows it.</summary>
    public void ClearCache() => cache.Clear();

    public Task<bool> Refresh() => player.Requests.Run(async () => All = await cache.Get(
        player.Key.ServerName, async () => Parse((await player.CallGuild("getGuildChestList"))["chests"])));

    public async Task<bool> Claim(GuildChest chest)
    {
        if (chest.IsClaimed) return false;
        if (await player.DemandOfGuild("claimGuildChest", new { chestId = chest.Id }) is not { } claim)
        {
            // It may have expired since it was listed.
            ClearCache();
            return false;
        }

        chest.Open(claim);
        if (chest.Found is { } reward) player.Grant(reward);
        return true;
    }

    internal void Seed() => All = cache.Put(player.Key.ServerName, Parse(player.Record.Answer["guildChests"]));

    private static GuildChest[] Parse(Snapshot list) =>
        [.. list.Children.Where(chest => chest["chestId"].Exists).Select(GuildChest.Of)];
}
