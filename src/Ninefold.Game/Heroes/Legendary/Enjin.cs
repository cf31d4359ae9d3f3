using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Legendary;

/// <summary>Grows and repairs itself with each attack; when it breaks, its pilot steps out.</summary>
internal sealed class Enjin(Unit unit) : HeroScript(unit)
{
    public override void AfterAttackActive()
    {
        Boost(Stats.AttackAndDefence, 0.2f);
        Unit.Heal(Unit.Attack + Unit.Defence);
    }

    public override void OnDeathPassive(Unit? killer)
    {
        QueueSummon(UnitTemplates.KindOf("Shield Knightess"));
        BoostAllies(Stats.AttackAndDefence, 0.4f);
        if (IsAwakened) ForOpponents(victim => victim.AddStun(5), Effect.Stun);
    }
}
