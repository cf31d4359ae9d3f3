using Ninefold.Game.Guilds;
using Ninefold.Game.Reporting;
using Ninefold.Game.Session;
using Ninefold.Game.Stages;
using Ninefold.Server.Access;
using Ninefold.Server.Plugins;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Features;

/// <summary>Runs one guild race after another: a week of racing, then three days for paying its rewards.</summary>
internal sealed class GuildRaceFeature : ServerFeature
{
    private const int RacingDays = 7;
    private const int RestingDays = 3;

    // Spending and standing take turns, beginning with a race that any young guild can score in.
    private static readonly GuildRaceKind[] Kinds =
    [
        GuildRaceKind.HeroShardsSpent, GuildRaceKind.PlayerLevel, GuildRaceKind.FuseCardsSpent,
        GuildRaceKind.StoryStage, GuildRaceKind.EnergySpent, GuildRaceKind.Power,
    ];

    // One report of spending: far more than a frame of honest play spends, far less than a cheat would like.
    private const long MostSpentAtOnce = 10_000_000;

    public override IEnumerable<Rule> Rules =>
    [
        new("GUILDRACE", Read: Who.SignedIn),
        new("GUILDRACE/data/{guild}/banner", Write: GuildAccess.Member & Who.When(request => request.Proposed.IsNumber)),
        new("GUILDRACE/data/{guild}/value", Write: GuildAccess.Member & Who.When(IsWithinShares)),
        new("GUILDRACE/data/{guild}/members/{player}", Write: GuildAccess.MemberOwner & BoardRows.Row()),
        new("GUILDRACE/data/{guild}/members/{player}/value", Write: GuildAccess.MemberOwner & Who.When(IsOneReport)),
    ];

    public override IEnumerable<TreeIndex> Indexes => [new(GuildRaceStandings.Path, "value")];

    public override IEnumerable<CalendarJob> Jobs => [new("guildrace", StartNextIfDue)];

    // Each member moves the total only by the change of their own share, which they write first.
    private static bool IsWithinShares(AccessRequest request) =>
        request.Proposed.Value is long total
        && total >= 0
        && total <= request.Tree.Read($"GUILDRACE/data/{request["guild"]}/members").Children
            .Sum(member => Math.Max(0, member["value"].AsLong()));

    /// <summary>A standing replaces the share and cannot pass what the game allows; spending adds to it.</summary>
    private static bool IsOneReport(AccessRequest request)
    {
        if (request.Proposed.Value is not long share || share < 0) return false;
        var kind = GuildRaceSettings.Of(request.Tree.Read(GuildRaceSettings.Path)).Kind;
        return kind switch
        {
            GuildRaceKind.PlayerLevel => share <= Profile.MaxLevel,
            GuildRaceKind.StoryStage => share <= StoryStages.LastStage + 1,
            GuildRaceKind.Power => NodeNames.PlayerOf(request["player"]) is { } player
                && share <= request.Tree.Read($"{player.PublicPath}/forshow/power").AsLong() + 1,
            _ => share - request.Stored.AsLong() is >= 0 and <= MostSpentAtOnce,
        };
    }

    private static void StartNextIfDue(Tree tree, DateOnly? lastRun)
    {
        var config = tree.Read(GuildRaceSettings.Path);
        var last = GuildRaceSettings.Of(config);

        // A server that was off through the resting days leaves the race standing for one, or nobody would be paid.
        var hasRested = tree.Today.DayNumber - last.LastDay.DayNumber > RestingDays && lastRun > last.LastDay;
        if (config.Exists && !hasRested) return;

        var (run, types) = (Math.Max(0, last.Number), GuildRaceTables.RewardTypes);
        var lastDay = tree.Today.AddDays(RacingDays - 1);
        var next = new GuildRaceSettings(run + 1, Kinds[run % Kinds.Length], lastDay, run % types, (run + 2) % types);
        tree.Set(GuildRaceSettings.Path, next.Stored);
        tree.Remove(GuildRaceStandings.Path);
    }
}
