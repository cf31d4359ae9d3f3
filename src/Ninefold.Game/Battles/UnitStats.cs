namespace Ninefold.Game.Battles;

/// <summary>Changes to a unit's stats. A boost is a fraction of the base value, and stays within its bounds.</summary>
public static class UnitStats
{
    private const float Floor = 0.2f;
    private const float Ceiling = 5;
    private const float ShortestInterval = 0.1f;
    private const int LevelsPerRank = 50;

    /// <summary>A template's health, attack or defence at a level.</summary>
    public static float AtLevel(float stat, int level) =>
        level < 1 ? stat : stat + (level * 0.02f * (((level - 1) / LevelsPerRank) + 1) * stat);

    public static void ScaleToLevel(this Unit unit, int level)
    {
        unit.Level = Math.Max(level, 0);
        unit.Health = unit.MaxHealth = AtLevel(unit.MaxHealth, level);
        unit.Attack = AtLevel(unit.Attack, level);
        unit.Defence = AtLevel(unit.Defence, level);
    }

    /// <summary>Multiplies stats outright, as a mode does before the fight. Health follows its maximum.</summary>
    public static void ScaleStats(this Unit unit, float health = 1, float attack = 1, float defence = 1)
    {
        unit.Health = unit.MaxHealth *= health;
        unit.Attack *= attack;
        unit.Defence *= defence;
    }

    public static void ScaleAllStats(this Unit unit, float factor) => unit.ScaleStats(factor, factor, factor);

    public static void BoostAttack(this Unit unit, float fraction)
    {
        if (unit.Takes(fraction, unit.BaseAttack)) unit.AddFlatAttack(unit.BaseAttack * fraction);
    }

    public static void AddFlatAttack(this Unit unit, float amount)
    {
        if (unit.BaseAttack != 0) unit.Attack = Bounded(unit.Attack + amount, unit.BaseAttack);
    }

    public static void BoostDefence(this Unit unit, float fraction)
    {
        if (!unit.Takes(fraction, unit.BaseDefence)) return;
        unit.Defence = Bounded(unit.Defence + (unit.BaseDefence * fraction), unit.BaseDefence);
    }

    public static void BoostAttackAndDefence(this Unit unit, float fraction)
    {
        unit.BoostAttack(fraction);
        unit.BoostDefence(fraction);
    }

    /// <summary>Health is cut to a lower maximum but never raised to a higher one.</summary>
    public static void BoostMaxHealth(this Unit unit, float fraction)
    {
        if (!unit.Takes(fraction, unit.BaseHealth)) return;
        unit.MaxHealth = Bounded(unit.MaxHealth + (unit.BaseHealth * fraction), unit.BaseHealth);
        unit.CapHealth();
    }

    public static void BoostBaseAttack(this Unit unit, float fraction)
    {
        if (!unit.Takes(fraction, unit.BaseAttack)) return;
        unit.BaseAttack += unit.BaseAttack * fraction;
        unit.BoostAttack(0);
    }

    public static void BoostBaseDefence(this Unit unit, float fraction)
    {
        if (!unit.Takes(fraction, unit.BaseDefence)) return;
        unit.BaseDefence += unit.BaseDefence * fraction;
        unit.BoostDefence(0);
    }

    public static void BoostBaseHealth(this Unit unit, float fraction)
    {
        if (!unit.Takes(fraction, unit.BaseHealth)) return;
        unit.BaseHealth += unit.BaseHealth * fraction;
        unit.BoostMaxHealth(0);
    }

    public static void AddAttackInterval(this Unit unit, float seconds)
    {
        if (unit.Refuses.HasFlag(seconds > 0 ? Refusal.LongerInterval : Refusal.ShorterInterval)) return;
        unit.AttackInterval = Math.Max(unit.AttackInterval + seconds, ShortestInterval);
    }

    /// <summary>Lengthens the interval by a fraction of itself; a negative fraction hastens the unit.</summary>
    public static void BoostAttackInterval(this Unit unit, float fraction) =>
        unit.AddAttackInterval(fraction * unit.AttackInterval);

    public static void AddAttackCountdown(this Unit unit, float seconds)
    {
        if (!unit.Refuses.HasFlag(Refusal.CountdownChange)) unit.AttackCountdown += seconds;
    }

    /// <summary>Brings the next attack closer by a fraction of the interval.</summary>
    public static void FillAttackBar(this Unit unit, float fraction) =>
        unit.AddAttackCountdown(-fraction * unit.AttackInterval);

    public static void ScaleAttackCountdown(this Unit unit, float factor)
    {
        if (!unit.Refuses.HasFlag(Refusal.CountdownChange)) unit.AttackCountdown *= factor;
    }

    public static void CapHealth(this Unit unit) => unit.Health = Math.Min(unit.Health, unit.MaxHealth);

    internal static void FillAndSnapshot(this Unit unit)
    {
        if (!unit.HasDied) unit.Health = unit.MaxHealth;
        unit.SnapshotBaseStats();
    }

    internal static void SnapshotBaseStats(this Unit unit) =>
        (unit.BaseHealth, unit.BaseAttack, unit.BaseDefence) = ((float)unit.Health, unit.Attack, unit.Defence);

    private static bool Takes(this Unit unit, float fraction, float baseValue) =>
        baseValue != 0 && !(fraction < 0 && unit.Refuses.HasFlag(Refusal.StatLoss));

    // Not Math.Clamp, which throws when a penalty has made the base negative.
    private static float Bounded(float value, float baseValue) =>
        Math.Min(Math.Max(value, Floor * baseValue), Ceiling * baseValue);
}
