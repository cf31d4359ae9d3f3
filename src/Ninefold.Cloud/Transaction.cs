namespace Ninefold.Cloud;

/// <summary>How a transaction ended, and the node's value at that moment.</summary>
public sealed record Transaction(bool Committed, Snapshot Snapshot)
{
    /// <summary>Returned by an update to leave the node as it is.</summary>
    public static object Abort { get; } = new();
}
