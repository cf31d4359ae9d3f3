using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Epic;

/// <summary>Drills through his target's guards and armour, and grows with every attack.</summary>
internal sealed class DwarfDrill(Unit unit) : HeroScript(unit)
{
    public override void AfterAttackActive()
    {
        if (LivingTarget is not { } target) return;
        target.DodgeCharges = target.EvasionTime = target.Shield = 0;
        target.BoostDefence(-0.4f);
    }

    public override void AfterAttackPassive() => Boost(Stats.AttackAndDefence, 0.05f);
}
