using Ninefold.Server.Trees;

namespace Ninefold.Server.Access;

/// <summary>
/// Who may read and write the nodes that fit a <see cref="PathPattern"/>, and all below them. A deeper rule overrides
/// it, and so does a stricter pattern of the same depth; where a condition is left out, the rule above decides.
/// </summary>
public sealed record Rule(string Pattern, Who? Read = null, Who? Write = null)
{
    internal PathPattern Nodes { get; } = new(Pattern);
}
