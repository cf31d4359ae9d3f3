/*
 * Scales Basic damage to 0.4, so 100 becomes 40, and passes other kinds through unchanged.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Common;

/// <summary>Takes 60% less from plain attacks.</summary>
internal sealed class Skoll(Unit unit) : HeroScript(unit)
{
    public override float FilterDamagePassive(float damage, DamageKind kind) =>
        kind == DamageKind.Basic ? damage * 0.4f : damage;
}
