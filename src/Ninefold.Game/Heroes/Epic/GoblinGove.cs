using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Epic;

/// <summary>Every attack is a stunning blow for triple damage, and each is heavier than the last.</summary>
internal sealed class GoblinGove(Unit unit) : HeroScript(unit)
{
    public override bool AlwaysCasts => true;

    public override void CastSkill()
    {
        CastBlow("Attack C", 3);
        Target?.AddStun(7);
    }

    public override void AfterAttackPassive() => Boost(Stats.Attack, 0.2f);
}
