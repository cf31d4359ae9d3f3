using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Epic;

/// <summary>Showers every opponent with light as she enters, and every 20 seconds after.</summary>
internal sealed class MoonGoddess(Unit unit) : HeroScript(unit)
{
    private readonly Countdown shower = new(unit, period: 20) { Remaining = 0 };

    public override void Tick(float seconds)
    {
        if (!shower.Elapses(seconds)) return;
        if (IsActiveFree) Shower();
        else ShowSealed();
    }

    private void Shower()
    {
        Animate("Attack D");
        ShowEffectOverOpponents(Effect.Holy);
        StrikeAll(1);
    }
}
