using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Epic;

/// <summary>Her plain attacks pass every defence, and whoever strikes her weakens.</summary>
internal sealed class Urmica(Unit unit) : HeroScript(unit)
{
    protected override DamageKind BasicKind => IsPassiveFree ? DamageKind.Direct : DamageKind.Basic;

    public override void OnHitActive(Unit? attacker, float damage)
    {
        if (attacker is not null) Boost(attacker, Stats.Attack, -0.05f);
    }
}
