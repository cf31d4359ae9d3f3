namespace Ninefold.Game.Localization;

/// <summary>Every text of the game in the chosen language. A number that names no text gives "".</summary>
public sealed class Texts
{
    public const int TipsPerDay = 4;

    /// <summary>The codes that the limited event gives away in a tip; the server must know them.</summary>
    public static IReadOnlyList<string> TipGiftCodes =>
        TextTables.EventTips[Language.English, key: 14, line: 2].Split(' ');

    /// <summary>Read at each look-up, so a change shows at once. An unknown stored number means English.</summary>
    public Language Language
    {
        get;
        set => field = Enum.IsDefined(value) ? value : Language.English;
    }

    /// <summary>The child of a cloud node that holds news, a notice or a vote's text in this language.</summary>
    public string NewsKey => NewsKeyOf(Language);

    public static string NewsKeyOf(Language language) => $"news{language.CloudSuffix()}";

    /// <summary>The child of the application node that holds the maintenance message in this language.</summary>
    public string MaintenanceKey => MaintenanceKeyOf(Language);

    public static string MaintenanceKeyOf(Language language) => $"maint{language.CloudSuffix()}";

    public string this[Message message] => TextTables.Messages[Language, (int)message];

    /// <summary>A member of an enum marked with <see cref="LabelGroupAttribute"/>, or a message.</summary>
    public string this[Enum label] =>
        label is Message message ? this[message] : LabelGroup.Of(label.GetType())[Language, Convert.ToInt32(label)];

    /// <summary>A label with its holes {0}, {1}... filled.</summary>
    public string Format(Enum label, params ReadOnlySpan<object?> values) => string.Format(this[label], values);

    public string RoleName(int role) => TextTables.Roles[Language, role];

    public string FirstSkill(int kind) => TextTables.FirstSkills[Language, kind];

    public string SecondSkill(int kind) => TextTables.SecondSkills[Language, kind];

    public string FirstAwakening(int kind) => TextTables.FirstAwakenings[Language, kind];

    public string SecondAwakening(int kind) => TextTables.SecondAwakenings[Language, kind];

    /// <summary>"Skill 3: ..."; skills 3 and 4 are the two awakenings.</summary>
    public string SkillLine(int number, string description) => $"{this[Message.Skill]} {number}: {description}";

    public string Artifact(int kind, int artifact) => TextTables.Artifacts[Language, kind, artifact];

    public string TitleName(int title) => TextTables.Titles[Language, title];

    /// <summary>Another player's card shows nothing where the player's own says "No Title".</summary>
    public string TitleOnCard(int title) => title == 0 ? "" : TitleName(title);

    public string LabyrinthCondition(int condition) => TextTables.LabyrinthConditions[Language, condition];

    public string TutorialMission(int goal) => TextTables.TutorialMissions[Language, goal];

    public string MadnessCounterName(int counter) => TextTables.MadnessCounters[Language, counter];

    public string GuildRaceName(int kind) => TextTables.GuildRaces[Language, kind];

    public string MiniRaceName => TextTables.MiniRace[Language, 0];

    public string SpendingRaceName(int type) => $"{TextTables.SpendingRaces[Language, type]} {MiniRaceName}";

    public string ProgressRaceName(int type) => $"{TextTables.ProgressRaces[Language, type]} {MiniRaceName}";

    /// <summary>What the four cards of the limited event say on a day.</summary>
    public IReadOnlyList<string> LimitedEventTips(int day) =>
        [.. Enumerable.Range(0, TipsPerDay).Select(card => TextTables.EventTips[Language, day, card])];

    /// <summary>What the lowest notable level of a level-up opens; empty when it passed none.</summary>
    public string LevelTip(int oldLevel, int newLevel) =>
        TextTables.LevelTips.Keys
            .Where(tip => oldLevel < tip.Key && tip.Key <= newLevel)
            .Order()
            .Select(tip => TextTables.LevelTips[Language, tip.Key])
            .FirstOrDefault("");
}
