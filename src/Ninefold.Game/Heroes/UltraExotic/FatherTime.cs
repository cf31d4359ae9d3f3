/*
 * Attack lays out a 2.5 second sequence of delayed steps: two strikes, then Age on the opponents,
 * then Renew on the allies. Age and Renew mostly lengthen effects that are already running. Slow
 * motion belongs to the whole battle, so a flag remembers that he switched it on, and ReleaseTime
 * ends it both at the end of the sequence and when he is removed.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.UltraExotic;

/// <summary>Each attack slows time and winds the clock back, drawing out foes' ills and ending allies'.</summary>
internal sealed class FatherTime(Unit unit) : HeroScript(unit)
{
    private const float SlowSeconds = 2.5f;
    private const int BurnSecondsSkipped = 3;

    private bool isSlowingTime;

    private float Extension => HasArtifact(1) ? 12 : 10;

    public override void OnEnter()
    {
        if (HasArtifact(0)) Battle.Clock -= 0.1f * Battle.TimeLeft;
    }

    public override void OnStartActive()
    {
        if (IsAwakened) Unit.AddEvasion(5);
    }

    public override void OnStartPassive()
    {
        if (IsTwiceAwakened) Unit.AddDodgeCharges(2);
    }

    public override void Attack()
    {
        AnimateAtSpeed("Attack A", speed: 3, SlowSeconds);
        Battle.IsSlowMotion = isSlowingTime = true;
        HoldTurns(SlowSeconds);
        Battle.Clock -= 8;

        // Both strikes fall at the same moment, 0.2 seconds in.
        After([0.2f, 0.2f], () => StrikeAll(1, DamageKind.Basic));
        WhileAlive(1, () => Animate("Attack B"));
        WhileAlive(1.1f, () => ForOpponents(Age, Effect.Debuff));
        WhileAlive(2, () => Animate("Attack C"));
        WhileAlive(2.1f, () => ForAllies(Renew, Effect.Buff));
        // This step skips the WhileAlive check, so slow motion ends even if he dies during the
        // attack.
        After(SlowSeconds, ReleaseTime);
    }

    public override void OnRemoved() => ReleaseTime();

    private void WhileAlive(float delay, Action action) => After(delay, () =>
    {
        if (Unit.IsAlive) action();
    });

    private void Age(Unit victim)
    {
        victim.ClearBuffs();
        // Each ill is extended only where its time is still running, so a victim without a stun
        // does not gain one here.
        if (victim.StunTime > 0) victim.AddStun(Extension);
        if (victim.FreezeTime > 0) victim.AddFreeze(Extension);
        if (victim.BurnTime > 0) victim.AddBurn(2);
        if (victim.IsActiveSealed) victim.SealActive(Extension);
        if (victim.IsPassiveSealed) victim.SealPassive(Extension);

        // Up to three seconds of burn are charged at once, each costing BurnRate of maximum
        // health. The loop stops early when the burn runs out.
        for (var second = 0; second < BurnSecondsSkipped && victim.BurnTime > 0; second++)
        {
            victim.AddBurn(-1);
            victim.CapHealth();
            victim.Health -= UnitStatuses.BurnRate * victim.MaxHealth;
        }

        // The loop lowers Health directly instead of dealing a hit, so the death has to be carried
        // out here.
        if (!victim.IsAlive) victim.Die();
    }

    private void Renew(Unit ally)
    {
        if (ally.DamageToHealTime > 0) ally.AddDamageToHeal(Extension);
        if (ally.DodgeCharges > 0) ally.AddDodgeCharges(2);
        if (ally.EvasionTime > 0) ally.AddEvasion(Extension);
        if (ally.StunImmunityTime > 0) ally.AddStunImmunity(Extension);
        ally.Cleanse(InnateImmunity.Stun | InnateImmunity.Freeze | InnateImmunity.Burn | InnateImmunity.Seal);
    }

    private void ReleaseTime()
    {
        // The flag makes a second call harmless and leaves alone any slow motion that he did not
        // start.
        if (isSlowingTime) Battle.IsSlowMotion = isSlowingTime = false;
    }
}
