/*
 * Plain attacks walk through a combo whose force rises from 1 to 2, while the inherited timer, 16
 * seconds with artifact 0 and 20 without, leads to the skill.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Exotic;

/// <summary>Fights in a combo of five. Its skill strips and crushes the target, and calls a Slime Knight.</summary>
internal sealed class DreamSlime(Unit unit) : AutoCaster(unit, period: unit.HasArtifact(0) ? 16 : 20)
{
    private readonly AttackCycle combo = new(
        new("Attack A", 1),
        new("Attack B", 1.1f),
        new("Attack D", 1.2f, HitDelay: 0.4f),
        new("AttackC", 1.5f, HitDelay: 0.7f, Recovery: 0.5f),
        new("Attack E", 2, HitDelay: 1, Recovery: 1));

    public override bool SpendsCharges => true;

    public override void Attack()
    {
        JumpToTarget();
        PerformAndEnd(combo.Next());
    }

    public override void CastSkill()
    {
        CastBlow("Attack F", HasArtifact(1) ? 12 : 10, effect: Effect.Explosion, hitDelay: 1, endDelay: 2.5f);
        HoldTurns(0.5f);
        // The buffs go at once, while the blow is given a hit delay of 1, so they are stripped
        // before it lands.
        Target?.ClearBuffs();
        QueueSummon(UnitTemplates.KindOf("Slime Knight"));
        if (IsAwakened) Target?.AddStun(15);
    }
}
