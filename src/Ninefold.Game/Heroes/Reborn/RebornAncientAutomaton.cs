/*
 * Schedules three drills on a target chosen once per attack, and answers a death with a strike if
 * the extra life from OnStartPassive or another has revived it.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Reborn;

/// <summary>Drills its target three times, stunning it, and rises once more to strike its killer.</summary>
internal sealed class RebornAncientAutomaton(Unit unit) : HeroScript(unit)
{
    public override void OnStartPassive() => Unit.ExtraLives++;

    public override void Attack()
    {
        ChooseTarget();
        JumpToTarget();
        Animate("Skill");
        HoldTurns(1.7f);
        // The last drill falls at 1.4 seconds, before the hold of 1.7 and the action's end at 2.
        After([0.2f, 0.8f, 1.4f], Drill);
        After(2, EndAction);
    }

    public override void OnDeathActive(Unit? killer)
    {
        if (killer is null || !Unit.IsAlive) return;
        Animate("Skill2");
        Strike(killer, HasArtifact(1) ? 5.5f : 5, DamageKind.DirectQuiet, Effect.Explosion);
        After(1, () => Animate("Ultimate"));
    }

    private void Drill()
    {
        Strike(3, DamageKind.Basic);
        Target?.AddStun(HasArtifact(0) ? 4 : 3);
    }
}
