using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Common;

/// <summary>Throws a dagger every 10 seconds, and quickens with each kill.</summary>
internal sealed class NinjaSlime(Unit unit) : AutoCaster(unit, period: 10)
{
    public override void CastSkill() => CastBlow("Attack C", 2, effect: Effect.Pierce);

    public override void AfterAttackPassive()
    {
        if (!IsTargetDown || Unit.AttackInterval <= 0.5f) return;
        Unit.AddAttackInterval(-0.1f);
        ShowText(TextMood.Gain, "-0.1 ", Message.AttackInterval);
    }
}
