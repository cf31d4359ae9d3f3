using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Common;

/// <summary>Regains 1% of its health every second.</summary>
internal sealed class Stonehoof(Unit unit) : HeroScript(unit)
{
    private readonly Countdown mend = new(unit, period: 1);

    public override void Tick(float seconds)
    {
        if (!mend.IsDue(seconds)) return;
        var isHurt = Unit.Health < Unit.MaxHealth;
        Unit.Look.Aura = isHurt ? Effect.Heal : null;
        if (!isHurt) return;

        if (IsActiveFree && Unit.IsAlive) Unit.Heal(0.01f * Unit.MaxHealth);
        mend.Restart();
    }
}
