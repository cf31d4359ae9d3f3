using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Common;

/// <summary>Hunts the last in line, and rallies its allies with a shout every 8 seconds.</summary>
internal sealed class WDeath(Unit unit) : HeroScript(unit)
{
    private readonly Countdown shout = new(unit, period: 8);

    public override bool TargetsRear => true;

    public override void Tick(float seconds)
    {
        if (!shout.Elapses(seconds)) return;
        if (IsActiveFree) Shout();
        else ShowSealed();
    }

    private void Shout()
    {
        Animate("Attack B");
        BoostAllies(Stats.AttackAndDefence, 0.05f);
    }
}
