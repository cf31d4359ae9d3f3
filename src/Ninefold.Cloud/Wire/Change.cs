namespace Ninefold.Cloud.Wire;

/// <summary>The new value of one node, by its path below the target of a write.</summary>
public sealed record Change(string Path, Snapshot Value);
