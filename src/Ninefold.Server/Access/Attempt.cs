using Ninefold.Cloud;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Access;

/// <summary>A caller's read, or all the changes of one write, waiting to be judged.</summary>
internal sealed record Attempt(
    Tree Tree, string? Caller, IReadOnlyList<(TreePath Path, Snapshot Value)> Changes, Lazy<int> Servers);
