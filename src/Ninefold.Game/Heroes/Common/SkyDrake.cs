using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Common;

/// <summary>Frees its allies from stun and doom as it enters.</summary>
internal sealed class SkyDrake(Unit unit) : HeroScript(unit)
{
    public override void OnStartActive()
    {
        ForAllies(ally => ally.StunTime = 0, Effect.Wind);
        if (IsPassiveFree) ForAllies(ally => ally.DoomTime = 0);
    }
}
