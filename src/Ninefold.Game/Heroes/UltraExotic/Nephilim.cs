/*
 * Tick drives the growth once a second, and a separate counter in the damage filter decides which
 * hits meet a fresh shield point. Whoever hits him is weakened and then struck back while alive.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.UltraExotic;

/// <summary>Grows stronger and slower every second, blocks every second hit, and punishes whoever strikes.</summary>
internal sealed class Nephilim(Unit unit) : HeroScript(unit)
{
    private readonly Countdown growth = new(unit, period: 1);
    /// <summary>
    /// Only hits that find no shield advance this counter, because the shield test comes first in
    /// the condition.
    /// </summary>
    private readonly AttackCounter bareHits = new(every: 2);

    public override void OnEnter()
    {
        if (HasArtifact(0)) Unit.ExtraLives++;
        if (HasArtifact(1)) Unit.Grant(InnateImmunity.All);
    }

    public override void OnStartActive()
    {
        if (IsAwakened) GiveShield(Unit, 0.4f * Unit.Attack);
    }

    public override void OnStartPassive()
    {
        // This life adds to the one from artifact 0, giving two in all.
        if (IsTwiceAwakened) Unit.ExtraLives++;
    }

    public override void Tick(float seconds)
    {
        // At three times base attack the countdown is left due instead of restarted, so growth
        // resumes promptly if his attack drops.
        if (!growth.IsDue(seconds) || Unit.Attack >= 3 * Unit.BaseAttack) return;
        if (IsPassiveFree) Unit.BoostAttack(0.05f);
        // The slowing goes on even when a sealed passive withholds the attack boost.
        if (Unit.AttackInterval > 0.5f) Unit.AddAttackInterval(0.01f);
        growth.Restart();
    }

    public override float FilterDamagePassive(float damage, DamageKind kind)
    {
        // The point is there in time for this very hit.
        if (Unit.Shield <= 0 && bareHits.Count()) Unit.AddShield(1);
        return damage;
    }

    public override void OnHitActive(Unit? attacker, float damage)
    {
        if (attacker is not { IsAlive: true }) return;
        attacker.BoostAttackAndDefence(-0.1f);
        Counter(attacker, 1);
    }
}
