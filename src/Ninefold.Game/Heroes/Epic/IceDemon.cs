using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Epic;

/// <summary>Freezes every opponent once, 20 seconds in, and again each time it falls.</summary>
internal sealed class IceDemon(Unit unit) : HeroScript(unit)
{
    private readonly Countdown blizzard = new(unit, period: 20);

    public override void Tick(float seconds)
    {
        if (!blizzard.RunsOut(seconds)) return;
        if (IsActiveFree) Freeze();
        else ShowSealed();
    }

    public override void OnDeathActive(Unit? killer) => Freeze();

    private void Freeze()
    {
        Animate("Attack E");
        ForOpponents(victim => victim.AddFreeze(10), Effect.Ice);
    }
}
