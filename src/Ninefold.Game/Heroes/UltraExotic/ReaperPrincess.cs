/*
 * BonusLives is refilled by each survived hit, so only a blow that kills her spends the life.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.UltraExotic;

/// <summary>Swings three times and never misses. Any hit that she survives gives her second life back.</summary>
internal sealed class ReaperPrincess(Unit unit) : HeroScript(unit)
{
    /// <summary>
    /// Counts revivals only once she is awakened, and every second one brings a shield point.
    /// </summary>
    private readonly AttackCounter revives = new(every: 2);

    public override int StartingLives => 1;
    public override double? ReviveHealth => Unit.MaxHealth * (HasArtifact(1) ? 0.8f : 0.5f);

    public override void Attack()
    {
        HoldTurns(2.2f);
        AnimateAtSpeed("Attack C", speed: 1, seconds: 1.7f);
        After([0.5f, 0.9f, 1.4f], Swing);
        After(1.7f, EndAction);
    }

    public override void OnHitPassive(Unit? attacker, float damage)
    {
        // The value is set, not added, so hits never pile up more than one life.
        if (Unit.IsAlive) Unit.BonusLives = 1;
    }

    public override void OnDeathPassive(Unit? killer)
    {
        if (IsTwiceAwakened) QueueSummon(UnitTemplates.KindOf("Ignis"));
    }

    public override void OnRevived(Unit? killer)
    {
        if (IsAwakened && revives.Count()) Unit.AddShield(1);
    }

    private void Swing()
    {
        // The target is looked up at each swing, so if one falls the next swing can go elsewhere.
        if (Unit.IsAlive) Strike(LivingTarget, HasArtifact(0) ? 3.5f : 3, DamageKind.Unerring);
    }
}
