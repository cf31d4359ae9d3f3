using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Rare;

/// <summary>Wears his target's defence down with a rising combo of three.</summary>
internal sealed class ChampionGoblin(Unit unit) : Goblin(unit, coverSeconds: 7)
{
    private readonly AttackCycle combo = new(new("Attack A", 1), new("Attack B", 1.1f), new("Attack C", 1.2f));

    public override void Attack()
    {
        Perform(combo.Next());
        EndActionSoon();
    }

    public override void AfterAttackActive() => Target?.BoostDefence(-0.3f);
}
