namespace Ninefold.Game.Battles;

/// <summary>A unit's death, and the lives that may undo it.</summary>
public static class UnitDeath
{
    /// <summary>How long the fallen stay on the field. Their scripts and delayed blows go on meanwhile.</summary>
    public const float LingerSeconds = 1.5f;

    /// <summary>Takes all the unit's health. Its lives still count.</summary>
    public static void Kill(this Unit unit, Unit? killer = null)
    {
        unit.Health = 0;
        unit.Die(killer);
    }

    /// <summary>Kills the unit together with all its lives.</summary>
    public static void KillForGood(this Unit unit, Unit? killer = null)
    {
        unit.ClearLives();
        unit.Kill(killer);
    }

    public static void Die(this Unit unit, Unit? killer = null)
    {
        if (unit.IsDying) return;
        if (!unit.Refuses.HasFlag(Refusal.Revives) && unit.SpendLife(killer)) return;

        unit.Fall(killer);
        foreach (var ally in unit.Team.Living) ally.Script.OnAllyDied();
    }

    /// <summary>Runs at a death and at every extra life; a revive rule may ask for them too.</summary>
    public static void RunDeathPassives(this Unit unit, Unit? killer)
    {
        if (unit.IsHandlingDeath || unit.HasDied) return;
        unit.IsHandlingDeath = true;
        unit.Battle.Mode.OnLifeLost(unit);

        if (unit.IsActiveSealed) unit.ShowBlocked();
        else unit.Script.OnDeathActive(killer);

        if (unit.IsPassiveSealed) unit.ShowBlocked();
        else unit.Script.OnDeathPassive(killer);
        unit.IsHandlingDeath = false;
    }

    private static bool SpendLife(this Unit unit, Unit? killer)
    {
        if (unit.ExtraLives > 0)
        {
            unit.ExtraLives--;
            unit.Rise(unit.MaxHealth);
            unit.RunDeathPassives(killer);
            return true;
        }

        if (unit.BonusLives <= 0) return false;
        if (unit.Script.ReviveHealth is not { } health)
        {
            // A bonus life with no rule to use it buys only the time that the fallen linger.
            unit.BonusLives--;
            unit.Rise(unit.MaxHealth);
            unit.Fall(killer);
            return true;
        }

        if (!unit.Script.CanRevive) return false;
        unit.BonusLives--;
        unit.Rise(health);
        unit.Script.OnRevived(killer);
        return true;
    }

    private static void Rise(this Unit unit, double health)
    {
        unit.Health = health;
        unit.ShowEffect(Effect.Revive);
    }

    private static void Fall(this Unit unit, Unit? killer)
    {
        unit.IsDying = true;
        unit.RunDeathPassives(killer);
        unit.HasDied = true;
        unit.RemovalStep = unit.Battle.Timeline.StepAfter(LingerSeconds);
        unit.ShowEffect(Effect.Death);
    }
}
