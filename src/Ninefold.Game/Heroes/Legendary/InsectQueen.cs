/*
 * Three separate countdowns in Tick drive the hardening and the two broods, while Attack works its
 * damage out from health and defence.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Legendary;

/// <summary>Strikes with her own bulk, hardens every second, and hatches a Mythic hero every 20.</summary>
internal sealed class InsectQueen(Unit unit) : HeroScript(unit)
{
    private readonly Countdown harden = new(unit, period: 1);
    private readonly Countdown brood = new(unit, period: 20);
    private readonly Countdown royalBrood = new(unit, period: 200);

    public override void Attack()
    {
        After(1, EndAction);
        ChooseTarget();
        Animate("Attack B");
        // Current health counts, so wounds weaken her: 1000 health and 50 defence give 250 + 50 =
        // 300.
        Hit(Target, (0.25f * (float)Unit.Health) + Unit.Defence, DamageKind.Basic);
    }

    public override void Tick(float seconds)
    {
        // The state is tested before Elapses, so a blocked effect does not advance its countdown.
        if (IsActiveFree && harden.Elapses(seconds)) Unit.BoostDefence(0.02f);
        if (IsActiveFree && IsAwakened && royalBrood.Elapses(seconds)) QueueSummon(HeroGrade.Legendary);
        if (IsPassiveFree && brood.Elapses(seconds)) QueueSummon(HeroGrade.Mythic);
    }
}
