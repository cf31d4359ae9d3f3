/*
 * Prints the team level needed for each boss at the probed stages, then for each tower floor whose
 * first enemy has no Hero. Both reports supply a team picker and a fight factory to LevelNeeded,
 * which leaves the search to BalanceCommand.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Solo;

namespace Ninefold.Tools;

/// <summary>The hero level that the bosses' stages and the tower's guardians ask of the suggested teams.</summary>
internal static class SoloBalance
{
    private const int HighestLevel = 20_000;
    private const int Seeds = 5;

    // A stage, and the player level whose suggested heroes are brought against it.
    private static readonly (int Stage, int PlayerLevel)[] BossProbes =
        [(1, 0), (25, 0), (75, 0), (125, 75), (175, 150), (225, 250), (250, 350), (300, 350)];

    public static void Run()
    {
        foreach (var boss in BossStages.All)
        {
            // The picker ignores the seed, so all trials of a probe use the same heroes. AsOrdered
            // keeps results in probe order despite parallel work.
            var levels = BossProbes.AsParallel().AsOrdered().Select(probe => $"{probe.Stage}: " + LevelNeeded(
                _ => HeroSuggestions.For(probe.PlayerLevel, (int)boss),
                team => new BossFight(boss, [.. BossStages.All.Select(_ => probe.Stage)], team)));
            Console.WriteLine($"boss {boss}, team level by stage: {string.Join(", ", levels)}");
        }

        var guarded = Enumerable.Range(1, TowerFloor.Top).Select(number => new TowerFloor(number))
            .Where(floor => floor.Enemies.First().Hero is null);
        foreach (var line in guarded.AsParallel().AsOrdered().Select(Compare)) Console.WriteLine(line);
    }

    private static string Compare(TowerFloor floor)
    {
        // Integer division raises the grade every 20 floors, capped at Reborn: floor 45 gives 3 +
        // 2 = 5.
        var grade = (HeroGrade)Math.Min((int)HeroGrade.Reborn, 3 + (floor.Number / 20));
        // The grade stays that of the guarded floor even for earlier numbers, so the printed
        // levels differ by floor and not by team grade.
        string Level(int number) => LevelNeeded(
            seed => BalanceCommand.Shuffled(HeroKinds.Of(grade), seed).Take(Formation.Size),
            team => new TowerFight(new TowerFloor(number), team));
        return $"floor {floor.Number} ({grade} team): level {Level(floor.Number)}, "
            + $"after {Level(floor.Number - 3)}, {Level(floor.Number - 2)} and {Level(floor.Number - 1)}";
    }

    /// <summary>
    /// Each trial calls both delegates again, giving it a new fight with every hero at the tried
    /// level.
    /// </summary>
    private static string LevelNeeded(Func<int, IEnumerable<int>> kinds, Func<IEnumerable<Reserve>, BattleMode> fight)
    {
        var level = BalanceCommand.LevelNeeded(HighestLevel, Seeds, (tried, seed) =>
        {
            var squad = kinds(seed).Select(kind => new Reserve(kind, tried));
            return BalanceCommand.Play(fight(squad), seed) == BattleOutcome.Won;
        });
        // A result above HighestLevel means no level within the cap was enough.
        return level > HighestLevel ? "beyond" : $"{level}";
    }
}
