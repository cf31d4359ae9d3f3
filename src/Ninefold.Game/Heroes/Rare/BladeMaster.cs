using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Rare;

/// <summary>Grows stronger with every attack, and is quicker to the next.</summary>
internal sealed class BladeMaster(Unit unit) : HeroScript(unit)
{
    public override void AfterAttackActive() => Boost(Stats.AttackAndDefence, 0.1f);

    public override void AfterAttackPassive() => Unit.FillAttackBar(0.1f);
}
