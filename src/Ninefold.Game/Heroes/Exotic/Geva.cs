/*
 * Rotates through three attacks by a running count, while a separate chain of delayed calls
 * switches her untouchable state on and off. CancelsHit reads that state, so the two run
 * independently.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Exotic;

/// <summary>Freezes with each of three attacks, comes back once, and is untouchable two seconds at a time.</summary>
internal sealed class Geva(Unit unit) : HeroScript(unit)
{
    private int attacksMade;
    private bool isUntouchable;

    public override int StartingLives => 1;

    /// <summary>
    /// Starts the chain, which then renews itself; a second start would run two chains against each
    /// other.
    /// </summary>
    public override void OnStartActive() => After(2, () => SetUntouchable(true));

    public override void OnStart()
    {
        if (HasArtifact(1)) Unit.Grant(InnateImmunity.Burn);
    }

    public override void Attack()
    {
        // The remainder goes 0, 1, 2, 0, so the fourth attack is Chill again.
        switch (attacksMade++ % 3)
        {
            case 0:
                Chill();
                break;
            case 1:
                ChillAll();
                break;
            default:
                Shatter();
                break;
        }
    }

    /// <summary>
    /// Hits of zero damage are cancelled even while she can be touched.
    /// </summary>
    public override bool CancelsHit(float damage) => isUntouchable || damage == 0;

    private void Chill()
    {
        After(1, EndAction);
        JumpToTarget();
        ChooseTarget();
        Animate("Attack A");
        FreezeAndStrike(Target);
    }

    private void ChillAll()
    {
        After(1.2f, EndAction);
        Animate("Attack B");
        ForOpponents(FreezeAndStrike);
    }

    private void Shatter()
    {
        Target?.AddFreeze(4);
        After(1.3f, EndAction);
        JumpToTarget();
        ChooseTarget();
        Animate("Attack C");
        Strike(5, DamageKind.Pierce);
    }

    private void FreezeAndStrike(Unit? victim)
    {
        victim?.AddFreeze(4);
        Strike(victim, 1, effect: Effect.Ice);
    }

    private void SetUntouchable(bool untouchable)
    {
        isUntouchable = untouchable;
        Unit.Look.Aura = untouchable ? Effect.Shield : null;
        if (untouchable) PlaySound(Effect.Shield);
        if (IsAwakened) Unit.ClearDebuffs();

        var rest = HasArtifact(0) ? 8 : 10;
        // Each switch schedules the opposite one: on at 2 seconds, off at 4, on again at 14, or at
        // 12 with artifact 0.
        After(untouchable ? 2 : rest, () => SetUntouchable(!untouchable));
    }
}
