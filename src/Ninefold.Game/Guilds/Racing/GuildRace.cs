/*
 * Follows the current guild race and books the player's progress into the guild's entry in the
 * cloud. Check reads the settings and then the totals; the race reports feed Contribute, which
 * filters them and sends Report. Report writes the figures through Book and the player's public
 * details through Introduce. A change of membership zeroes the local totals and reads them for the
 * new guild. Awaited results are kept only if the guild is still the same.
 */
namespace Ninefold.Game.Guilds;

/// <summary>The running race among guilds, and what the player adds to their own guild's total.</summary>
public sealed class GuildRace
{
    private readonly Player player;
    private readonly GuildMembership membership;

    public GuildRace(Player player, GuildMembership membership)
    {
        this.player = player;
        this.membership = membership;
        // Added amounts are summed onto the share, while Reached amounts take its place.
        player.Reports.GuildRace.Added += (kind, amount) => Contribute(kind, amount, replaces: false);
        player.Reports.GuildRace.Reached += (kind, amount) => Contribute(kind, amount, replaces: true);
        membership.Changed += StartOver;
    }

    /// <summary>Raised whenever the settings have been read.</summary>
    internal event Action? Checked;

    /// <summary>Null until the first check, before which nothing counts.</summary>
    public GuildRaceSettings? Settings { get; private set; }

    public long GuildTotal { get; private set; }

    public long OwnShare { get; private set; }

    /// <summary>0 on the last day, and below that once the race is over.</summary>
    public int DaysLeft =>
        (Settings?.LastDay ?? DateOnly.MaxValue).DayNumber
        - DateOnly.FromDateTime(player.Clock.Now.UtcDateTime).DayNumber;

    /// <summary>
    /// False before the first check too, as the missing last day counts as the latest possible
    /// date.
    /// </summary>
    public bool IsOver => DaysLeft < 0;

    /// <summary>
    /// On the last day the time runs to midnight: at 20:15 it shows 23 - 20 = 3 hours and 59 - 15 =
    /// 44 minutes.
    /// </summary>
    public string TimeLeftText => (DaysLeft, player.Clock.Now, player.Texts) switch
    {
        ( < 0, _, var texts) => texts[Message.RaceEnded],
        (0, var now, var texts) => $"{texts[Message.RaceEndsIn]} {23 - now.Hour} {texts[Message.HoursAnd]}"
            + $" {59 - now.Minute} {texts[Message.MinutesLeft]}",
        var (days, _, texts) => $"{texts[Message.RaceEndsIn]} {days} {texts[Message.Days]}",
    };

    public void Recheck() => player.Requests.Send(Check());

    /// <summary>Reads the settings and the totals; fails with the cloud.</summary>
    public async Task Check()
    {
        var settings = GuildRaceSettings.Of(await player.Cloud.At(GuildRaceSettings.Path).Read());
        // A new race number drops the old race's figures at once; within the same race they stay
        // until the new ones arrive.
        if (settings.Number != Settings?.Number) GuildTotal = OwnShare = 0;
        Settings = settings;
        // Listeners see the new settings here, but the totals have not been read yet.
        Checked?.Invoke();
        await ReadTotals();
    }

    private void StartOver()
    {
        // Without a guild ReadTotals returns early, so these zeros are what remains after leaving.
        GuildTotal = OwnShare = 0;
        player.Requests.Send(ReadTotals());
    }

    private async Task ReadTotals()
    {
        if (Settings is not { Kind: var kind } || membership.GuildName is not { } guild) return;
        var entry = await EntryOf(guild).Read();
        // The player may have changed guild during the read, and this entry would then belong to
        // the former one.
        if (guild != membership.GuildName) return;
        (GuildTotal, OwnShare) = (entry["value"].AsLong(), entry[$"members/{player.Key}/value"].AsLong());
        // Enters a player with no share yet at the standing they already have. Kinds without a
        // standing give 0, which Contribute drops.
        if (OwnShare == 0) Contribute(kind, StandingIn(kind), replaces: true);
    }

    private long StandingIn(GuildRaceKind kind) => kind switch
    {
        GuildRaceKind.Power => (long)player.Power.AccountPower,
        GuildRaceKind.PlayerLevel => player.Level,
        GuildRaceKind.StoryStage => player.Standing.StoryStage,
        _ => 0,
    };

    private void Contribute(GuildRaceKind kind, long amount, bool replaces)
    {
        // Only a positive amount of the running race's own kind counts, and only for a guild
        // member before the race is over.
        if (amount < 1 || kind != Settings?.Kind || IsOver || membership.GuildName is not { } guild) return;
        // The change is passed as a function so that it applies to the share found in the cloud,
        // not to the local copy.
        player.Requests.Send(Report(guild, share => replaces ? amount : share + amount));
    }

    private async Task Report(string guild, Func<long, long> change)
    {
        try
        {
            await Task.WhenAll(Book(guild, change), Introduce(guild));
        }
        catch (CloudException refusal) when (refusal.Error == CloudError.PermissionDenied)
        {
            // The player has been removed from the guild, and has not heard of it yet.
            await membership.Verify();
        }
    }

    // All members write the one total, so each only ever moves it by the change of their own share.
    private async Task Book(string guild, Func<long, long> change)
    {
        // Set inside the transaction's function, so if that runs more than once this holds the old
        // value of the latest run.
        var before = 0L;
        var share = await EntryOf(guild).At($"members/{player.Key}/value")
            .Transact(old => change(before = old.AsLong()));
        // The share must be written first, as the gain comes from it: a share of 40 replaced by 55
        // gains 15, and a total of 300 becomes 315.
        var gain = share.Snapshot.AsLong() - before;
        var total = await EntryOf(guild).Child("value").Transact(old => old.AsLong() + gain);
        if (guild == membership.GuildName) (GuildTotal, OwnShare) = (total.Snapshot.AsLong(), share.Snapshot.AsLong());
    }

    private Task Introduce(string guild)
    {
        var row = $"members/{player.Key}";
        var values = new Dictionary<string, object?>
        {
            [$"{row}/name"] = player.Profile.Name,
            [$"{row}/prof"] = player.Profile.Pictures.Chosen,
            [$"{row}/uid"] = player.Key.AccountId,
            [$"{row}/server"] = player.Key.ServerName,
        };
        // The pattern fails for null as well, so a banner not yet known is left out of the update.
        if (membership.Banner is >= 0 and var banner) values["banner"] = banner;
        return EntryOf(guild).Update(values);
    }

    private TreeRef EntryOf(string guild) => player.Cloud.At(GuildRaceStandings.Path).Child(guild);
}
