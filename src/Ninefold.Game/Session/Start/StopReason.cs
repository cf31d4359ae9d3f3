namespace Ninefold.Game.Session;

/// <summary>Why the game cannot be played on.</summary>
public enum StopReason
{
    Banned,
    Maintenance,
    UpdateRequired,
    SessionLost,
}
