using Ninefold.Game.Pvp;
using Ninefold.Game.Session;
using Ninefold.Server.Access;
using Ninefold.Server.Plugins;
using Ninefold.Server.Trees;
using static Ninefold.Server.Access.Who;

namespace Ninefold.Server.Features.Pvp;

/// <summary>The arena's scores, tallies and logs, the record of each period's end, and the house teams.</summary>
internal sealed class ArenaFeature(FeatureSettings settings) : ServerFeature
{
    private const string Boards = "newarena/data";
    private const string Finals = "newarena/rewards";
    private const string Tallies = "arenadata/{month:digits}/{player}";
    private const string Logs = "arenalog/{month:digits}/{group}/{player}";
    private const string HouseBoard = Boards + "/g1";
    private const int LargestRecord = 2000;

    // Log entries are named by the second, so two attackers can meet on one name.
    private static readonly TimeSpan EntryStaysOpen = TimeSpan.FromMinutes(1);

    private readonly bool hasHouseTeams = ArenaSettings.From(settings).HouseTeams;

    public override IEnumerable<Rule> Rules =>
    [
        new(Boards + "/{group}/{player}", Write: PlayerOwner),
        new(Boards + "/{group}/{player}/value", Write: PlayerOwner | Adding(5, 15)),
        new(Finals + "/{period:digits}/{group}/{player}", Read: PlayerOwner),
        new(Tallies, Read: PlayerOwner, Write: PlayerOwner),
        new(Tallies + "/defencewins|defenceloses", Read: SignedIn, Write: Adding(1, 1)),
        new(Logs, Read: PlayerOwner),
        new(Logs + "/{entry:digits}", Write: PlayerOwner | When(IsNewDefence)),
    ];

    public override IEnumerable<TreeIndex> Indexes => [new(Boards + "/{group}", "value"), new(Logs, "time")];

    public override IEnumerable<CalendarJob> Jobs => [new("arena", ClosePeriods)];

    public override void Seed(Tree tree)
    {
        if (!hasHouseTeams) return;
        foreach (var team in HouseTeam.All.Where(team => !tree.Exists($"{HouseBoard}/{team.Key}")))
        {
            tree.Set($"{HouseBoard}/{team.Key}", team.Row);
            tree.SetIfAbsent(team.Key.PublicPath, team.PublicData);
        }
    }

    private static Who Adding(int least, int most) => When(request =>
        request.Proposed.Value is long total
        && total - request.Stored.AsLong() is var gain
        && gain >= least
        && gain <= most);

    private static bool IsNewDefence(AccessRequest request)
    {
        var (stored, record, now) = (request.Stored, request.Proposed, request.Tree.Now.ToUnixTimeMilliseconds());
        return (!stored.Exists || now - stored["time"].AsLong() < EntryStaysOpen.TotalMilliseconds)
            && record["reses/1"].AsInt(-1) == 0
            && record["time"].AsLong() == now
            && record.Weight <= LargestRecord;
    }

    // Nobody played while the server was off, so only the week and the month that it last saw are ever asked for.
    private static void ClosePeriods(Tree tree, DateOnly? lastRun)
    {
        if (lastRun is not { } last) return;
        var change = new DateChange(new GameDate(last.Year, last.Month, last.Day), GameDate.Of(tree.Now));
        if (!change.IsNewWeek) return;

        var houseScores = HouseTeam.All.ToDictionary(team => $"{team.Key}", team => team.Score);
        foreach (var group in tree.Keys(Boards))
        {
            foreach (var row in tree.Read($"{Boards}/{group}").Children.Where(row => row["value"].Exists))
            {
                var (final, owner) = (new { value = row["value"].AsLong() }, $"{group}/{row.Key}");
                if (ArenaPayouts.PaysForWeekOf(change.Old)) tree.Set($"{Finals}/{change.Old.WeekKey}/{owner}", final);
                if (!change.IsNewMonth) continue;
                tree.Set($"{Finals}/{change.Old.MonthKey}/{owner}", final);
                tree.Set($"{Boards}/{owner}/value", houseScores.GetValueOrDefault(row.Key));
            }
        }
    }
}
