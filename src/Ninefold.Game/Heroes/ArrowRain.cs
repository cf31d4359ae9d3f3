using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes;

/// <summary>Every so many seconds takes the next turn at once, for a stunning rain of arrows on all foes.</summary>
public abstract class ArrowRain(Unit unit, float period, float multiplier, float stunSeconds) : HeroScript(unit)
{
    private const float FirstWait = 10;

    private readonly Countdown draw = new(unit, period) { Remaining = FirstWait };

    public override void Tick(float seconds)
    {
        if (!draw.Elapses(seconds)) return;
        if (IsPassiveFree) Unit.AttackCountdown = 0;
        else ShowSealed();
        ChargeSkill();
    }

    public override void CastSkill()
    {
        Animate("Attack A");
        After(0.3f, () =>
        {
            if (IsActiveFree) StrikeAll(multiplier, then: victim => victim.AddStun(stunSeconds));
            else ShowSealed();
        });
    }
}
