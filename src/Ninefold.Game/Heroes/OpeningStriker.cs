using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes;

/// <summary>Strikes the front of the opposing line a second into the fight, and needs another to recover.</summary>
public abstract class OpeningStriker(Unit unit, string animation, float multiplier) : HeroScript(unit)
{
    protected abstract IEnumerable<Unit> Victims { get; }

    public override void OnStartActive()
    {
        Animate(animation);
        After(1, () =>
        {
            if (!IsActiveFree) return;
            After(1, () => Unit.IsHeld = false);
            Unit.IsHeld = true;
            StrikeEach(Victims, multiplier);
        });
    }
}
