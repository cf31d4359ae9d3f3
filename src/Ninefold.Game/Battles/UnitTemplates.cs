/*
 * Loads both tables from data files once, when the class is first used, and answers lookups by
 * position or by name.
 */
namespace Ninefold.Game.Battles;

/// <summary>The unit tables: the 180 hero kinds by number, bosses and mode enemies by name.</summary>
public static class UnitTemplates
{
    public static IReadOnlyList<UnitTemplate> Heroes { get; } =
    [
        .. DataFile.Rows("Battles/Units").Select(row =>
            UnitTemplate.From(row) with { Kind = row.Int("kind"), Role = row.Enum<HeroRole>("role") }),
    ];

    public static IReadOnlyList<UnitTemplate> ModeUnits { get; } =
    [
        .. DataFile.Rows("Battles/ModeUnits").Select(row =>
            UnitTemplate.From(row) with { IsBoss = row["boss"] == "Yes", IsHard = row["form"] == "Hard" }),
    ];

    public static IEnumerable<UnitTemplate> All => Heroes.Concat(ModeUnits);

    /// <summary>
    /// Kind is used as a list position, so the rows must stand in order of kind, starting at 0.
    /// </summary>
    public static UnitTemplate Of(int kind) => Heroes[kind];

    /// <summary>
    /// Gives NoKind for a boss or mode enemy, and throws for an unknown name.
    /// </summary>
    public static int KindOf(string name) => Named(name).Kind;

    /// <summary>
    /// Heroes are searched first, and the first match wins.
    /// </summary>
    public static UnitTemplate Named(string name, bool hard = false) =>
        All.FirstOrDefault(template => template.Name == name && template.IsHard == hard)
        ?? throw new ArgumentException($"No unit is called {name}.", nameof(name));
}
