namespace Ninefold.Server.Accounts;

/// <summary>An account as it is stored, with the ids of its sign-ins, oldest first.</summary>
internal sealed record Account(string Id, string Email, string PasswordHash, IReadOnlyList<string> SignIns)
{
    /// <summary>Passwords checked from networks that it never signed in from, since the last that was right.</summary>
    public int FailedSignIns { get; init; }

    /// <summary>Until when a password from such a network is refused unchecked, after many wrong ones.</summary>
    public DateTimeOffset? SlowedUntil { get; init; }

    /// <summary>Hashes of the networks that it last signed in from, which guessers elsewhere never slow.</summary>
    public IReadOnlyList<string> KnownSources { get; init; } = [];

    /// <summary>The sign-ins that others ended, oldest first, kept with their last receipts.</summary>
    public IReadOnlyList<string> Ended { get; init; } = [];
}
