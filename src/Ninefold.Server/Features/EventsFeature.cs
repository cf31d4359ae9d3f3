/*
 * Sets who may read and write the events' nodes, seeds the week plans, and keeps races following
 * one another. Boards feeds the read rules, the rules for players' rows and the indexes alike, so
 * a pattern added there gets all three. The raceevent job enters at StartRaces, which finds the
 * groups of servers and leaves it to StartRaceIfDue to judge each group's race by its stored time.
 */
using Ninefold.Game.Events;
using Ninefold.Game.Session;
using Ninefold.Server.Access;
using Ninefold.Server.Plugins;
using Ninefold.Server.Trees;
using static Ninefold.Server.Access.Who;

namespace Ninefold.Server.Features;

/// <summary>The weekly schedule, the events' boards, the announcements, and one race event after another.</summary>
internal sealed class EventsFeature : ServerFeature
{
    private const int RacingDays = 14;
    private const int RestingDays = 4;

    private static readonly string[] Boards =
    [
        "events/{week:digits}/{group}",
        "{group}/keyexchange|roulette/{week:digits}",
        "{group}/miniraces/A|B/{key:digits}",
        "{group}/race/ranking/0|1|2",
    ];

    public override IEnumerable<Rule> Rules =>
    [
        new("events/data", Read: SignedIn),
        new("{group}/race", Read: SignedIn),
        .. Boards.Select(board => new Rule(board, Read: SignedIn)),
        .. Boards.Select(board => new Rule(board + "/{player}", Write: PlayerOwner & BoardRows.Row(MiniRace.Rewarded))),
        new("appdataZ/notice", Read: SignedIn),
        new("appdataZ/vote/data", Read: SignedIn),
        new("appdataZ/vote/result/{uid}", Write: Owner & When(IsAnswer)),
        new("appdataZ/vote/sugg/{uid}", Write: Owner & When(IsSuggestion)),
    ];

    public override IEnumerable<TreeIndex> Indexes => Boards.Select(board => new TreeIndex(board, "value"));

    public override IEnumerable<CalendarJob> Jobs => [new("raceevent", StartRaces)];

    public override void Seed(Tree tree)
    {
        for (var month = 1; month <= 12; month++)
        {
            // Plans sit at days 7, 14 and so on up to LastWeek, and those already in the tree are
            // left as they are.
            for (var day = 7; day <= GameDate.LastWeek; day += 7)
            {
                var week = new GameDate(tree.Today.Year, month, day);
                tree.SetIfAbsent(WeekPlan.PathOf(week), WeekPlan.BuiltIn(week).ToNode());
            }
        }

        // Long past, so that no drop event is announced until an operator sets one.
        tree.SetIfAbsent("appdata/events/evedrops/start", new { day = 1, month = 1, year = 2000 });
        tree.SetIfAbsent("appdata/events/evedrops/end", new { day = 1, month = 1, year = 2000 });
    }

    // The operators count these, so each holds what the vote panel can send and no more.
    private static bool IsAnswer(AccessRequest request) =>
        request.Proposed.Value is long answer && answer is >= 1 and <= Announcements.MostAnswers;

    /// <summary>
    /// A value that is not text fails this pattern too, while an empty text passes.
    /// </summary>
    private static bool IsSuggestion(AccessRequest request) =>
        request.Proposed.Value is string { Length: <= Announcements.MaxSuggestionLength };

    private static void StartRaces(Tree tree, DateOnly? lastRun)
    {
        // The floor of 1 matters because Range gives nothing for zero and throws for a negative
        // count.
        var (servers, merged) = (tree.Read("appdata/maxserverz").AsInt(1), tree.Read("appdata/sev").AsText());
        var groups = Enumerable.Range(1, Math.Max(1, servers)).Select(server => ServerNames.GroupOf(server, merged));
        foreach (var group in groups.Distinct()) StartRaceIfDue(tree, $"{group}/race", lastRun);
    }

    /// <summary>
    /// With a race that ended on the 10th, the 11th to the 14th are rest and the 15th is the first
    /// day for a new one. If lastRun is the 10th or earlier, or null, the race waits even then,
    /// until a call brings a later lastRun. A race still running gives a negative difference and
    /// also returns, while a group without a readable last day starts at once.
    /// </summary>
    private static void StartRaceIfDue(Tree tree, string race, DateOnly? lastRun)
    {
        var last = tree.Read($"{race}/time");

        // Prizes are collected between two races, so a server that was off through the rest still leaves a day for it.
        if (RaceEvent.LastDayOf(last, tree.Today.Year) is { } ended
            && (tree.Today.DayNumber - ended.DayNumber <= RestingDays || !(lastRun > ended)))
        {
            return;
        }

        // The first day counts as a racing day, hence the -1: a race started on the 1st ends on
        // the 14th.
        var (end, index) = (tree.Today.AddDays(RacingDays - 1), last["index"].AsInt() + 1);
        tree.Set($"{race}/time", new { day = end.Day, month = end.Month, year = end.Year, index });
        // Clears all three ranking boards, so the new race does not begin with the rows of the
        // last.
        tree.Remove($"{race}/ranking");
    }
}
