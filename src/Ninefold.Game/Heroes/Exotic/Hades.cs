/*
 * Follows each attack that still has a target with a Direct blast on all opponents one second
 * later, holding turns meanwhile.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Exotic;

/// <summary>Freezes his target, and follows every attack with a blast that nothing can stop.</summary>
internal sealed class Hades(Unit unit) : HeroScript(unit)
{
    protected override DamageKind BasicKind => IsPassiveFree ? DamageKind.Direct : DamageKind.Basic;

    public override void AfterAttack()
    {
        if (Target is not { } victim) return;
        if (!HasArtifact(1)) victim.AddFreeze(HasArtifact(0) ? 6 : 4);
        // Still unfrozen means the freeze did not take, or artifact 1 moved it to the blast;
        // either way half an attack bar is gained.
        if (victim.FreezeTime <= 0)
        {
            if (IsAwakened) victim.SealBoth(3);
            Unit.FillAttackBar(0.5f);
        }

        HoldTurns(1);
        After(1, Blast);
    }

    private void Blast()
    {
        Animate("Skill");
        EndActionSoon();
        StrikeAll(2, DamageKind.Direct, then: HasArtifact(1) ? victim => victim.AddFreeze(2) : null);
    }
}
