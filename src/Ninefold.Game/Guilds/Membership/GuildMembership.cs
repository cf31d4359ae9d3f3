using System.Diagnostics.CodeAnalysis;

namespace Ninefold.Game.Guilds;

/// <summary>Which guild the player is in, as last learned, and that guild as last read.</summary>
public sealed class GuildMembership(Player player)
{
    private const float CacheSeconds = 900;
    private const float CheckSeconds = 40;
    private const int BulletinCount = 4;

    private readonly TimedCache<Guild> cache = new(player, CacheSeconds);
    private double lastCheck = double.NegativeInfinity;

    /// <summary>Raised on joining, leaving or being removed, and at the start for a member.</summary>
    public event Action? Changed;

    /// <summary>Always safe to use as a key; null without a guild.</summary>
    public string? GuildName { get; private set; }

    [MemberNotNullWhen(true, nameof(GuildName))]
    public bool IsMember => GuildName is not null;

    /// <summary>Null until the profile or the guild has told it.</summary>
    public int? Banner { get; private set; }

    /// <summary>Null until the guild has been visited.</summary>
    public Guild? Guild { get; private set; }

    public GuildRole Role =>
        Guild?.Members.FirstOrDefault(member => member.Key == player.Key)?.Role ?? GuildRole.Member;

    public bool IsOfficer => Role > GuildRole.Member;

    /// <summary>What the operators have pinned up in every guild hall.</summary>
    public IReadOnlyList<string> Bulletins { get; private set; } = [];

    /// <summary>Asks the profile for the guild and loads it, as opening the guild's page does.</summary>
    public Task<bool> Visit() => player.Requests.Run(async () =>
    {
        await Verify();
        await Task.WhenAll(Load(), ReadBulletins());
    });

    /// <summary>Reads the guild afresh, after something about it has changed.</summary>
    public Task<bool> Reload()
    {
        MarkStale();
        return player.Requests.Run(Load);
    }

    internal void Start()
    {
        var profile = player.Record.LoadedProfile;
        if (profile["guild"].AsText() is var name && !TreeKey.IsValid(name)) return;
        (GuildName, Banner) = (name, profile["guildban"].Exists ? profile["guildban"].AsInt() : null);
        Changed?.Invoke();
    }

    /// <summary>Takes over what the profile says now; fails with the cloud.</summary>
    internal async Task Verify() => Adopt(await ProfileGuild());

    internal Task Enter(string name)
    {
        Adopt(name);
        return Reload();
    }

    internal void Forget() => Adopt(null);

    internal void MarkStale() => cache.Clear();

    private void Adopt(string? name)
    {
        if (!TreeKey.IsValid(name)) name = null;
        if (name == GuildName) return;
        (GuildName, Banner, Guild) = (name, null, null);
        MarkStale();
        Changed?.Invoke();
    }

    /// <summary>Shows the guild as last read, once the profile confirms it every 40 seconds; else reads it anew.</summary>
    internal async Task Load()
    {
        if (GuildName is not { } name) return;
        var now = player.Scheduler.Clock.RealTime;
        if (!cache.IsFresh(name)) lastCheck = now;
        else if (now - lastCheck >= CheckSeconds)
        {
            if (await ProfileGuild() != name)
            {
                MarkStale();
                await Verify();
                await Load();
                return;
            }

            lastCheck = now;
        }

        var guild = await cache.Get(name, () => Guild.Read(player.Cloud, name));
        if (name != GuildName) return;
        Guild = guild;
        if (Banner == guild.Summary.Banner) return;
        Banner = guild.Summary.Banner;
        player.Record.WriteProfile("guildban", guild.Summary.Banner);
    }

    private async Task<string> ProfileGuild() =>
        (await player.Cloud.At($"{player.Key.PublicPath}/forshow/guild").Read()).AsText();

    private async Task ReadBulletins()
    {
        var pinned = await player.Cloud.At("AGuildinfo").Read();
        Bulletins =
            [.. Enumerable.Range(0, BulletinCount).Select(i => pinned[i].AsText()).Where(text => text.Length > 0)];
    }
}
