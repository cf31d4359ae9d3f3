/*
 * Attack only starts the animation; Reap deals the damage 0.2 seconds later and then branches on
 * whether the target fell.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.UltraExotic;

/// <summary>Never misses. A kill makes it stronger, and a survivor makes it strike again sooner.</summary>
internal sealed class Lich(Unit unit) : HeroScript(unit)
{
    public override void OnStartPassive()
    {
        if (IsTwiceAwakened) Unit.FillAttackBar(0.7f);
    }

    public override void Attack()
    {
        Animate("Attack E");
        After(0.2f, Reap);
    }

    private void Reap()
    {
        if (Target is null) return;
        Strike(HasArtifact(1) ? 5.5f : 4, IsAwakened ? DamageKind.DirectQuiet : DamageKind.UnerringQuiet);
        EndActionSoon();
        // The strike itself can cost the Lich its life, and a dead one takes no reward.
        if (!Unit.IsAlive) return;

        if (IsTargetDown)
        {
            Unit.BoostAttackAndDefence(0.25f);
            Unit.AddShield(1);
            ShowEffect(Effect.Buff);
        }
        else
        {
            // With an interval of 4 seconds the next attack comes after 2, or after 0.8 with
            // artifact 0.
            Unit.AttackCountdown = Unit.AttackInterval * (HasArtifact(0) ? 0.2f : 0.5f);
        }
    }
}
