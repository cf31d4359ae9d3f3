using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Legendary;

/// <summary>Sets every opponent alight as it enters, and erupts as it falls.</summary>
internal sealed class Ignis(Unit unit) : HeroScript(unit)
{
    public override void OnStartActive() => ForOpponents(victim => victim.AddBurn(8), Effect.Fire);

    public override void AfterAttackActive()
    {
        if (IsAwakened) LivingTarget?.AddBurn(4);
    }

    public override void OnDeathActive(Unit? killer)
    {
        Animate("Attack E");
        StrikeAll(3.5f, DamageKind.Quiet, Effect.Explosion, then: victim => victim.AddBurn(4));
    }
}
