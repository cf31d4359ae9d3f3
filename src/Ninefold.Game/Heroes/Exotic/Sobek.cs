/*
 * Combines an opening wave with a damage filter; the wave needs the active free on entry and the
 * passive free 0.1 s later, when RaiseWave checks it.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Exotic;

/// <summary>Enters with a wave that strikes every opponent, and loses at most 5% to any hit.</summary>
internal sealed class Sobek(Unit unit) : HeroScript(unit)
{
    public override void OnStartActive()
    {
        Animate("Attack B");
        After(0.1f, RaiseWave);
    }

    public override void OnStart()
    {
        if (HasArtifact(1)) Unit.Grant(InnateImmunity.Seal);
    }

    /// <summary>
    /// Defence is added to the cap because it is subtracted later: with 1000 health and 200
    /// defence, a hit of 900 becomes 250 and costs 50.
    /// </summary>
    public override float FilterDamagePassive(float damage, DamageKind kind) =>
        ReachesHealth(kind) ? CapPastDefence(damage, Unit.MaxHealth / (HasArtifact(0) ? 33.33f : 20)) : damage;

    private void RaiseWave()
    {
        if (!IsPassiveFree) return;
        ShowEffectOverOpponents(Effect.Water);
        After(0.3f, () => StrikeAll(1, then: IsAwakened ? UnitStatuses.ClearBuffs : null));
    }
}
