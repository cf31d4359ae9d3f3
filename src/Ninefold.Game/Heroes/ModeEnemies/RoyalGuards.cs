/*
 * Attack steps through a fixed combo, and Tick heals a share of maximum health; hard templates get
 * stronger versions of both.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.ModeEnemies;

/// <summary>Tower guards who end three jabs with a heavy blow, and mend all the while.</summary>
internal sealed class RoyalGuards(Unit unit) : HeroScript(unit)
{
    private readonly AttackCycle combo = new(
        new("Attack A", 1.1f), new("Attack B", 1.1f), new("Attack C", 1.1f), new("Attack D", 3.3f));

    private bool IsHard => Unit.Template.IsHard;

    public override void Tick(float seconds)
    {
        if (IsPaused || !Unit.IsAlive || Unit.Health >= Unit.MaxHealth) return;
        // Scaled by elapsed time: at 1000 maximum health, 100 a second when hard and 10 otherwise.
        Unit.Heal(Unit.MaxHealth * (IsHard ? 0.1f : 0.01f) * seconds);
    }

    public override void Attack()
    {
        var step = combo.Next();
        JumpToTarget();
        // The with expression copies the step, so doubling 3.3 to 6.6 leaves the stored combo
        // unchanged.
        PerformAndEnd(IsHard ? step with { Multiplier = 2 * step.Multiplier } : step);
    }
}
