using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Reborn;

/// <summary>Stands in front, never attacks, and shrugs off 80% of every hit.</summary>
internal sealed class RebornJubokko(Unit unit) : FrontLiner(unit)
{
    public override bool StartsHeld => true;

    public override void OnEnter()
    {
        if (HasArtifact(1)) Unit.AddEvasion(4);
    }

    public override float FilterDamagePassive(float damage, DamageKind kind) => damage * (HasArtifact(0) ? 0.1f : 0.2f);
}
