namespace Ninefold.Cloud.Wire;

/// <summary>Operations that commit together. A resend repeats the sequence number, so it is applied once.</summary>
public sealed record Batch(long Sequence, string? Token, IReadOnlyList<Operation> Operations)
{
    /// <summary>The listeners of an earlier connection, to be taken up again.</summary>
    public IReadOnlyList<Operation>? Restore { get; init; }

    /// <summary>Keeps the token out of logs.</summary>
    public override string ToString() => $"Batch {Sequence}";
}
