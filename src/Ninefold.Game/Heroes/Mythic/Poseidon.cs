/*
 * Ties the regrowth of his shield to one countdown, which OnStartActive sets, FilterDamage
 * restarts and Tick consults, while Flood adds the first shield outright.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Mythic;

/// <summary>Opens with a slowing flood and a shield, which grows back while he is left alone.</summary>
internal sealed class Poseidon(Unit unit) : HeroScript(unit)
{
    private const float RegrowthPerSecond = 3;

    private readonly Countdown calm = new(unit, period: 5) { Remaining = 0 };

    private float FullShield => Unit.MaxHealth / 2;

    public override void OnStartActive()
    {
        // The first wait is 10 seconds rather than the period of 5.
        calm.Remaining = 10;
        After(0.1f, Flood);
    }

    public override float FilterDamage(float damage, DamageKind kind)
    {
        // The damage passes through unchanged; this filter serves only to begin the wait for
        // regrowth again.
        calm.Restart();
        return damage;
    }

    public override void Tick(float seconds)
    {
        if (Unit.Shield < FullShield && calm.IsDue(seconds)) Unit.AddShield(RegrowthPerSecond * seconds);
    }

    private void Flood()
    {
        ShowEffectOverOpponents(Effect.Water);
        ForOpponents(victim =>
        {
            victim.BoostAttackInterval(0.3f);
            Strike(victim, 1.5f);
        });
        Unit.AddShield(FullShield);
    }
}
