namespace Ninefold.Game.Progress;

/// <summary>Where a mission or tier stands. The daily missions store these numbers.</summary>
public enum GoalState
{
    Open,
    Reached,
    Claimed,
}

internal static class GoalStates
{
    public static GoalState Of(bool isClaimed, bool isReached) =>
        isClaimed ? GoalState.Claimed : isReached ? GoalState.Reached : GoalState.Open;
}
