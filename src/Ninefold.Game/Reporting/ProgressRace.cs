namespace Ninefold.Game.Reporting;

/// <summary>What the mini race of progress can be about.</summary>
public enum ProgressRace
{
    Story,
    Tower,
    Labyrinth,
    Survival,
    Arena,
    Bosses,
}
