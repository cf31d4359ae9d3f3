using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Epic;

/// <summary>Every 10 seconds she takes the next turn for a stunning rain of arrows.</summary>
internal sealed class Saggitarius(Unit unit) : HeroScript(unit)
{
    private readonly Countdown charge = new(unit, period: 10);

    public override void Tick(float seconds)
    {
        if (!charge.Elapses(seconds)) return;
        if (IsPassiveFree) Unit.AttackCountdown = 0;
        else ShowSealed();
        ChargeSkill();
    }

    public override void CastSkill()
    {
        Animate("Attack A");
        After(0.3f, () =>
        {
            if (IsActiveFree) StrikeAll(1.2f, then: victim => victim.AddStun(1));
            else ShowSealed();
        });
    }
}
