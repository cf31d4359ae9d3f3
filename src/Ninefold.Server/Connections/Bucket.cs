namespace Ninefold.Server.Connections;

/// <summary>
/// What a holder has paid for, as the moment it will have paid: each charge books it on by the charge over the rate,
/// from no earlier than now less what may be saved up, so that a quiet spell banks only so much.
/// </summary>
internal struct Bucket
{
    private TimeSpan paidUntil;
    private bool isCharged;

    /// <summary>When all that was charged is paid for; a new bucket has saved up all it may.</summary>
    public readonly TimeSpan PaidUntil => isCharged ? paidUntil : TimeSpan.MinValue;

    /// <summary>Books the charge, and returns how long it stays unpaid past what was saved up.</summary>
    /// <param name="saved">What may be saved up, in the charge's own unit.</param>
    public TimeSpan Charge(TimeSpan now, double charge, double rate, double saved)
    {
        var from = now - TimeSpan.FromSeconds(saved / rate);
        paidUntil = (PaidUntil > from ? PaidUntil : from) + TimeSpan.FromSeconds(charge / rate);
        isCharged = true;
        return paidUntil > now ? paidUntil - now : TimeSpan.Zero;
    }

    /// <summary>Whether it has yet to pay for what it was charged, so that it waits.</summary>
    public readonly bool Owes(TimeSpan now) => PaidUntil > now;

    /// <summary>Whether it has saved up all it may, as a new one has, so that a new one would do the same.</summary>
    public readonly bool IsFull(TimeSpan now, double rate, double saved) =>
        PaidUntil <= now - TimeSpan.FromSeconds(saved / rate);
}
