/*
 * Fields one garrison against the whole army and writes every loss to the stock as it happens, so
 * that the stock stays current during the fight.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Castle;

/// <summary>The army against one garrison. Every unit placed, on either side, is spent at once and for good.</summary>
public sealed class CastleFight(CastleStock stock, int garrison, IReadOnlyList<Reward> spoils, Action won) : BattleMode
{
    public override BattleType Type => BattleType.Castle;
    public IReadOnlyList<Reward> Spoils => spoils;

    public override void Prepare(Battle battle)
    {
        battle.Enemy.Reserves.Add(ReserveOf(stock[garrison]));
        // Added in slot order, so that a player reserve's index is also its stock slot in
        // OnReserveSpent.
        battle.Player.Reserves.AddRange(stock.Army.Select(ReserveOf));
    }

    public override void OnReserveSpent(Team team, int index, int copiesLeft) =>
        stock.SetCopies(team.Side == Side.Player ? index : garrison, copiesLeft);

    public override void OnEnded(Battle battle, BattleOutcome outcome)
    {
        if (outcome != BattleOutcome.Won)
        {
            stock.Reinforce(garrison);
            return;
        }

        // Must precede won, whose handler checks whether all garrisons are cleared.
        stock.SetCopies(garrison, CastleStock.Cleared);
        won();
    }

    private static Reserve ReserveOf(Troop troop) => new(troop.Kind, Level: 1, troop.Copies);
}
