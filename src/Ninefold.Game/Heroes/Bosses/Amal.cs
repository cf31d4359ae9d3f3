/*
 * Runs the boss in cycles around a 200-second charge. FilterDamage adds incoming damage to
 * storedDamage and the score, while Tick weakens the opponents every 25 seconds. Once charged,
 * Tick sets isReckoning, which halts the weakening, and CastSkill throws the stored sum back
 * before clearing both fields.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Bosses;

/// <summary>
/// The world boss. It keeps the score instead of losing health, wears its opponents down, and after 200 seconds
/// throws all that it has taken back at them.
/// </summary>
internal sealed class Amal(Unit unit) : HeroScript(unit)
{
    private const double ScorePerDamage = 0.001;

    /// <summary>
    /// Starting at 0 spares the first weakening the full 25-second wait.
    /// </summary>
    private readonly Countdown weakening = new(unit, period: 25) { Remaining = 0 };
    private readonly AutoCast reckoning = new(unit, period: 200);
    private float storedDamage;
    private bool isReckoning;

    public override Refusal Refuses =>
        Refusal.HealthLoss | Refusal.StatLoss | Refusal.ShorterInterval | Refusal.CountdownChange;

    public override bool CastsInPlace => true;

    protected override DamageKind BasicKind => IsPassiveFree ? DamageKind.DirectQuiet : DamageKind.Basic;

    public override void Tick(float seconds)
    {
        if (!isReckoning && weakening.Elapses(seconds)) Weaken();
        if (!reckoning.Tick(seconds)) return;
        // Zero brings the next turn forward, so the charge is spent without waiting out the attack
        // interval.
        Unit.AttackCountdown = 0;
        isReckoning = true;
    }

    public override void CastSkill()
    {
        HoldTurns(5);
        AnimateAtSpeed("Attack C", speed: 0.35f, seconds: 4);
        // Each of the five hits reads storedDamage anew, so damage taken between them raises the
        // later ones. With a steady 1000 stored, a victim is hit for 1000 five times.
        After(
            [0.3f, 0.7f, 1.1f, 1.5f, 1.9f],
            () => ForOpponents(victim => Hit(victim, storedDamage, DamageKind.DirectQuiet, Effect.Explosion)));
        // The reset must follow the last hit at 1.9 seconds, or later hits would find nothing
        // stored.
        After(4, () => (isReckoning, storedDamage) = (false, 0));
    }

    public override void AfterAttack()
    {
        if (Target is not { } victim) return;
        victim.BaseAttack *= 0.9f;
        victim.BaseDefence *= 0.9f;
        victim.BaseHealth *= 0.9f;
    }

    public override float FilterDamage(float damage, DamageKind kind)
    {
        storedDamage += damage;
        // Score is null until the first damage; 5000 damage adds 5.
        Battle.Score = (Battle.Score ?? 0) + (damage * ScorePerDamage);
        return damage;
    }

    private static void Sap(Unit victim)
    {
        victim.BoostBaseDefence(-0.1f);
        victim.BoostBaseAttack(-0.1f);
        victim.BoostBaseHealth(-0.1f);
    }

    private void Weaken()
    {
        Animate("Attack B");
        After(0.3f, () => ForOpponents(Sap, Effect.Debuff));
    }
}
