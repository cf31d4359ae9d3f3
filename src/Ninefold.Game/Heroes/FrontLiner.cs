using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes;

/// <summary>A tree: it takes the first slot as it enters, and so draws the opponents' attacks.</summary>
public abstract class FrontLiner(Unit unit) : HeroScript(unit)
{
    public override void OnStartActive() => After(0.05f, () =>
    {
        // It may have fallen and lost its slot in the meantime.
        if (Unit.Team[Unit.Slot] == Unit) Unit.Team.Swap(0, Unit.Slot);
    });
}
