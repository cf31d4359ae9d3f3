/*
 * Keeps evasion running from Tick and strikes back from OnHit with twice its base attack.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Bosses;

/// <summary>Evades and counters everything, and wipes out a team that dares to strip the evasion.</summary>
internal sealed class Daimyo(Unit unit) : HeroScript(unit)
{
    public override void Tick(float seconds)
    {
        if (!Unit.IsAlive || Unit.EvasionTime > 0) return;
        Unit.AddEvasion(500);
        // The first pass only grants the opening evasion. A later pass means that it ran out or
        // was removed, and goes on to kill the opponents.
        if (FirstTime()) return;

        Animate("Attack D");
        ForOpponents(static victim => victim.KillForGood(), Effect.Slash);
    }

    public override float FilterDamage(float damage, DamageKind kind) =>
        Battle.IsLateStage(boss: 5) ? 0.7f * damage : damage;

    public override void OnHit(Unit? attacker, float damage)
    {
        if (attacker is null) return;
        Animate("Attack A");
        Hit(attacker, 2 * Unit.BaseAttack, DamageKind.DirectQuiet);
    }
}
