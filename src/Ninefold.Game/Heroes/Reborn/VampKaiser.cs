/*
 * A counter set at construction limits how many attacks raise the base stats, while the plain hit
 * heals by whatever Strike returns as long as the passive is free.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Reborn;

/// <summary>Drinks past shields, weakens his prey, and grows in might with each of his first twenty attacks.</summary>
internal sealed class VampKaiser(Unit unit) : HeroScript(unit)
{
    private int growthsLeft = unit.HasArtifact(1) ? 22 : 20;

    public override void OnStartPassive()
    {
        if (IsTwiceAwakened) Unit.AddShield(0.3f * (float)Unit.Health);
    }

    public override void AfterAttackActive()
    {
        // Twenty attacks, or 22 with artifact 1, each spend one growth; at zero the three base
        // stats stay where they are.
        if (growthsLeft == 0) return;
        growthsLeft--;
        Unit.BoostBaseHealth(0.1f);
        Unit.BoostBaseAttack(0.1f);
        Unit.BoostBaseDefence(0.1f);
    }

    public override void AfterAttackPassive() => LivingTarget?.BoostAttackAndDefence(HasArtifact(0) ? -0.2f : -0.15f);

    protected override void LandBasicHit()
    {
        if (IsPassiveFree) Unit.Heal(Strike(1, DamageKind.ShieldBypass));
        else base.LandBasicHit();
    }
}
