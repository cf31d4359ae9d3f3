using System.Text.RegularExpressions;
using Ninefold.Game.Battles;

namespace Ninefold.Game.Stages;

/// <summary>A battle with both teams given, to be won as quickly as it can be.</summary>
public sealed partial record Challenge(
    int Index,
    StarMargins Margins,
    float ClockStart,
    IReadOnlyList<ChallengeUnit> Team,
    IReadOnlyList<ChallengeUnit> Enemies)
{
    // The levels open in blocks; a block can be seen from a little before it opens.
    private static readonly (int FirstIndex, int OpensAt, int ShownFrom)[] Blocks =
    [
        (0, 0, 0), (10, 30, 0), (20, 50, 30), (30, 75, 50), (40, 100, 75), (50, 120, 100), (60, 150, 120),
        (70, 180, 150), (80, 200, 180), (90, 225, 200), (100, 300, 250), (120, 350, 300),
    ];

    public static IReadOnlyList<Challenge> All { get; } =
    [
        .. DataFile.Rows("Stages/Challenges/Challenges").Select((row, index) => new Challenge(
            index,
            new StarMargins(row.Int("three"), row.Int("two")),
            row.Float("clock"),
            [.. row.Words("player").Select(Unit)],
            [.. row.Words("enemy").Select(Unit)])),
    ];

    public int OpensAt => Blocks.Last(block => block.FirstIndex <= Index).OpensAt;

    public int ShownFrom => Blocks.Last(block => block.FirstIndex <= Index).ShownFrom;

    private static ChallengeUnit Unit(string word)
    {
        var parts = UnitSyntax().Match(word).Groups;
        int Number(string name) => parts[name].Success ? int.Parse(parts[name].Value) : 1;
        return new ChallengeUnit(
            new Reserve(Number("kind"), Number("level"), Number("copies")),
            parts["strength"].Success ? float.Parse(parts["strength"].Value) : null);
    }

    [GeneratedRegex(@"^(?<kind>\d+)(x(?<copies>\d+))?(!(?<strength>[\d.]+))?(L(?<level>\d+))?$")]
    private static partial Regex UnitSyntax();
}

/// <summary>A reserve, or, when it has a strength, a unit that stands on the field from the start.</summary>
public sealed record ChallengeUnit(Reserve Hero, float? Strength);
