using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Rare;

/// <summary>Delays its target, and bursts over every opponent at its first fall.</summary>
internal sealed class Originator(Unit unit) : HeroScript(unit)
{
    public override void AfterAttackPassive() => Target?.AddAttackCountdown(0.15f);

    public override void OnDeathPassive(Unit? killer)
    {
        if (!FirstTime()) return;
        ShowEffect(Effect.Explosion);
        if (IsActiveFree) StrikeAll(1, DamageKind.Quiet);
    }
}
