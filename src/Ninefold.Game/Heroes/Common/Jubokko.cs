using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Common;

/// <summary>Stands in front, never attacks, and shrugs off 30% of every hit.</summary>
internal sealed class Jubokko(Unit unit) : FrontLiner(unit)
{
    public override bool StartsHeld => true;

    public override float FilterDamagePassive(float damage, DamageKind kind) => damage * 0.7f;
}
