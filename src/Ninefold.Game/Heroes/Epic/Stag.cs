/*
 * Heals itself by 30% of maximum health on a countdown. Both that heal and every hit taken with
 * the active free lead to GuardIfLow, which decides on the shield.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Epic;

/// <summary>Heals every 9 seconds, and raises a shield each time it falls to half health.</summary>
internal sealed class Stag(Unit unit) : HeroScript(unit)
{
    private readonly Countdown mend = new(unit, period: 9);
    private bool isArmed = true;

    public override void Tick(float seconds)
    {
        if (!mend.Elapses(seconds)) return;
        if (IsPassiveFree) Mend();
        else ShowSealed();
    }

    public override void OnHitActive(Unit? attacker, float damage) => GuardIfLow();

    private void Mend()
    {
        ShowEffect(Effect.Heal);
        Unit.Heal(0.3f * Unit.MaxHealth);
        if (IsActiveFree) GuardIfLow();
        else ShowSealed();
    }

    private void GuardIfLow()
    {
        // One fall to half health gives one shield. A heal from 20% to 50% keeps it disarmed; one
        // from 40% to 70% arms it again.
        var isLow = Unit.HealthShare <= 0.5;
        if (isLow && isArmed) GiveShield(Unit, Unit.MaxHealth / 2);
        isArmed = !isLow;
    }
}
