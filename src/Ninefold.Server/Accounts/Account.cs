namespace Ninefold.Server.Accounts;

/// <summary>An account as it is stored, with the ids of its sign-ins, oldest first.</summary>
internal sealed record Account(string Id, string Email, string PasswordHash, IReadOnlyList<string> SignIns)
{
    /// <summary>
    /// The wrong passwords given from each network that it signed in from lately, the least lately tried first, and
    /// from all others together, under <see cref="Guesses.Elsewhere"/>.
    /// </summary>
    public IReadOnlyList<Guesses> Guessing { get; init; } = [];

    /// <summary>The sign-ins that others ended, oldest first, kept with their last receipts.</summary>
    public IReadOnlyList<string> Ended { get; init; } = [];
}
