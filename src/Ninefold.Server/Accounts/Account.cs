namespace Ninefold.Server.Accounts;

/// <summary>An account as it is stored, with the ids of its sign-ins, oldest first.</summary>
internal sealed record Account(string Id, string Email, string PasswordHash, IReadOnlyList<string> SignIns)
{
    /// <summary>Wrong passwords given since the last that was right, or since the lock.</summary>
    public int FailedSignIns { get; init; }

    /// <summary>The day (UTC) on which too many wrong passwords locked it.</summary>
    public DateOnly? LockedOn { get; init; }

    /// <summary>The sign-ins that others ended, oldest first, kept with their last receipts.</summary>
    public IReadOnlyList<string> Ended { get; init; } = [];
}
