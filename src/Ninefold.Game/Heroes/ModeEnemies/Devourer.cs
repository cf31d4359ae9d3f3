/*
 * Attack swallows the target and counts the meal, and the third one leads into Roar, which takes
 * over ending the action. A separate countdown in Tick wipes out the opponents.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.ModeEnemies;

/// <summary>Swallows its target whole, lives and all. After 100 seconds it swallows everybody.</summary>
internal sealed class Devourer(Unit unit) : HeroScript(unit)
{
    private readonly Countdown hunger = new(unit, period: 100);
    private readonly AttackCounter meals = new(every: 3);

    public override void Tick(float seconds)
    {
        if (!hunger.RunsOut(seconds)) return;
        Animate("Attack C");
        ShowEffectOverOpponents(Effect.Blood);
        ForOpponents(static victim => victim.KillForGood());
    }

    public override void Attack()
    {
        JumpToTarget();
        Animate("Attack A");
        After(0.2f, () =>
        {
            if (Target is { } prey) Devour(prey);
            // The count goes up even when there was no target to devour.
            if (meals.Count()) Roar();
            else EndActionSoon();
        });
    }

    public override void OnHit(Unit? attacker, float damage) => Unit.FillAttackBar(0.1f);

    private void Devour(Unit prey)
    {
        // The prey's figures are read before it is killed. Its maximum health goes into both base
        // and maximum here, and its two kinds of lives are added together: 2 extra and 1 bonus
        // give 3 extra lives.
        Unit.BaseHealth += prey.MaxHealth;
        Unit.MaxHealth += prey.MaxHealth;
        Unit.ExtraLives += prey.ExtraLives + prey.BonusLives;
        prey.ShowEffect(Effect.Blood);
        prey.KillForGood(Unit);
    }

    private void Roar()
    {
        HoldTurns(2);
        After(0.5f, () =>
        {
            Animate("Attack B");
            ForOpponents(victim => victim.AddFreeze(12), Effect.Ice);
            EndActionSoon();
        });
    }
}
