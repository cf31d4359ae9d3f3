using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Rare;

/// <summary>Every attack is a piercing, stunning blow for triple damage, which also repairs it.</summary>
internal sealed class Automaton(Unit unit) : HeroScript(unit)
{
    private const float Force = 3;

    public override void Attack()
    {
        HoldTurns(1.2f);
        After(1.3f, EndAction);
        ChooseTarget();
        Animate("Attack");
        Target?.AddStun(8);
        Strike(Force, DamageKind.Pierce);
    }

    public override void AfterAttackActive()
    {
        if (Unit.IsAlive) Unit.Heal(Force * Unit.Attack);
    }
}
