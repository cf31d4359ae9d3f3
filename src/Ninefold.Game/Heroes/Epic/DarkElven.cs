using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Epic;

/// <summary>Fades from sight for three seconds in every five, and lands a piercing thrust every 20.</summary>
internal sealed class DarkElven(Unit unit) : AutoCaster(unit, period: 20)
{
    private readonly Countdown fade = new(unit, period: 5);

    public override void Tick(float seconds)
    {
        base.Tick(seconds);
        if (!fade.Elapses(seconds) || !IsPassiveFree) return;
        ShowEffect(Effect.Shadow);
        Unit.AddEvasion(3);
    }

    public override void CastSkill() => CastBlow("Attack C", 3.5f, DamageKind.Pierce);
}
