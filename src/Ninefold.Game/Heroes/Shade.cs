using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes;

/// <summary>Its plain attacks pass every defence; as it falls it calls a lesser shade and hardens its allies.</summary>
public abstract class Shade(Unit unit, string successor, float legacy) : HeroScript(unit)
{
    protected override DamageKind BasicKind => IsPassiveFree ? DamageKind.Direct : DamageKind.Basic;

    public override void OnDeathPassive(Unit? killer)
    {
        QueueSummon(UnitTemplates.KindOf(successor));
        BoostAlliesDefence(legacy);
    }
}
