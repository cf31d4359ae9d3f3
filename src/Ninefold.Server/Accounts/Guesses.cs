namespace Ninefold.Server.Accounts;

/// <summary>
/// Passwords of one account checked from one network, kept as a hash, since the last that was right; each counts as
/// wrong until it proves right. Past a few, a password from there waits until <see cref="SlowedUntil"/> or is refused
/// unchecked.
/// </summary>
internal sealed record Guesses(string Network, int Failures, DateTimeOffset? SlowedUntil)
{
    /// <summary>What stands for every network that the account has not signed in from lately.</summary>
    public const string Elsewhere = "";
}
