namespace Ninefold.Game.Session;

/// <summary>What a new player is shown now. It is finer than the stored <see cref="TutorialState"/>.</summary>
public enum NewcomerStep
{
    Story,
    Tutorial,
    Terms,
    Name,
    Team,
    Done,
}
