using Ninefold.Game.Pvp;
using Ninefold.Game.Session;
using Ninefold.Server.Access;
using Ninefold.Server.Plugins;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Features.Pvp;

/// <summary>The weekly ladder, which a player may change only by joining or climbing it, and the news lines.</summary>
internal sealed class LadderFeature(FeatureSettings settings) : ServerFeature
{
    private const int LongestNews = 400;
    private const int LargestSlot = 400;
    private const int HouseRanks = 15;

    public override IEnumerable<Rule> Rules =>
    [
        new("sarena/{week:digits}/{group}", Read: Who.SignedIn, Write: Who.When(IsOneMove)),
        new(
            "sarena/news/{group}/sarenanew|arena",
            Read: Who.SignedIn,
            Write: Who.When(request => request.Proposed.Value is string { Length: <= LongestNews })),
    ];

    public override IEnumerable<CalendarJob> Jobs =>
        ArenaSettings.From(settings).HouseTeams ? [new("ladder", (tree, _) => SeatHouseTeams(tree))] : [];

    // On an empty ladder a player alone would take the first rank and have nobody to fight.
    private static void SeatHouseTeams(Tree tree)
    {
        var strongestFirst = HouseTeam.All.Take(HouseRanks).Reverse();
        var table = strongestFirst.Aggregate(LadderTable.Empty, (seated, team) => seated.Joined(team.OnLadder)!);
        tree.SetIfAbsent($"sarena/{GameDate.Of(tree.Now).WeekKey}/g1", table.Node);
    }

    private static bool IsOneMove(AccessRequest request)
    {
        var (before, after) = (new LadderTable(request.Stored), new LadderTable(request.Proposed));
        var rank = LadderTable.Ranks.FirstOrDefault(rank => before[rank]?.Key != after[rank]?.Key);
        return after[rank] is { Node.Weight: <= LargestSlot } mover
            && mover.Key.AccountId == request.Caller
            && NodeNames.IsServer(mover.Key.ServerName)
            && (before[rank] is null ? before.Joined(mover) : before.Climbed(mover, rank)) is { } expected
            && expected.Node.SameAs(after.Node);
    }
}
