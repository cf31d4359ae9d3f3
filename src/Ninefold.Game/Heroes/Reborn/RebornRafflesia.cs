/*
 * Drives two independent countdowns from Tick, one leading to Cleanse and the other to Strengthen,
 * each with its own check that she is free to act.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Reborn;

/// <summary>Cleanses her allies every 2 seconds, and strengthens them every 7.</summary>
internal sealed class RebornRafflesia(Unit unit) : HeroScript(unit)
{
    /// <summary>
    /// The first cleansing waits 2 seconds even when the artifact shortens the period to 1.5.
    /// </summary>
    private readonly Countdown cleansing = new(unit, period: unit.HasArtifact(0) ? 1.5f : 2) { Remaining = 2 };
    private readonly Countdown pollen = new(unit, period: 7);

    public override void Tick(float seconds)
    {
        // The countdown is asked first, so it is consulted even while she is sealed.
        if (cleansing.Elapses(seconds) && IsActiveFree) Cleanse();
        if (pollen.Elapses(seconds) && IsPassiveFree) Strengthen();
    }

    private void Cleanse()
    {
        Animate("Skill A");
        ShowEffect(Effect.Nature);
        ForAllies(UnitStatuses.ClearDebuffs);
    }

    private void Strengthen()
    {
        Animate("Skill B");
        ForAllies(ally => ally.BoostAttackAndDefence(HasArtifact(1) ? 0.15f : 0.1f), Effect.Buff);
    }
}
