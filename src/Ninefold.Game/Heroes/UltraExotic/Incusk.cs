/*
 * SealOpponents covers the whole enemy side, at the start for 2 seconds and after each hit taken
 * for 3, whereas his own attack seals just its living target, for longer.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.UltraExotic;

/// <summary>Seals his opponents as he enters, when he strikes and when he is struck.</summary>
internal sealed class Incusk(Unit unit) : HeroScript(unit)
{
    public override void OnStartActive()
    {
        if (HasArtifact(0)) Unit.AddShield(Unit.MaxHealth);
        SealOpponents(2, Message.SkillsBlockedTwoSeconds);
    }

    public override void AfterAttackActive() => LivingTarget?.SealBoth(HasArtifact(1) ? 8 : 6);

    /// <summary>
    /// A hit of 100 passes on as 60.
    /// </summary>
    public override float FilterDamagePassive(float damage, DamageKind kind) => 0.6f * damage;

    public override void OnHitActive(Unit? attacker, float damage)
    {
        if (IsAwakened) Reflect(attacker, 0.25f * damage);
    }

    public override void OnHitPassive(Unit? attacker, float damage)
    {
        // The penalty needs a living attacker, while the seal below reaches the opponents even
        // when the damage has no source.
        if (IsTwiceAwakened && attacker is { IsAlive: true }) attacker.BoostDefence(-0.03f);
        SealOpponents(3, Message.BlockSkills);
    }

    private void SealOpponents(float seconds, Message word) => ForOpponents(
        victim =>
        {
            victim.SealBoth(seconds);
            victim.ShowText(TextMood.Gain, word);
        },
        Effect.Debuff);
}
