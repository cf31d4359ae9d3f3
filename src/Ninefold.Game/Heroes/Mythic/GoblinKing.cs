using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Mythic;

/// <summary>Heals every ally by 30% of his attack with each blow.</summary>
internal sealed class GoblinKing(Unit unit) : Goblin(unit, coverSeconds: 12)
{
    public override void AfterAttackActive() => ForAllies(ally => Heal(ally, 0.3f * Unit.Attack));
}
