/*
 * Sets up the boss battle and turns its end into a score: the flat KillScore for a win, otherwise
 * the battle's own count cast to long, with null as 0.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.WeeklyModes;

/// <summary>The player's formation against Amal, who counts the damage instead of taking it.</summary>
public sealed class WorldBossFight(IEnumerable<Reserve> team, Func<long, IReadOnlyList<Reward>> settle)
    : WeeklyFight(settle)
{
    private const int KillScore = 100_000;

    public static UnitTemplate Boss { get; } = UnitTemplates.Named("Amal");

    public override BattleType Type => BattleType.WorldBoss;

    public override void Prepare(Battle battle)
    {
        battle.Score = 0;
        // 1L << 31 is 2,147,483,648, one more than an int can hold.
        battle.Enemy.PlaceBoss(Boss, boss => (boss.MaxHealth, boss.Attack, boss.Defence) = (1L << 31, 5000, 0));
        battle.Player.Reserves.AddRange(team);
    }

    protected override long ScoreOf(Battle battle, BattleOutcome outcome) =>
        outcome == BattleOutcome.Won ? KillScore : (long)(battle.Score ?? 0);
}
