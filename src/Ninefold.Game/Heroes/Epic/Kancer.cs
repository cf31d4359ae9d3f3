using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Epic;

/// <summary>Regains 3% of its health every second, and seals the passive of its target.</summary>
internal sealed class Kancer(Unit unit) : HeroScript(unit)
{
    private readonly Countdown mend = new(unit, period: 1);

    public override void Tick(float seconds)
    {
        if (IsPassiveFree && mend.Elapses(seconds) && Unit.IsAlive) Unit.Heal(0.03f * Unit.MaxHealth);
    }

    public override void AfterAttackPassive() => Target?.SealPassive(2);
}
