/*
 * One countdown in Tick grants the healing state, outside the attack cycle.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Mythic;

/// <summary>Every 16 seconds, hits heal it for seven.</summary>
internal sealed class Aries(Unit unit) : HeroScript(unit)
{
    private readonly Countdown fleece = new(unit, period: 16) { FrozenByCharge = true };

    public override void Tick(float seconds)
    {
        if (!fleece.Elapses(seconds)) return;
        ShowEffect(Effect.Holy);
        // Tested after Elapses, so a blocked grant still uses up the wait and shows the effect.
        if (IsActiveFree) Unit.AddDamageToHeal(7);
    }
}
