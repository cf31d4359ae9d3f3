using Ninefold.Game.Guilds;
using Ninefold.Game.Reporting;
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

    public override IEnumerable<Rule> Rules =>
    [
        new("GUILDRACE", Read: Who.SignedIn),
        new(
            "GUILDRACE/data/{guild}/value|banner",
            Write: GuildAccess.Member & Who.When(request => request.Proposed.IsNumber)),
        new("GUILDRACE/data/{guild}/members/{player}", Write: GuildAccess.MemberOwner),
    ];

    public override IEnumerable<TreeIndex> Indexes => [new(GuildRaceStandings.Path, "value")];

    public override IEnumerable<CalendarJob> Jobs => [new("guildrace", StartNextIfDue)];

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
