using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Epic;

/// <summary>Grows stronger every second, and leaves a Soulless behind.</summary>
internal sealed class Voidoll(Unit unit) : Shade(unit, successor: "Soulless", legacy: 0.3f)
{
    private readonly Countdown growth = new(unit, period: 1);

    public override void Tick(float seconds)
    {
        if (!growth.IsDue(seconds) || !IsPassiveFree) return;
        Unit.BoostAttack(0.01f);
        growth.Restart();
    }
}
