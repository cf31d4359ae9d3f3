using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Uncommon;

/// <summary>Opens with a blow at the first two in line, and grows angrier with every hit taken.</summary>
internal sealed class GigaDeath(Unit unit) : OpeningStriker(unit, "Attack B", multiplier: 1.2f)
{
    protected override IEnumerable<Unit> Victims => LivingOpponents.Take(2);

    public override void OnHitPassive(Unit? attacker, float damage) => Unit.BoostAttack(0.04f);
}
