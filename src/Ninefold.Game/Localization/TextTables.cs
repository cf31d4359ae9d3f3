/*
 * Loads each named table of texts from its own data file and holds it for the life of the process.
 * The tables are static, so they are parsed together when the class is first used, and one file
 * that fails to load makes the whole class unusable.
 */
namespace Ninefold.Game.Localization;

/// <summary>Every table of texts, read once for the whole process. The game reads them through Texts.</summary>
public static class TextTables
{
    /// <summary>
    /// The property's name is also the name of its file, so the two must be renamed together.
    /// </summary>
    public static TextTable Artifacts { get; } = new(nameof(Artifacts));
    public static TextTable EventTips { get; } = new(nameof(EventTips));
    public static TextTable FirstAwakenings { get; } = new(nameof(FirstAwakenings));
    public static TextTable FirstSkills { get; } = new(nameof(FirstSkills));
    public static TextTable GuildRaces { get; } = new(nameof(GuildRaces));
    public static TextTable LabyrinthConditions { get; } = new(nameof(LabyrinthConditions));
    public static TextTable LevelTips { get; } = new(nameof(LevelTips));
    public static TextTable MadnessCounters { get; } = new(nameof(MadnessCounters));
    public static TextTable Messages { get; } = new(nameof(Messages));
    public static TextTable MiniRace { get; } = new(nameof(MiniRace));
    public static TextTable ProgressRaces { get; } = new(nameof(ProgressRaces));
    public static TextTable RankingHints { get; } = new(nameof(RankingHints));
    public static TextTable RankingNames { get; } = new(nameof(RankingNames));
    public static TextTable Roles { get; } = new(nameof(Roles));
    public static TextTable SecondAwakenings { get; } = new(nameof(SecondAwakenings));
    public static TextTable SecondSkills { get; } = new(nameof(SecondSkills));
    public static TextTable SpendingRaces { get; } = new(nameof(SpendingRaces));
    public static TextTable Titles { get; } = new(nameof(Titles));
    public static TextTable TutorialMissions { get; } = new(nameof(TutorialMissions));

    /// <summary>
    /// Finds the public properties by reflection, so a new table needs no listing here. All finds
    /// itself too, but its query is lazy: reading it only builds another sequence that has not
    /// started, and OfType drops that. A ToList here would recurse without end.
    /// </summary>
    public static IEnumerable<TextTable> All =>
        typeof(TextTables).GetProperties().Select(table => table.GetValue(null)).OfType<TextTable>();
}
