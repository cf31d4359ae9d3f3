namespace Ninefold.Game.Events;

/// <summary>The modes that take turns, each open for a week.</summary>
public enum WeeklyEvent
{
    Bet,
    WorldBoss,
    Ladder,
    War,
}
