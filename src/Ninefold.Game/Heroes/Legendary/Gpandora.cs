/*
 * Runs a cleanse from Tick and a reward from the after-attack hook, each under its own seal: the
 * active for the first, the passive for the second.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Legendary;

/// <summary>Cleanses her allies every 4 seconds, and strengthens them with each soul that she traps.</summary>
internal sealed class Gpandora(Unit unit) : HeroScript(unit)
{
    private readonly Countdown cleanse = new(unit, period: 4);

    public override void OnStartActive()
    {
        if (IsAwakened) ForAllies(ally => GiveEvasion(ally, 1, Message.InvincibleSuffix));
    }

    public override void Tick(float seconds)
    {
        // Time is counted even while sealed; a cleanse due during a seal is skipped, and the next
        // waits a full period.
        if (!cleanse.Elapses(seconds) || !IsActiveFree) return;
        Animate("Attack C");
        ShowEffectOverAllies(Effect.Arcane);
        ForAllies(ally => ally.ClearDebuffs());
    }

    public override void AfterAttackPassive()
    {
        // Asks only whether the target is down, not who felled it.
        if (IsTargetDown) BoostAllies(Stats.AttackAndDefence, 0.2f);
    }
}
