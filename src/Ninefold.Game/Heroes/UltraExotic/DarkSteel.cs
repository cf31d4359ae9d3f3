/*
 * Attack starts a chain in which Roll schedules Land and Land schedules the next Roll, until the
 * count runs out or either side dies. Every landing tries to spend one dodge for double damage.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.UltraExotic;

/// <summary>Rolls into its target three times, and spends its own dodges to hit twice as hard.</summary>
internal sealed class DarkSteel(Unit unit) : HeroScript(unit)
{
    public override void OnStartPassive()
    {
        Unit.AddDodgeCharges(HasArtifact(1) ? 10 : 5);
        Unit.AddStunImmunity(40);
    }

    public override void Attack()
    {
        Unit.AddDodgeCharges(1);
        // The count excludes the roll now starting, so 2 makes three rolls and 3 makes four.
        Roll(rollsToFollow: HasArtifact(0) ? 3 : 2);
    }

    private void Roll(int rollsToFollow)
    {
        Animate("Attack B");
        After(0.2f, () => Land(rollsToFollow));
        EndActionSoon();
    }

    private void Land(int rollsToFollow)
    {
        if (Target is not { } victim) return;
        // A spent dodge turns 3.5 into 7, or 3.2 into 6.4 with artifact 0.
        var multiplier = (HasArtifact(0) ? 3.2f : 3.5f) * (SpendDodge() ? 2 : 1);
        Strike(multiplier, IsAwakened ? DamageKind.Pierce : DamageKind.Basic);
        if (IsTwiceAwakened) victim.AddBurn(1);
        if (rollsToFollow == 0 || !Unit.IsAlive || !victim.IsAlive) return;

        HoldTurns(0.9f);
        After(0.8f, () => Roll(rollsToFollow - 1));
    }

    private bool SpendDodge()
    {
        if (!Unit.IsEvading) return false;
        // Charges go first; evasion time pays only when none are left.
        if (Unit.DodgeCharges > 0) Unit.AddDodgeCharges(-1);
        else Unit.AddEvasion(-1);
        return true;
    }
}
