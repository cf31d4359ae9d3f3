/*
 * Plays one step of a ten-step cycle per attack and filters incoming hits through a counter. Both
 * keep their place between turns, so the combo resumes where it stopped.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Exotic;

/// <summary>Never misses in a combo of ten, parries two hits of every three, and shrugs off plain attacks.</summary>
internal sealed class Virgel(Unit unit) : HeroScript(unit)
{
    private readonly AttackCounter hitsTaken = new(every: 3);

    private readonly AttackCycle combo = new(
        new("Attack A", 0.8f),
        new("Attack J", 1),
        new("Attack K", 1.6f),
        new("Attack D", 0.5f),
        new("Attack E", 1),
        new("Attack F", 1.5f),
        new("Attack G", 2.1f),
        new("Attack H", 1.8f),
        new("Attack B", 2.3f),
        new("Attack I", 4));

    /// <summary>
    /// Read inside the delayed strike, so the target's evasion counts as it is at the moment of
    /// impact, not at the start of the turn.
    /// </summary>
    private DamageKind BlowKind =>
        IsAwakened && Target is { IsEvading: true } ? DamageKind.UnerringPierce : DamageKind.Unerring;

    public override void OnEnter()
    {
        if (HasArtifact(1)) Unit.BoostAttack(1);
    }

    public override void Attack()
    {
        var step = combo.Next();
        JumpToTarget();
        Animate(step.Animation);
        After(0.4f, () => Strike(step.Multiplier, BlowKind));
        After(0.5f, EndActionSoon);
    }

    public override float FilterDamagePassive(float damage, DamageKind kind)
    {
        // The count comes before the kind is looked at, so hits of every kind advance it. Hits 1
        // and 2 become 0; the third passes, a basic one of 100 as 40, or 20 with artifact 1.
        if (!hitsTaken.Count()) return 0;
        return kind == DamageKind.Basic ? damage * (HasArtifact(1) ? 0.2f : 0.4f) : damage;
    }
}
