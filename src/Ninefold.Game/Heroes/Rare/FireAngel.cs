using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Rare;

/// <summary>Sets her target ablaze every 15 seconds, and grows with each kill.</summary>
internal sealed class FireAngel(Unit unit) : AutoCaster(unit, period: 15)
{
    public override void CastSkill()
    {
        After(0.5f, () => Target?.AddBurn(10));
        CastBlow("Skill", 2.5f);
    }

    public override void AfterAttackPassive()
    {
        if (IsTargetDown) Boost(Stats.Attack, 0.3f);
    }
}
