using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Legendary;

/// <summary>Burns its target, and every 15 seconds scorches every opponent for five times its attack.</summary>
internal sealed class Valdrekk(Unit unit) : AutoCaster(unit, period: 15)
{
    public override void CastSkill()
    {
        Animate("Attack B");
        After(0.2f, () => StrikeAll(5));
    }

    public override void AfterAttackPassive() => LivingTarget?.AddBurn(7);

    public override void OnHitActive(Unit? attacker, float damage)
    {
        if (IsAwakened) Reflect(attacker, 0.5f * damage);
    }
}
