/*
 * Chains its attack through timed callbacks: Attack lands the opening blow, then FollowUp walks
 * the FollowUps table and schedules itself once a second. Since Attack is overridden, the script
 * must end the action itself, on both ways out of the chain.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Exotic;

/// <summary>Lands six ever harder blows on one target, which stun, freeze and seal it along the way.</summary>
internal sealed class Ravager(Unit unit) : HeroScript(unit)
{
    private static readonly (string Animation, float Multiplier, Action<Unit>? Afflict)[] FollowUps =
    [
        ("Attack B", 1.2f, victim => victim.AddStun(3)),
        ("Attack C", 1.4f, victim => victim.AddFreeze(6)),
        ("Attack A", 1.8f, victim => victim.SealActive(6)),
        ("Attack B", 2, victim => victim.SealPassive(6)),
        ("Attack C", 4, null),
    ];

    public override void OnEnter()
    {
        if (HasArtifact(1)) Unit.BoostAttack(1);
    }

    public override void Attack()
    {
        // Comes before the opening blow, so that all six strikes, which read the attack as they
        // land, profit from it.
        if (IsAwakened) Unit.BoostAttack(0.15f);
        HoldTurns(0.5f);
        JumpToTarget();
        After(0.2f, () =>
        {
            Animate("Attack A");
            Strike(1);
            After(1, () => FollowUp(0));
        });
    }

    public override void OnHitPassive(Unit? attacker, float damage) => Unit.FillAttackBar(HasArtifact(0) ? 0.5f : 0.4f);

    private void FollowUp(int index)
    {
        // Asked anew at each step, so the chain stops as soon as the target has fallen or is gone.
        if (LivingTarget is not { } victim)
        {
            EndAction();
            return;
        }

        var (animation, multiplier, afflict) = FollowUps[index];
        // Adds a second for each step played, so a chain cut short holds the others no longer than
        // it needs.
        HoldTurns(1);
        Animate(animation);
        Strike(multiplier);
        afflict?.Invoke(victim);
        if (index + 1 < FollowUps.Length) After(1, () => FollowUp(index + 1));
        else EndActionSoon();
    }
}
