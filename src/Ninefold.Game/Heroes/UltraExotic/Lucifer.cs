/*
 * Scorch runs from two places: once at the start when he is awakened, and from then on through
 * CastSkill, driven by the AutoCast countdown. His plain attack performs a stored blow, which
 * changes whenever he is hit. Being hit therefore sets both his next attack and the strength of
 * his allies.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.UltraExotic;

/// <summary>Scorches every opponent every 20 seconds, and pays blood for each hit to strengthen his allies.</summary>
internal sealed class Lucifer(Unit unit) : AutoCaster(unit, period: unit.HasArtifact(0) ? 17 : 20)
{
    private static readonly AttackStep[] Blows =
    [
        new("Attack H", 1.5f, Recovery: 0.2f),
        new("Attack A", 0.8f, Recovery: 0.2f),
        new("Attack B", 0.9f, Recovery: 0.2f),
        new("Attack C", 1, Recovery: 0.2f),
        new("Attack D", 1.1f, Recovery: 0.2f),
        new("Attack F", 1.2f, Recovery: 0.2f),
        new("Attack G", 1.3f, Recovery: 0.2f),
    ];

    /// <summary>
    /// Until the first hit he takes, he opens with the strongest blow, at 1.5; afterwards the last
    /// one picked repeats until another hit.
    /// </summary>
    private AttackStep blow = Blows[0];

    public override bool CastsInPlace => true;

    public override void OnStart()
    {
        if (IsAwakened) Scorch(DamageKind.Skill);
    }

    public override void Tick(float seconds)
    {
        // A sealed passive or death halts the countdown, so the wait resumes where it stood.
        if (IsPassiveFree && Unit.IsAlive) AutoCast.Tick(seconds);
    }

    // He strikes on the way in, and no after-attack passives follow.
    public override void BasicAttack()
    {
        Unit.WalkToTarget();
        PerformAndEnd(blow);
    }

    public override void CastSkill() => Scorch(DamageKind.Direct);

    public override void OnHitActive(Unit? attacker, float damage)
    {
        blow = Battle.Random.Pick(Blows);
        // Out of 1000 maximum health each hit costs him another 50; artifact 1 waives the price
        // but keeps the boost.
        if (!HasArtifact(1)) Unit.LoseHealth(0.05f * Unit.MaxHealth);
        BoostAllies(Stats.AttackAndDefence, 0.1f);
    }

    public override void OnHitPassive(Unit? attacker, float damage)
    {
        if (IsTwiceAwakened && attacker is { IsAlive: true }) attacker.ClearBuffs();
    }

    private void Scorch(DamageKind kind)
    {
        // A sealed active skill does not delay the cast: it shows the notice and that cast is
        // lost.
        if (!IsActiveFree)
        {
            ShowSealed();
            return;
        }

        Animate("Attack E");
        StrikeAll(2, kind, Effect.Fire);
    }
}
