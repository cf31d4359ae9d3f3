namespace Ninefold.Desktop;

/// <summary>The game cannot start, for a reason that the message explains to the player in one line.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
