/*
 * Looks up suggested heroes in a table loaded once from a data file, and reports the tutorial goal
 * whenever LevelUps.Gained is raised.
 */
namespace Ninefold.Game.Roster;

/// <summary>Eight heroes to bring against each boss, of higher grades as the player grows.</summary>
public sealed class HeroSuggestions
{
    private static readonly (int FromLevel, int Group, int[] Kinds)[] Table =
    [
        .. DataFile.Rows("Roster/Suggestions").Select(row => (row.Int("level"), row.Int("group"), row.Ints("kinds"))),
    ];

    private readonly Player player;

    public HeroSuggestions(Player player)
    {
        this.player = player;
        player.LevelUps.Gained += ReportChecked;
    }

    /// <summary>
    /// The last match wins, so a group's rows must rise by level; with no match, Last throws.
    /// </summary>
    public static IReadOnlyList<int> For(int level, int group) =>
        Table.Last(row => row.Group == group && level >= row.FromLevel).Kinds;

    public void ReportChecked() => player.Reports.Tutorial.Add(TutorialGoal.CheckSuggestions);
}
