/*
 * Casts from where he stands on a timer, and relies on one bonus life that surviving a hit
 * restores. When awakened, every third revival adds a shield point.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Exotic;

/// <summary>Pierces every opponent every 18 seconds. Any hit that he survives gives him his second life back.</summary>
internal sealed class Kalkail(Unit unit) : AutoCaster(unit, period: unit.HasArtifact(1) ? 15 : 18)
{
    private readonly AttackCounter revives = new(every: 3);

    public override int StartingLives => 1;
    public override bool CastsInPlace => true;
    public override double? ReviveHealth => Unit.MaxHealth / (HasArtifact(0) ? 2 : 3);

    public override void CastSkill()
    {
        Animate("Attack C");
        StrikeAll(3, DamageKind.Pierce);
    }

    public override void OnHitPassive(Unit? attacker, float damage)
    {
        // Sets the life rather than adding one, so many survived hits still leave just one. The
        // killing hit must not restore it, hence the check.
        if (Unit.IsAlive) Unit.BonusLives = 1;
    }

    public override void OnRevived(Unit? killer)
    {
        if (IsAwakened && revives.Count()) Unit.AddShield(1);
    }
}
