/*
 * Steps through a combo whose index also selects the freeze time and the blow that hardens it; its
 * death freezes and strikes all opponents, then queues the summon.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Reborn;

/// <summary>Freezes its target for longer with each of five blows, and shatters into a blast and an Ice Wolf.</summary>
internal sealed class RebornArcaneGolem(Unit unit) : HeroScript(unit)
{
    /// <summary>
    /// Counted from zero, so this is the fourth step, Attack D.
    /// </summary>
    private const int HardeningBlow = 3;

    /// <summary>
    /// Needs one entry for each step of the combo, in the same order.
    /// </summary>
    private static readonly float[] FreezeSeconds = [2, 2.4f, 6, 8.8f, 13];

    private readonly AttackCycle combo = new(
        new("Attack A", 1), new("Attack B", 1), new("Attack C", 1), new("Attack D", 1), new("Attack E", 1));

    public override void Attack()
    {
        ChooseTarget();
        Perform(combo.Next(), DamageKind.Direct);
        // Bosses are spared this freeze, though not the one at its death.
        if (Target is { IsBoss: false } victim) victim.AddFreeze(FreezeSeconds[combo.Index]);
        if (combo.Index == HardeningBlow) Unit.BoostDefence(0.1f);
    }

    public override void OnDeathActive(Unit? killer)
    {
        Animate("Attack F");
        ForOpponents(victim =>
        {
            victim.AddFreeze(HasArtifact(1) ? 24 : 20);
            Strike(victim, 6, DamageKind.Quiet);
        });
        QueueSummon(UnitTemplates.KindOf("Ice Wolf"));
    }
}
