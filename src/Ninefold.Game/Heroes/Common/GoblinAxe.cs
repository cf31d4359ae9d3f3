/*
 * Shields itself with a tenth of its maximum health just after the start, then adds one point
 * whenever its countdown elapses while its active is free.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Common;

/// <summary>Enters behind a shield, then gains a shield point every 20 seconds.</summary>
internal sealed class GoblinAxe(Unit unit) : HeroScript(unit)
{
    private readonly Countdown guard = new(unit, period: 20) { Remaining = 0 };

    public override void OnStartActive()
    {
        // The first point comes after 10 seconds and later ones 20 apart; left at zero, the
        // countdown would be due on the first unpaused Tick.
        guard.Remaining = 10;
        After(0.1f, () => Unit.AddShield(Unit.MaxHealth / 10));
    }

    public override void Tick(float seconds)
    {
        if (!guard.Elapses(seconds)) return;
        if (IsActiveFree) GiveShield(Unit, 1);
        else ShowSealed();
    }
}
