using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Rare;

/// <summary>Opens with a blow at the first three in line, and delays its target a little.</summary>
internal sealed class Gigad(Unit unit) : OpeningStriker(unit, "Attack C", multiplier: 1.8f)
{
    protected override IEnumerable<Unit> Victims => TargetableOpponents.Take(3);

    public override void AfterAttackPassive() => Target?.AddAttackCountdown(0.01f);
}
