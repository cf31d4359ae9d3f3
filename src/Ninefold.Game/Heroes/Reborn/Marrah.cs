/*
 * Runs an attack as a chain of delayed blows, in which GoOn decides after each of the first two
 * whether another follows. FirstBlow records the health and the loss wanted, which both later
 * decisions share. Each way out of the chain must end the action.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Reborn;

/// <summary>Lands up to three burning blows, going on for as long as the target has lost too little.</summary>
internal sealed class Marrah(Unit unit) : HeroScript(unit)
{
    private const float Pause = 0.7f;

    private double healthBefore;
    private float lossWanted;
    private bool isBraced;

    public override void Attack()
    {
        HoldTurns(0.5f);
        Animate("Attack A");
        After(0.2f, FirstBlow);
    }

    public override float FilterDamage(float damage, DamageKind kind)
    {
        if (!isBraced || !IsActiveFree) return damage;
        isBraced = false;
        return 0.3f * damage;
    }

    private void FirstBlow()
    {
        ChooseTarget();
        if (Target is not { } victim)
        {
            EndAction();
            return;
        }

        healthBefore = victim.Health;
        // For a target with 1000 maximum health, the chain stops once 200 is lost, or 250 with the
        // artifact.
        lossWanted = victim.MaxHealth * (HasArtifact(0) ? 0.25f : 0.2f);
        Scorch(victim);
        GoOn(victim, SecondBlow);
    }

    private void SecondBlow(Unit victim)
    {
        Animate("Attack B");
        Scorch(victim);
        // Stays set after the attack until a hit arrives while her active is free; that hit of 100
        // becomes 30.
        isBraced = true;
        HoldTurns(Pause);
        GoOn(victim, ThirdBlow);
    }

    private void ThirdBlow(Unit victim)
    {
        HoldTurns(Pause);
        Animate("Attack C");
        Scorch(victim);
        Unit.AddDodgeCharges(1);
        EndActionSoon();
    }

    private void Scorch(Unit victim)
    {
        Strike(victim, 4, DamageKind.Unerring);
        victim.AddBurn(HasArtifact(1) ? 7 : 5);
    }

    private void GoOn(Unit victim, Action<Unit> nextBlow)
    {
        // The loss is counted from before the first blow, so both blows add up.
        if (!victim.IsAlive || healthBefore - victim.Health >= lossWanted)
        {
            EndActionSoon();
            return;
        }

        After(Pause, () =>
        {
            // The target may have died during the pause, so it is looked up again.
            if (LivingTarget is { } target) nextBlow(target);
            else EndAction();
        });
    }
}
