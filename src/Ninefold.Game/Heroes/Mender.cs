using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes;

/// <summary>Regains a share of its maximum health every second while it is hurt.</summary>
public abstract class Mender(Unit unit, float share) : HeroScript(unit)
{
    private readonly Countdown mend = new(unit, period: 1);

    public override void Tick(float seconds)
    {
        if (!mend.IsDue(seconds)) return;
        var isHurt = Unit.Health < Unit.MaxHealth;
        Unit.Look.Aura = isHurt ? Effect.Heal : null;
        if (!isHurt) return;

        if (IsActiveFree && Unit.IsAlive) Unit.Heal(share * Unit.MaxHealth);
        mend.Restart();
    }
}
