using Ninefold.Cloud;

namespace Ninefold.Server.Trees;

/// <summary>Keeps only the last children by key of every node that fits the pattern, as players add to it.</summary>
public sealed record TreeTrim(string Pattern, int Keep)
{
    internal PathPattern Nodes { get; } = new(Pattern);

    /// <summary>The trimmed node that a write at the path adds to, if any.</summary>
    internal TreePath? Around(TreePath path) =>
        path.Depth > Nodes.Depth && Nodes.Overlaps(path) ? path.Take(Nodes.Depth) : null;

    internal void Apply(Tree tree, TreePath node)
    {
        foreach (var old in tree.Keys(node.ToString()).SkipLast(Keep))
        {
            tree.Remove($"{node}/{old}");
        }
    }
}
