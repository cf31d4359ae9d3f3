/*
 * Gains 0.02 defence per second while its passive is free, and seals the passive of living
 * attackers.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Epic;

/// <summary>Hardens every second, and seals the passive of whoever strikes it.</summary>
internal sealed class Mechascorp(Unit unit) : HeroScript(unit)
{
    private readonly Countdown harden = new(unit, period: 1);

    public override void Tick(float seconds)
    {
        // IsDue stays true until Restart, so a gain that falls due under a seal waits and lands on
        // the first free Tick.
        if (!harden.IsDue(seconds) || !IsPassiveFree) return;
        Unit.BoostDefence(0.02f);
        harden.Restart();
    }

    public override void OnHitPassive(Unit? attacker, float damage)
    {
        if (attacker is { IsAlive: true }) attacker.SealPassive(3);
    }
}
