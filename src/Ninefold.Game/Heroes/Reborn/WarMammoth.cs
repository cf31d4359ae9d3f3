using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Reborn;

/// <summary>Takes every hit meant for an ally at half its force, and gains a shield point every 5 seconds.</summary>
internal sealed class WarMammoth(Unit unit) : HeroScript(unit)
{
    private readonly Countdown brace = new(unit, period: unit.HasArtifact(1) ? 4 : 5) { FrozenByCharge = true };

    public override bool GuardsAllies => true;

    public override void Tick(float seconds)
    {
        if (brace.Elapses(seconds) && IsPassiveFree) Unit.AddShield(1);
    }

    public override void TakeHitForAlly(float damage, DamageKind kind, Unit? attacker) =>
        Unit.TakeDamage(damage * (HasArtifact(0) ? 0.6f : 0.5f), kind, attacker);
}
