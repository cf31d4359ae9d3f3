namespace Ninefold.Cloud;

/// <summary>Which children of a node to read. Both ends are inclusive, and the answer always ascends.</summary>
public sealed record Query
{
    /// <summary>The child of each row to order by; null orders by key. Rows without it sort lowest.</summary>
    public string? OrderBy { get; init; }

    public Snapshot? Start { get; init; }

    public Snapshot? End { get; init; }

    public int? Limit { get; init; }

    /// <summary>Whether the limit keeps the last rows rather than the first.</summary>
    public bool FromEnd { get; init; }
}
