namespace Ninefold.Game.Session;

/// <summary>Who the player is, as others see it.</summary>
public sealed class Profile(PlayerRecord record)
{
    public const int MaxLevel = 400;

    private readonly Stored<int> tutorialState = record.Int("tutorailstate");

    public string Name { get; internal set; } = record.LoadedProfile["name"].AsText();

    public int Level { get; internal set; } = Math.Clamp(record.LoadedProfile["level"].AsInt(), 1, MaxLevel);

    /// <summary>Picture n is the portrait of hero kind n.</summary>
    public Cosmetics Pictures { get; } = new(record, "profs", "pic", freeCount: 100, count: 160);

    public Cosmetics Castles { get; } = new(record, "castlezzzz", "castleindex", freeCount: 3, count: 37);

    public Cosmetics Backgrounds { get; } = new(record, "bgzzzz", "bgindex", freeCount: 1, count: 42);

    public Cosmetics Titles { get; } = new(record, "titles", "titleindex", freeCount: 1, count: 17);

    public TutorialState TutorialState
    {
        get => (TutorialState)tutorialState.Value;
        internal set => tutorialState.Value = (int)value;
    }

    /// <summary>The tutorial starts afresh until it is over, so nothing that it changes is stored.</summary>
    public bool IsInTutorial => TutorialState < TutorialState.NameEntry;

    /// <summary>From then on the player has a day, a session token, idle income and rows on the boards.</summary>
    public bool IsNamed => TutorialState > TutorialState.NameEntry;
}
