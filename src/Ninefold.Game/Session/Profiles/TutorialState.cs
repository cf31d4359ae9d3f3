namespace Ninefold.Game.Session;

/// <summary>How far a new player has come on the way into the game.</summary>
public enum TutorialState
{
    Story,
    Tutorial,
    NameEntry,
    TeamChoice,
    Normal,
}
