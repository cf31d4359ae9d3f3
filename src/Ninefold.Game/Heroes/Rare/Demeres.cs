using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Rare;

/// <summary>Freezes her target every 10 seconds, and slows it with each attack.</summary>
internal sealed class Demeres(Unit unit) : AutoCaster(unit, period: 10)
{
    public override void CastSkill()
    {
        After(0.5f, () =>
        {
            HoldTurns(0.2f);
            Target?.AddFreeze(5);
        });
        CastBlow("Attack C", 2);
    }

    public override void AfterAttackPassive() => Target?.ScaleAttackCountdown(1.05f);
}
