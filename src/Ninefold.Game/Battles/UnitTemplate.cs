namespace Ninefold.Game.Battles;

/// <summary>A hero kind, boss or mode enemy as it is before any level or multiplier.</summary>
public sealed record UnitTemplate(string Name, float Health, float Attack, float Defence, float AttackInterval)
{
    /// <summary>The kind of every boss and mode enemy.</summary>
    public const int NoKind = -1;

    public int Kind { get; init; } = NoKind;

    public HeroRole Role { get; init; }

    /// <summary>A ranged unit acts from its slot; the others walk to their target and back.</summary>
    public bool IsRanged { get; init; }

    public bool IsBoss { get; init; }

    /// <summary>The tower's upper floors field harder forms of its bosses under the same names.</summary>
    public bool IsHard { get; init; }

    /// <summary>How its blows look unless its script says otherwise.</summary>
    public Effect AttackEffect { get; init; }

    public InnateImmunity Immunity { get; init; }

    internal static UnitTemplate From(DataRow row) =>
        new(row["name"], row.Float("health"), row.Float("attack"), row.Float("defence"), row.Float("interval"))
        {
            IsRanged = row["reach"] == "Ranged",
            AttackEffect = row.Enum<Effect>("effect"),
            Immunity = row.Enum<InnateImmunity>("immunity"),
        };
}
