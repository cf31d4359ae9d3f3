using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Common;

/// <summary>Raises another suit of armor with each kill, and strengthens its allies when it falls.</summary>
internal sealed class LivingArmor(Unit unit) : HeroScript(unit)
{
    public override void AfterAttackActive()
    {
        if (IsTargetDown) QueueSummon(Unit.Kind);
    }

    public override void OnDeathPassive(Unit? killer) => BoostAllies(Stats.AttackAndDefence, 0.1f);
}
