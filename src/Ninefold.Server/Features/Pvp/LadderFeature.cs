/*
 * Decides which client writes to the weekly ladder and its news lines are let through, and seats
 * house teams on a week's ladder where the settings ask for them. Each check builds what a
 * permitted write would hold, a table or a line of text, and compares the proposal with it. The
 * game and the server must therefore build both alike.
 */
using Ninefold.Game.Localization;
using Ninefold.Game.Pvp;
using Ninefold.Game.Session;
using Ninefold.Server.Access;
using Ninefold.Server.Plugins;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Features.Pvp;

/// <summary>The weekly ladder, which a player may change only by joining or climbing it, and the news lines.</summary>
internal sealed class LadderFeature(FeatureSettings settings) : ServerFeature
{
    private const int LargestSlot = 400;
    private const int HouseRanks = 15;

    public override IEnumerable<Rule> Rules =>
    [
        new("sarena/{week:digits}/{group}", Read: Who.SignedIn, Write: Who.When(IsOneMove)),
        new("sarena/news/{group}", Read: Who.SignedIn),
        new($"sarena/news/{{group}}/{NewsTicker.LadderNews}", Write: Who.When(IsRankNews)),
        new($"sarena/news/{{group}}/{NewsTicker.ArenaNews}", Write: Who.When(IsStreakNews)),
    ];

    public override IEnumerable<CalendarJob> Jobs =>
        ArenaSettings.From(settings).HouseTeams ? [new("ladder", (tree, _) => SeatHouseTeams(tree))] : [];

    // On an empty ladder a player alone would take the first rank and have nobody to fight.
    private static void SeatHouseTeams(Tree tree)
    {
        // The first 15 teams of HouseTeam.All join from the fifteenth back to the first. Joined
        // can return null, so the seating relies on the table accepting each of them.
        var strongestFirst = HouseTeam.All.Take(HouseRanks).Reverse();
        var table = strongestFirst.Aggregate(LadderTable.Empty, (seated, team) => seated.Joined(team.OnLadder)!);
        // A ladder already stored for this week is kept, so running the job again undoes no climb.
        tree.SetIfAbsent($"sarena/{GameDate.Of(tree.Now).WeekKey}/g1", table.Node);
    }

    private static IEnumerable<Texts> Languages => Enum.GetValues<Language>().Select(language => new Texts
    {
        Language = language,
    });

    /// <summary>The line that the caller's climb to one of the top ranks of this week's ladder writes.</summary>
    private static bool IsRankNews(AccessRequest request)
    {
        if (request.Proposed.Value is not string line) return false;
        var today = GameDate.Of(request.Tree.Now);
        // When the week has just turned this gives two ladders to look at; otherwise both keys are
        // equal and Distinct leaves one.
        var weeks = new[] { today.WeekKey, GameDate.Of(request.Tree.Now.AddDays(-1)).WeekKey }.Distinct();
        // The line is not parsed: each possible one is built, in each language, until one equals
        // it. For a winner at rank 2, Skip(2) passes over the first two ranks, so the beaten
        // holder must sit lower.
        return weeks.Select(week => new LadderTable(request.Tree.Read($"sarena/{week}/{request["group"]}")))
            .Any(table => LadderTable.Ranks.Take(NewsTicker.LowestNewsworthyRank).Any(rank =>
                table[rank] is { } winner
                && winner.Key.AccountId == request.Caller
                && PublicName(request, winner.Key) is { } name
                && LadderTable.Ranks.Skip(rank).Select(lower => table[lower]).OfType<LadderHolder>().Any(beaten =>
                    Languages.Any(texts => NewsTicker.RankLine(texts, name, winner.Key, rank, beaten) == line))));
    }

    /// <summary>The line of a win streak of one of the caller's players on this group's arena board.</summary>
    private static bool IsStreakNews(AccessRequest request) =>
        request.Proposed.Value is string line
        && request.Tree.Keys($"newarena/data/{request["group"]}").Where(request.IsOwnPlayerKey)
            .Select(NodeNames.PlayerOf).OfType<PlayerKey>()
            .Any(key => PublicName(request, key) is { } name
                && NewsTicker.NewsworthyStreaks.Any(wins =>
                    Languages.Any(texts => NewsTicker.StreakLine(texts, name, key, wins) == line)));

    private static string? PublicName(AccessRequest request, PlayerKey key) =>
        request.Tree.Read($"{key.PublicPath}/forshow/name").Value as string;

    private static bool IsOneMove(AccessRequest request)
    {
        // The first rank whose holder differs tells the move. If A and B hold ranks 1 and 2 and C
        // appears at 3, that rank was empty, so C must have joined; if C appears at 1, C must have
        // climbed. Replaying the move on the stored table must give the whole proposed table, so
        // no other slot can change with it.
        var (before, after) = (new LadderTable(request.Stored), new LadderTable(request.Proposed));
        var rank = LadderTable.Ranks.FirstOrDefault(rank => before[rank]?.Key != after[rank]?.Key);
        return after[rank] is { Node.Weight: <= LargestSlot } mover
            && mover.Key.AccountId == request.Caller
            && NodeNames.IsServer(mover.Key.ServerName)
            && (before[rank] is null ? before.Joined(mover) : before.Climbed(mover, rank)) is { } expected
            && expected.Node.SameAs(after.Node);
    }
}
