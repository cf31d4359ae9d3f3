/*
 * Nearly everything here answers a hit or a death; his own attacks differ from plain ones only in
 * their damage kind.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.UltraExotic;

/// <summary>Heals by its attack and reflects half of every hit, and leaves a Cultist Mage behind.</summary>
internal sealed class NagaShark(Unit unit) : HeroScript(unit)
{
    /// <summary>
    /// Read afresh for each use, so a seal on the passive turns his attacks back to Basic while it
    /// lasts.
    /// </summary>
    protected override DamageKind BasicKind => IsPassiveFree ? DamageKind.Direct : DamageKind.Basic;

    public override void OnStartActive()
    {
        if (IsAwakened) Boost(Stats.Attack, 3);
    }

    public override void OnStartPassive()
    {
        if (IsTwiceAwakened) Unit.FillAttackBar(1);
    }

    public override float FilterDamage(float damage, DamageKind kind) => HasArtifact(1) ? 0.75f * damage : damage;

    public override void OnHitPassive(Unit? attacker, float damage)
    {
        Unit.Heal(Unit.Attack);
        // A reported damage of 100 returns 50, or 80 with artifact 0.
        Reflect(attacker, damage * (HasArtifact(0) ? 0.8f : 0.5f));
    }

    public override void OnDeathPassive(Unit? killer) => QueueSummon(UnitTemplates.KindOf("Cultist Mage"));
}
