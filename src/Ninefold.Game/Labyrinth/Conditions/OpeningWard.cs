using Ninefold.Game.Battles;
using Ninefold.Game.Heroes;

namespace Ninefold.Game.Labyrinth;

/// <summary>Takes the force out of every hit for the first nine seconds of the fight.</summary>
internal sealed class OpeningWard(Unit unit) : UnitEffect(unit)
{
    private float secondsLeft = 9;

    public override bool OffsetsDamage => true;

    public override void Tick(float seconds)
    {
        if (!Battle.IsPaused && (secondsLeft -= seconds) <= 0) Detach();
    }
}
