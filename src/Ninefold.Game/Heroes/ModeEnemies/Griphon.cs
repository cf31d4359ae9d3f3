/*
 * Tick runs two countdowns that act outside turns, one for the dive and one for the feast, while
 * Attack leads to Maim. Feast counts the allies it kills and hands Grow a fraction in proportion.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.ModeEnemies;

/// <summary>Maims its target, dives at the last in line, and feeds on its own allies to grow.</summary>
internal sealed class Griphon(Unit unit) : HeroScript(unit)
{
    private readonly Countdown dive = new(unit, period: 15);
    /// <summary>
    /// The first feast waits 50, later ones the period of 15.
    /// </summary>
    private readonly Countdown feast = new(unit, period: 15) { Remaining = 50 };

    public override void Tick(float seconds)
    {
        // Elapses is tested first, so a dive that comes due with nobody to strike is spent.
        if (dive.Elapses(seconds) && RearmostOpponent is { } straggler)
        {
            Animate("Attack A");
            Strike(straggler, 5);
        }

        if (feast.Elapses(seconds)) Feast();
    }

    public override void Attack()
    {
        JumpToTarget();
        Animate("Attack B");
        After(0.2f, Maim);
        EndActionSoon();
    }

    private void Maim()
    {
        Strike(1, DamageKind.Direct, Effect.Slash);
        if (LivingTarget is not { } victim) return;
        // Skipped if the strike killed the target. Repeated maiming compounds: 1000 base health
        // becomes 700, then 490.
        victim.BaseHealth *= 0.7f;
        victim.BoostMaxHealth(0);
        victim.BoostAttackAndDefence(-0.3f);
    }

    private void Feast()
    {
        var eaten = 0;
        // Reverse buffers the allies before the first kill, so deaths in the loop do not disturb
        // the enumeration.
        foreach (var ally in LivingAllies.Reverse().Where(ally => ally != Unit && ally.CanBeTargeted))
        {
            ally.KillForGood();
            eaten++;
        }

        if (eaten == 0) return;
        Animate("Attack D");
        ShowEffect(Effect.Blood);
        Unit.BonusLives += eaten;
        Grow(0.4f * eaten);
    }

    private void Grow(float fraction)
    {
        // Two allies eaten give a fraction of 0.8, so the base values grow by 1.8. Healing comes
        // last to use the raised maximum.
        Unit.BaseDefence *= 1 + fraction;
        Unit.BaseAttack *= 1 + fraction;
        Unit.BaseHealth *= 1 + fraction;
        Unit.BoostAttackAndDefence(fraction);
        Unit.BoostMaxHealth(fraction);
        Unit.Heal(Unit.MaxHealth);
    }
}
