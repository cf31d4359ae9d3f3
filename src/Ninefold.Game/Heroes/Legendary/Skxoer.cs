/*
 * AfterAttack freezes the current target and schedules FreezeAll one second later, which pays the
 * health and freezes the whole opposing line.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Legendary;

/// <summary>Freezes its target, then pays a tenth of its health to freeze every opponent.</summary>
internal sealed class Skxoer(Unit unit) : HeroScript(unit)
{
    private const float FreezeSeconds = 5;

    protected override DamageKind BasicKind => IsPassiveFree ? DamageKind.Direct : DamageKind.Basic;

    public override void AfterAttack()
    {
        // Without a target the follow-up is not scheduled either, so no health is paid.
        if (Target is not { } target) return;
        target.AddFreeze(FreezeSeconds);
        After(1, FreezeAll);
    }

    private void FreezeAll()
    {
        HoldTurns(0.8f);
        Animate("Attack C");
        EndActionSoon();
        if (Unit.IsAlive) Unit.LoseHealth(0.1f * Unit.MaxHealth);

        ForOpponents(
            victim =>
            {
                victim.AddFreeze(FreezeSeconds);
                // Checked after AddFreeze, so it finds victims on whom the freeze did not take. At
                // 1000 maximum health each gives back 40 of the 100 paid.
                if (victim.FreezeTime <= 0 && IsAwakened) Unit.Heal(0.04f * Unit.MaxHealth);
            },
            Effect.Ice);
    }
}
