/*
 * Turns a TowerFloor into a battle: Prepare fields its enemies, with any sixth one in reserve, and
 * lines up the player's team. OnEnded passes the whole fight to the callback, which can then read
 * both Floor and Spoils.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Solo;

/// <summary>The fight for one floor of the tower.</summary>
public sealed class TowerFight(TowerFloor floor, IEnumerable<Reserve> team, Action<TowerFight>? onWon = null)
    : BattleMode
{
    public TowerFloor Floor => floor;

    public IReadOnlyList<Prize> Spoils { get; init; } = [];

    public override BattleType Type => BattleType.Tower;

    public override void Prepare(Battle battle)
    {
        foreach (var enemy in floor.Enemies) enemy.Join(battle.Enemy);
        if (floor.Reinforcement is { } sixth) battle.Enemy.Reserves.Add(sixth);
        battle.Player.Reserves.AddRange(team);
    }

    public override void OnPlaced(Unit unit)
    {
        // Only floors 100 and 200 seal, for 20 and 50 seconds; the others pass 0.
        if (unit.Side == Side.Player) unit.SealBoth(floor.SealSeconds);
    }

    public override void OnEnded(Battle battle, BattleOutcome outcome)
    {
        if (outcome == BattleOutcome.Won) onWon?.Invoke(this);
    }
}
