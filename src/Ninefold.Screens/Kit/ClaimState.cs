namespace Ninefold.Screens.Kit;

/// <summary>How far a reward is from the player's hands.</summary>
public enum ClaimState
{
    NotYet,
    Ready,
    Claimed,
}
