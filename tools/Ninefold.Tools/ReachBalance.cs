using Ninefold.Game.Battles;
using Ninefold.Game.Labyrinth;
using Ninefold.Game.Raids;
using Ninefold.Game.Roster;
using Ninefold.Game.Session;
using Ninefold.Game.Solo;

namespace Ninefold.Tools;

/// <summary>
/// How far the late modes let a player go who keeps the suggested heroes at their level cap, awakened once that
/// opens, with no artifact: unfused, and with every fusion. For each fight the player picks a line-up that wins it.
/// </summary>
internal static class ReachBalance
{
    private const int Seeds = 3;
    private const int RaidSeats = 3;
    private const int LabyrinthTeam = 3;

    // By then a player has usually earned the orbs for a first awakening.
    private const int AwakensFrom = 80;

    private static readonly int[] PlayerLevels = [80, 120, 160, 200, 250, 300, 350, 400];
    private static readonly int[] SuggestionLevels = [0, 75, 150, 250, 350];

    public static void Run()
    {
        var lines = PlayerLevels.SelectMany(level => (int[])[0, Fusion.MaxLevel], (level, fuse) => (level, fuse))
            .AsParallel().AsOrdered().Select(probe => Describe(probe.level, probe.fuse));
        foreach (var line in lines) Console.WriteLine(line);
    }

    private static string Describe(int playerLevel, int fuse)
    {
        var teams = TeamsOf(playerLevel, HeroGrowth.CapOf(playerLevel, fuse), playerLevel >= AwakensFrom ? 1 : 0);
        // The labyrinth taxes the high grades, so its three come from either end of a line-up.
        IReadOnlyList<Reserve>[] threes = [.. teams.SelectMany(team => (IReadOnlyList<Reserve>[])
            [[.. team.Take(LabyrinthTeam)], [.. team.TakeLast(LabyrinthTeam)]])];
        var bosses = BossStages.All.Select(boss => Highest(BossStages.ClearedStage - 1, stage => AnyWins(teams, team =>
            new BossFight(boss, [.. BossStages.All.Select(_ => stage)], team))));
        var floor = FirstLost(TowerFloor.Top, number => AnyWins(teams, team =>
            new TowerFight(new TowerFloor(number), team)));
        var labyrinth = FirstLost(LabyrinthStage.Last, number => AnyWins(threes, three =>
        {
            var stage = new LabyrinthStage(number);
            return new LabyrinthFight(stage, LabyrinthBlock.BuiltIn(1, stage.Block), [], three);
        }));
        return $"player level {playerLevel}, fuse {fuse} (heroes at {HeroGrowth.CapOf(playerLevel, fuse)}): "
            + $"bosses to {string.Join("/", bosses)}, tower to floor {floor}, "
            + $"raid tier {RaidTier(teams)}, labyrinth to stage {labyrinth}";
    }

    /// <summary>Every line-up that the suggestions have offered up to this level: a player picks what fits.</summary>
    private static IReadOnlyList<Reserve>[] TeamsOf(int playerLevel, int heroLevel, int awakening) =>
    [
        .. SuggestionLevels.Where(level => level <= playerLevel)
            .SelectMany(level => BossStages.All.Select(boss => HeroSuggestions.For(level, (int)boss)))
            .DistinctBy(kinds => string.Join(" ", kinds))
            .Select(kinds => kinds.Select(kind => new Reserve(kind, heroLevel, Awakening: awakening)).ToArray()),
    ];

    /// <summary>The tier that the player's hero and two borrowed ones reach: the three that deal most alone.</summary>
    private static int RaidTier(IReadOnlyList<Reserve>[] teams)
    {
        var best = teams.SelectMany(team => team).DistinctBy(hero => hero.Kind).AsParallel()
            .OrderByDescending(hero => RaidDamage([hero], seed: 0)).Take(RaidSeats).ToArray();
        return RaidTiers.TierAt(Enumerable.Range(0, Seeds).Max(seed => RaidDamage(best, seed)));
    }

    private static long RaidDamage(IEnumerable<Reserve> heroes, int seed)
    {
        var seats = heroes.Select((hero, place) => new RaidSeat($"{place}", $"{place}", hero));
        var fight = new RaidFight([.. seats], _ => new RaidPayout(new Reward(Item.RaidGems, 0), false));
        BalanceCommand.Play(fight, seed);
        return fight.Damage;
    }

    /// <summary>The highest point up to <paramref name="last"/> that is won, if strength grows with it.</summary>
    private static int Highest(int last, Func<int, bool> wins)
    {
        var (won, lost) = (0, last + 1);
        while (lost - won > 1)
        {
            var point = (won + lost) / 2;
            if (wins(point)) won = point;
            else lost = point;
        }

        return won;
    }

    /// <summary>The last point won before the first that is lost.</summary>
    private static int FirstLost(int last, Func<int, bool> wins)
    {
        var point = 1;
        while (point <= last && wins(point)) point++;
        return point - 1;
    }

    /// <summary>Whether one of the line-ups wins most seeds.</summary>
    private static bool AnyWins(IReadOnlyList<Reserve>[] teams, Func<IReadOnlyList<Reserve>, BattleMode> fight) =>
        teams.AsParallel().Any(team =>
            Enumerable.Range(0, Seeds).Count(seed => BalanceCommand.Play(fight(team), seed) == BattleOutcome.Won)
            > Seeds / 2);
}
