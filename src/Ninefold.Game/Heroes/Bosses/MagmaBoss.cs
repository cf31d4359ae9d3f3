/*
 * Takes its 30-second charge from AutoCaster and spends it in CastSkill, which spreads eight
 * strikes over almost five seconds.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Bosses;

/// <summary>Erupts every 30 seconds. On late stages the lava cannot be evaded.</summary>
[Plays("Boss0")]
internal sealed class MagmaBoss(Unit unit) : AutoCaster(unit, period: 30)
{
    public override bool CastsInPlace => true;

    private bool IsLateStage => Battle.IsLateStage(boss: 0);

    public override void CastSkill()
    {
        HoldTurns(5);
        AnimateAtSpeed("Attack D", speed: 0.35f, seconds: 5);
        After(
            [0.5f, 1.1f, 1.7f, 2.3f, 2.9f, 3.5f, 4.1f, 4.7f],
            () => StrikeAll(5, IsLateStage ? DamageKind.Unerring : DamageKind.Skill));
    }

    public override void OnHit(Unit? attacker, float damage)
    {
        // FirstTime stands last so that its single use is kept until the stage is late and health
        // is at a tenth or less.
        if (IsLateStage && Unit.HealthShare <= 0.1 && FirstTime()) Unit.Attack = Unit.BaseAttack;
    }
}
