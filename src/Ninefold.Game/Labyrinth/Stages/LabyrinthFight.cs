/*
 * Sets up and scores a labyrinth battle through the BattleMode overrides. Prepare fills both
 * sides, OnPlacing adjusts a unit's stats and applies the accepted conditions, and OnPlaced
 * handles heroes whose penalty is total. A victory is passed on through Won.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Labyrinth;

/// <summary>Three heroes against a stage, under the conditions that the player accepted.</summary>
public sealed class LabyrinthFight(
    LabyrinthStage stage, LabyrinthBlock block, IEnumerable<int> accepted, IReadOnlyList<Reserve> team) : BattleMode
{
    /// <summary>
    /// A condition accepted twice counts once, and sorting makes the order of application
    /// independent of the order of choice.
    /// </summary>
    private readonly int[] conditions = [.. accepted.Distinct().Order()];
    /// <summary>
    /// Penalties add up over the team: 20, 30 and 10 leave 0.4 of the stats, and a sum above 100
    /// goes negative.
    /// </summary>
    private readonly float strength = 1 - (team.Sum(hero => stage.PenaltyFor(HeroKinds.GradeOf(hero.Kind))) / 100f);

    public event Action? Won;

    public LabyrinthStage Stage => stage;
    public override BattleType Type => BattleType.Labyrinth;
    public override float ClockStart => conditions.Sum(LabyrinthConditions.SecondsLostTo);

    public override void Prepare(Battle battle)
    {
        foreach (var (slot, enemy) in stage.EnemiesIn(block).Index())
        {
            if (enemy.IsBoss) battle.Enemy.PlaceBoss(enemy, boss => boss.ScaleAllStats(stage.BossMultiplier), slot);
            else battle.Enemy.Place(new Reserve(enemy.Kind, stage.EnemyLevel));
        }

        battle.Player.Reserves.AddRange(team);
    }

    public override void OnPlacing(Unit unit)
    {
        // Zero or a negative strength is never used as a factor; OnPlaced empties the health
        // instead.
        if (unit.Side == Side.Player && strength > 0) unit.ScaleAllStats(strength);
        foreach (var condition in conditions)
        {
            if (unit.Side == Side.Player) LabyrinthConditions.Weaken(unit, condition, team);
            else LabyrinthConditions.Strengthen(unit, condition);
        }
    }

    // A penalty of 100% or more leaves nothing to fight with, not even a death to set passives off.
    public override void OnPlaced(Unit unit)
    {
        if (unit.Side == Side.Player && strength <= 0) unit.Health = 0;
    }

    public override void OnEnded(Battle battle, BattleOutcome outcome)
    {
        if (outcome == BattleOutcome.Won) Won?.Invoke();
    }
}
