namespace Ninefold.Game.Reporting;

/// <summary>The three boards of the race event.</summary>
public enum RaceBoard
{
    PlayerLevel,
    StoryStage,
    Power,
}
