/*
 * Schedules three strikes per attack and hands AfterVolley to each as a follow-up for subclasses
 * to override. CurseFirstKiller is a helper that subclasses must call themselves.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes;

/// <summary>Replaces its attack with three slow volleys over the whole opposing side.</summary>
public abstract class Volleyer(Unit unit, string animation) : HeroScript(unit)
{
    public override void Attack()
    {
        HoldTurns(3);
        AnimateAtSpeed(animation, speed: 0.6f, seconds: 2.5f);
        // The last volley leaves at 1.7 seconds, within the 3 seconds for which turns are held.
        After([0.5f, 1.1f, 1.7f], () => StrikeAll(1, DamageKind.Basic, then: AfterVolley));
    }

    protected virtual void AfterVolley(Unit victim) { }

    protected void CurseFirstKiller(Unit? killer, float seconds)
    {
        if (!FirstTime() || killer is null) return;
        killer.ApplyDoom(seconds);
        killer.ShowEffect(Effect.Shadow, Unit);
        killer.ShowText(TextMood.Plain, Message.DeathEffect);
    }
}
