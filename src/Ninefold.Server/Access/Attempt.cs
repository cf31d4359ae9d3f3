using Ninefold.Cloud;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Access;

/// <summary>A caller's read, or all the changes of one write, waiting to be judged.</summary>
internal sealed record Attempt(
    Tree Tree, string? Caller, IReadOnlyList<(TreePath Path, Snapshot Value)> Changes, Lazy<int> Servers)
{
    // Every change of a write asks the rule of its node, so a node is worked out once however many changes it has.
    private readonly Dictionary<string, Snapshot> proposals = new(StringComparer.Ordinal);

    /// <summary>The node as it would be after all of the changes, however far above or below it each is aimed.</summary>
    public Snapshot ProposedAt(TreePath at, Func<Snapshot> before)
    {
        var key = at.ToString();
        if (!proposals.TryGetValue(key, out var proposed))
        {
            List<(TreePath, Snapshot)> within = [];
            foreach (var (path, value) in Changes)
            {
                if (path.StartsWith(at))
                {
                    within.Add((path.Skip(at.Depth), value));
                }
                else if (at.StartsWith(path))
                {
                    within.Add((TreePath.Root, value[at.Skip(path.Depth).ToString()]));
                }
            }

            proposals[key] = proposed = before().WithAll(within);
        }

        return proposed;
    }
}
