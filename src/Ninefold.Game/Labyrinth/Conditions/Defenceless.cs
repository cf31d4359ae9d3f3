using Ninefold.Game.Battles;
using Ninefold.Game.Heroes;

namespace Ninefold.Game.Labyrinth;

/// <summary>Every hit on its bearer goes straight to health, and is not answered.</summary>
internal sealed class Defenceless(Unit unit) : UnitEffect(unit)
{
    public override DamageKind FilterKind(DamageKind kind) => DamageKind.DirectQuiet;
}
