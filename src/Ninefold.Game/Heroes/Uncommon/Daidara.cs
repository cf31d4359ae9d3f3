using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Uncommon;

/// <summary>Stands in front and takes half of every hit.</summary>
internal sealed class Daidara(Unit unit) : FrontLiner(unit)
{
    public override float FilterDamagePassive(float damage, DamageKind kind) => damage * 0.5f;
}
