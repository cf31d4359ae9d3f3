using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Uncommon;

/// <summary>Heals every ally a little with each attack.</summary>
internal sealed class MagicalGoblin(Unit unit) : Goblin(unit, coverSeconds: 5)
{
    public override void AfterAttackActive() => HealAllies(0.05f);
}
