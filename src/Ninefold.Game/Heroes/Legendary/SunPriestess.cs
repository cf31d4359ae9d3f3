using Ninefold.Game.Battles;
using Ninefold.Game.Heroes.AddOns;

namespace Ninefold.Game.Heroes.Legendary;

/// <summary>Every 18 seconds, hits heal her allies for eight; her blessing outlives her.</summary>
internal sealed class SunPriestess(Unit unit) : AutoCaster(unit, period: 18)
{
    public override void CastSkill()
    {
        Animate("Attack C");
        ForAllies(ally => ally.AddDamageToHeal(8), Effect.Holy);
    }

    public override void AfterAttackActive()
    {
        if (IsAwakened) LivingTarget?.AddStun(2);
    }

    public override void OnDeathPassive(Unit? killer) => ForAllies(ally => ally.Attach(new SunBlessing(ally)));
}
