using Ninefold.Game.Battles;
using Ninefold.Game.Heroes;

namespace Ninefold.Game.Labyrinth;

/// <summary>Does something to its bearer as the fight begins, and every second after.</summary>
internal sealed class Pulse(Unit unit, Action step) : UnitEffect(unit)
{
    private readonly Countdown next = new(unit, period: 1) { Remaining = 0 };

    public override void Tick(float seconds)
    {
        if (Unit.IsAlive && next.Elapses(seconds)) step();
    }
}
