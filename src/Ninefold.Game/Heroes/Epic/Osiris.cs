using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Epic;

/// <summary>Slows the opponents as he enters, and recharges his triple blow quickly while his target stands.</summary>
internal sealed class Osiris(Unit unit) : AutoCaster(unit, period: 15)
{
    public override void OnEnter() => AutoCast.Remaining = 0;

    public override void OnStartActive()
    {
        AutoCast.Restart();
        if (IsPassiveFree) ForOpponents(victim => victim.AddAttackInterval(0.2f));
    }

    public override void CastSkill() => CastBlow("Attack D", 3);

    public override void AfterAttackPassive()
    {
        if (!IsTargetDown) AutoCast.Remaining = 3;
    }
}
