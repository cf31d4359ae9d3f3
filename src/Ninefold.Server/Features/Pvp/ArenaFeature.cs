using Ninefold.Cloud;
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

    // The versus panel and a battle quit at once take this long, so no player ends battles faster.
    private static readonly TimeSpan ShortestBattle = TimeSpan.FromSeconds(2);

    private readonly bool hasHouseTeams = ArenaSettings.From(settings).HouseTeams;

    public override IEnumerable<Rule> Rules =>
    [
        new(Boards + "/{group}/{player}", Write: PlayerOwner & BoardRows.Row()),
        new(
            Boards + "/{group}/{player}/value",
            Write: (PlayerOwner & BoardRows.Number) | (Adding(5, 15) & When(IsWonDefence))),
        new(Finals + "/{period:digits}/{group}/{player}", Read: PlayerOwner),
        new(Tallies, Read: PlayerOwner, Write: PlayerOwner),
        new(Tallies + "/defencewins", Read: SignedIn, Write: Adding(1, 1) & When(request => HasDefence(request, 1))),
        new(Tallies + "/defenceloses", Read: SignedIn, Write: Adding(1, 1) & When(request => HasDefence(request, 0))),
        new(Logs, Read: PlayerOwner),
        new(Logs + "/{entry:digits}", Write: (PlayerOwner & Creating & When(IsPacedAttack)) | When(IsNewDefence)),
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
        var (stored, now) = (request.Stored, request.Tree.Now.ToUnixTimeMilliseconds());
        return (!stored.Exists || now - stored["time"].AsLong() < EntryStaysOpen.TotalMilliseconds)
            && IsRecordOfNow(request.Tree, request.Proposed, role: 0);
    }

    /// <summary>The attacker's own entry of a battle, at most one for each battle that could have ended.</summary>
    private static bool IsPacedAttack(AccessRequest request)
    {
        var log = $"arenalog/{request["month"]}/{request["group"]}/{request["player"]}";
        var since = (request.Tree.Now - ShortestBattle).ToUnixTimeMilliseconds();
        var recent = request.Tree.Read(log, new Query { OrderBy = "time", Start = Snapshot.Of(since + 1) });
        return IsRecordOfNow(request.Tree, request.Proposed, role: 1)
            && IsOwnGroup(request)
            && request.Changed.Count(path => path.Depth == 5 && path.Take(4).ToString() == log) == 1
            && !recent.Children.Any(entry => entry["reses/1"].AsInt() == 1);
    }

    // Each player fights on one board, or a player would have a log, and a pace, on every board.
    private static bool IsOwnGroup(AccessRequest request) =>
        NodeNames.PlayerOf(request["player"]) is { } key
        && ServerNames.GroupOf(ServerNames.NumberOf(key.ServerName), request.Tree.Read("appdata/sev").AsText())
            == request["group"];

    private static bool IsRecordOfNow(ITreeView tree, Snapshot record, int role) =>
        record["reses/1"].AsInt(-1) == role
        && record["time"].AsLong() == tree.Now.ToUnixTimeMilliseconds()
        && record.Weight <= LargestRecord;

    private static bool IsWonDefence(AccessRequest request) =>
        request.Tree.Exists($"{Boards}/{request["group"]}/{request["player"]}")
        && HasDefence(request, 1, $"+{request.Proposed.AsLong() - request.Stored.AsLong()}", request["group"]);

    /// <summary>
    /// What another player's battle gives a defender comes in the write of that battle's two new log entries, and
    /// only for a real player.
    /// </summary>
    private static bool HasDefence(AccessRequest request, int result, string? change = null, string? group = null)
    {
        var defender = request["player"];
        if (NodeNames.PlayerOf(defender) is not { } key || !request.Tree.Exists(key.PublicPath)) return false;

        var months = CurrentMonths(request.Tree);
        var logs = request.Changed.Where(path => path.Depth == 5 && path.Keys[0] == "arenalog").ToList();
        return logs.Any(path =>
            path.Keys[3] == defender
            && months.Contains(path.Keys[1])
            && (group is null || path.Keys[2] == group)
            && request.ProposedAt(path) is var entry
            && entry["reses/0"].AsInt(-1) == result
            && entry["reses/1"].AsInt(-1) == 0
            && (change is null || entry["values/2"].AsText() == change)
            && logs.Any(own => own.Take(3).StartsWith(path.Take(3))
                && own.Key == path.Key
                && request.IsOwnPlayerKey(own.Keys[3])
                && request.ProposedAt(own)["reses/1"].AsInt() == 1));
    }

    // Near midnight the game may still be in the day before.
    private static string[] CurrentMonths(ITreeView tree) =>
        [GameDate.Of(tree.Now).MonthKey, GameDate.Of(tree.Now.AddDays(-1)).MonthKey];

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
