using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes;

/// <summary>A script's repeating timer. It stands still while its unit is held or the battle waits.</summary>
public class Countdown(Unit unit, float period)
{
    public float Period { get; set; } = period;

    /// <summary>Starts at one period; set it for a different first wait.</summary>
    public float Remaining { get; set; } = period;

    /// <summary>Stands still while the unit holds a skill charge, too.</summary>
    public bool FrozenByCharge { get; init; }

    /// <summary>Runs whether or not the unit is held or the battle waits.</summary>
    public bool IgnoresPause { get; init; }

    protected Unit Unit { get; } = unit;

    /// <summary>True once a period, starting over by itself.</summary>
    public bool Elapses(float seconds)
    {
        if (!IsDue(seconds)) return false;
        Restart();
        return true;
    }

    /// <summary>Counts down, and then stays true until <see cref="Restart"/>.</summary>
    public bool IsDue(float seconds)
    {
        if (Unit.IsPaused && !IgnoresPause) return false;
        if (Remaining <= 0) return true;
        if (!FrozenByCharge || Unit.SkillCharges == 0) Remaining -= seconds;
        return false;
    }

    /// <summary>True a single time, when it runs out.</summary>
    public bool RunsOut(float seconds)
    {
        if (!IsDue(seconds)) return false;
        Remaining = float.PositiveInfinity;
        return true;
    }

    public void Restart() => Remaining = Period;
}
