using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Uncommon;

/// <summary>Stuns its target for ten seconds every 15, and throws off any seal on that skill.</summary>
internal sealed class Hundred(Unit unit) : AutoCaster(unit, period: 15)
{
    public override void Tick(float seconds)
    {
        if (!IsPaused) Unit.ActiveSealTime = 0;
        base.Tick(seconds);
    }

    public override void CastSkill()
    {
        After(0.3f, () => Target?.AddStun(10));
        CastBlow("Attack B", 1, effect: Effect.Stun);
    }
}
