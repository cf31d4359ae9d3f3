/*
 * Attacks in a combo of three and pushes back the target's next attack by 0.3 after each. Hits
 * taken with the active free are answered against all opponents, if she lives and the hit has an
 * attacker.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Exotic;

/// <summary>Delays whoever she strikes, and answers every hit by lashing all her opponents.</summary>
internal sealed class Duesa(Unit unit) : HeroScript(unit)
{
    private readonly AttackCycle combo = new(
        new("Attack A", 0.8f), new("Attack B", 1, Recovery: 0.1f), new("Attack C", 1.5f, Recovery: 0.4f));

    public override void OnEnter()
    {
        if (HasArtifact(1)) Unit.ExtraLives++;
    }

    public override void Attack()
    {
        JumpToTarget();
        PerformAndEnd(combo.Next());
    }

    public override void AfterAttackPassive() => Target?.AddAttackCountdown(0.3f);

    public override void OnHitActive(Unit? attacker, float damage)
    {
        if (!Unit.IsAlive) return;
        // FirstTime comes last so that it is asked only when awakened and at half health or less;
        // asked sooner, an early hit could use it up.
        if (IsAwakened && Unit.HealthShare <= 0.5 && FirstTime()) Unit.AddShield(0.3f * Unit.Defence);
        if (attacker is not null) StrikeAll(HasArtifact(0) ? 0.95f : 0.8f, DamageKind.PierceQuiet);
    }
}
