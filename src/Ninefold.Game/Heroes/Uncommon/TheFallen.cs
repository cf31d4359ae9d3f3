using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Uncommon;

/// <summary>Shrugs off 40% of every hit, and rises once for a last blow.</summary>
internal sealed class TheFallen(Unit unit) : HeroScript(unit)
{
    public override int StartingLives => 1;
    public override double? ReviveHealth => 1;
    public override bool CanRevive => IsActiveFree;

    public override float FilterDamagePassive(float damage, DamageKind kind) => damage * 0.6f;

    public override void OnRevived(Unit? killer) => Unit.AttackCountdown = 0;
}
