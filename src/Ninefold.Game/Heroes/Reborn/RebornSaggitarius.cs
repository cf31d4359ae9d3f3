using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Reborn;

/// <summary>Looses a stunning rain of arrows every 10 seconds, without waiting for his attack to be ready.</summary>
internal sealed class RebornSaggitarius(Unit unit) : HeroScript(unit)
{
    private readonly Countdown draw = new(unit, period: unit.HasArtifact(0) ? 8 : 10) { Remaining = 10 };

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
            if (IsActiveFree) StrikeAll(3.5f, then: victim => victim.AddStun(HasArtifact(0) ? 5 : 3));
            else ShowSealed();
        });
    }
}
