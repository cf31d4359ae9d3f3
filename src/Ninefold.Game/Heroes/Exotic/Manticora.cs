using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Exotic;

/// <summary>Stings through armor, and heals every ally by half with each attack.</summary>
internal sealed class Manticora(Unit unit) : TeamHealer(unit, share: unit.HasArtifact(1) ? 0.75f : 0.5f)
{
    protected override DamageKind BasicKind => IsAwakened ? DamageKind.Direct : DamageKind.Pierce;

    public override void OnEnter()
    {
        if (HasArtifact(0)) Unit.ExtraLives++;
    }
}
