using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Mythic;

/// <summary>Grows with every attack, quickens with each kill, and leaves a Voidoll behind.</summary>
internal sealed class Shiante(Unit unit) : Shade(unit, successor: "Voidoll", legacy: 0.4f)
{
    public override void AfterAttackActive() => Unit.BoostAttack(0.15f);

    public override void AfterAttackPassive()
    {
        if (!IsTargetDown) return;
        for (var step = 0; step < 5 && Unit.AttackInterval > 0.5f; step++) Unit.AddAttackInterval(-0.1f);
    }
}
