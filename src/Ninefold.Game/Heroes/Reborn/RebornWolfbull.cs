using Ninefold.Game.Battles;
using Ninefold.Game.Heroes.AddOns;

namespace Ninefold.Game.Heroes.Reborn;

/// <summary>Leaves its allies a long healing with each of its first two deaths.</summary>
internal sealed class RebornWolfbull(Unit unit) : HeroScript(unit)
{
    private int legaciesLeft = 2;

    public override void OnDeathActive(Unit? killer)
    {
        if (legaciesLeft == 0) return;
        legaciesLeft--;
        ForAllies(ally => ally.Attach(new WolfbullLegacy(ally, Unit)), Effect.Nature);
    }
}
