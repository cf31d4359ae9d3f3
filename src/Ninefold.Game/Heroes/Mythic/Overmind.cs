using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Mythic;

/// <summary>Doubles its attack as it enters, and reaches past every defence for the last in line.</summary>
internal sealed class Overmind(Unit unit) : HeroScript(unit)
{
    public override bool TargetsRear => true;

    protected override DamageKind BasicKind => IsPassiveFree ? DamageKind.Direct : DamageKind.Basic;

    public override void OnStartActive() => Boost(Stats.Attack, 1);
}
