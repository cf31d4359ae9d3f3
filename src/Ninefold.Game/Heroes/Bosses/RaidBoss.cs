/*
 * Raises its attack from Tick and strikes with BaseAttack, so the growth feeds straight into each
 * hit.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Bosses;

/// <summary>Strikes everybody past every defence, and grows 5% stronger each second.</summary>
[Plays("Raid")]
internal sealed class RaidBoss(Unit unit) : HeroScript(unit)
{
    private readonly Countdown growth = new(unit, period: 1) { Remaining = 0 };

    public override Refusal Refuses => Refusal.StatLoss | Refusal.LongerInterval;

    public override void Tick(float seconds)
    {
        // While the passive is sealed, the countdown does not advance either.
        if (!IsPassiveFree || !growth.Elapses(seconds)) return;
        // The gain compounds, as it is taken from the raised value: 100 becomes 105, then 110.25.
        var gain = 0.05f * Unit.BaseAttack;
        Unit.Attack += gain;
        Unit.BaseAttack += gain;
    }

    public override void Attack()
    {
        EndActionSoon();
        Animate("Attack A2");
        ForOpponents(victim => Hit(victim, Unit.BaseAttack, DamageKind.DirectQuiet));
    }
}
