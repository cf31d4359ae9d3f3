namespace Ninefold.Game.Session;

/// <summary>Why the game cannot be played on.</summary>
public enum StopReason
{
    Banned,
    Maintenance,
    UpdateRequired,
    SessionLost,

    /// <summary>The record arrived, but the game could not be started from it.</summary>
    LoadStopped,

    /// <summary>The account signed in on too many other devices, or its password was changed elsewhere.</summary>
    SignedOut,
}
