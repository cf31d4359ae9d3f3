using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Legendary;

/// <summary>Strikes every opponent, spits out a Gun Mimic each turn, and rises twice, quicker each time.</summary>
internal sealed class GreaterMimik(Unit unit) : HeroScript(unit)
{
    public override int StartingLives => 2;

    public override void Attack()
    {
        Animate("Attack B");
        After(0.2f, () => StrikeAll(1, DamageKind.Basic));
    }

    public override void AfterAttackPassive() => QueueSummon(UnitTemplates.KindOf("Gun Mimic"));

    public override float FilterDamagePassive(float damage, DamageKind kind) => IsAwakened ? damage * 0.85f : damage;

    public override void OnRevived(Unit? killer) => Unit.BoostAttackInterval(-0.3f);
}
