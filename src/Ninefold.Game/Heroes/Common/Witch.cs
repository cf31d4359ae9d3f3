using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Common;

/// <summary>Stuns whoever survives her attack, and summons a Goblin Axe for each who does not.</summary>
internal sealed class Witch(Unit unit) : HeroScript(unit)
{
    public override void AfterAttackActive()
    {
        if (IsTargetDown) QueueSummon(UnitTemplates.KindOf("Goblin Axe"));
        else Target?.AddStun(2);
    }
}
