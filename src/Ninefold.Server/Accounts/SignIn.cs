namespace Ninefold.Server.Accounts;

/// <summary>One client's stay in an account. Only hashes of its secrets are kept.</summary>
internal sealed record SignIn(string Id, string AccountId, string RenewalHash)
{
    public string TokenHash { get; init; } = "";

    /// <summary>The hash of the renewal secret that the last renewal replaced, for that renewal sent again.</summary>
    public string? PreviousRenewalHash { get; init; }

    /// <summary>The hashes of the renewal secrets before that one, oldest first, a few of them.</summary>
    public IReadOnlyList<string> RetiredRenewalHashes { get; init; } = [];

    /// <summary>The hash of the token before the last renewal, which is answered as expired.</summary>
    public string? PreviousTokenHash { get; init; }

    public DateTimeOffset TokenExpires { get; init; }

    /// <summary>When the password was last given.</summary>
    public DateTimeOffset ProvedAt { get; init; }

    /// <summary>
    /// Signed out by a newer sign-in or a new password, and kept only so that its last batch, sent again, is answered
    /// as it was run.
    /// </summary>
    public bool HasEnded { get; init; }
}
