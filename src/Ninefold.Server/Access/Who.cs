namespace Ninefold.Server.Access;

/// <summary>The condition of a rule. Conditions combine with &amp; and |.</summary>
public sealed class Who
{
    private readonly Func<AccessRequest, bool> test;

    private Who(Func<AccessRequest, bool> test) => this.test = test;

    /// <summary>Even a client that is not signed in. No other condition admits one.</summary>
    public static Who Anyone { get; } = new(_ => true);

    /// <summary>Only functions, jobs and operators.</summary>
    public static Who Nobody { get; } = new(_ => false);

    public static Who SignedIn { get; } = new(request => request.IsSignedIn);

    /// <summary>The account that the pattern's {uid} names.</summary>
    public static Who Owner { get; } = When(request => request["uid"] == request.Caller);

    /// <summary>The account whose player key is the pattern's {player}.</summary>
    public static Who PlayerOwner { get; } = When(request => request.IsOwnPlayerKey(request["player"]));

    /// <summary>The node does not exist yet.</summary>
    public static Who Creating { get; } = When(request => !request.Stored.Exists);

    /// <summary>The node will not exist afterwards.</summary>
    public static Who Removing { get; } = When(request => !request.Proposed.Exists);

    /// <summary>A signed-in player whose request passes the test.</summary>
    public static Who When(Func<AccessRequest, bool> test) => new(request => request.IsSignedIn && test(request));

    public static Who operator &(Who first, Who second) => new(request => first.test(request) && second.test(request));

    public static Who operator |(Who first, Who second) => new(request => first.test(request) || second.test(request));

    internal bool Admits(AccessRequest request) => test(request);
}
