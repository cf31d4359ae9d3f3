using Ninefold.Cloud;
using Ninefold.Server.Plugins;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Access;

/// <summary>The tree as one caller may use it. Going through a parent never gets round a child's rule.</summary>
internal sealed class GuardedTree(Tree tree, FeatureSet features, string? caller)
{
    /// <summary>Bounds the size of one answer.</summary>
    private long weightLeft = 16L * TreeLimits.BatchWeight;

    /// <summary>Stops a read of a vast node before it is all in memory.</summary>
    private readonly Tree rationed = tree.Rationed(rows: 500_000);

    public Snapshot Read(TreePath path, Query? query = null)
    {
        var attempt = new Attempt(tree, caller, []);
        Demand(features.Reading.Allows(attempt, path), "read", path);
        var value = weightLeft < 0 ? Snapshot.Empty : rationed.Read(path, query);
        Demand(features.Reading.AllowsBelow(attempt, path, () => Snapshot.Empty, value), "read", path);
        weightLeft -= value.Weight;
        return weightLeft >= 0 ? value : throw CloudException.Invalid("That is too much to read at once.");
    }

    /// <summary>Makes all of the changes or none.</summary>
    public void Write(IEnumerable<(TreePath Path, Snapshot Value)> changes)
    {
        var attempt = new Attempt(tree, caller, [.. changes.Select(it => (it.Path, tree.Prepare(it.Path, it.Value)))]);
        foreach (var (path, value) in attempt.Changes)
        {
            Demand(features.Writing.Allows(attempt, path), "write", path);
            Demand(features.Writing.AllowsBelow(attempt, path, () => tree.Read(path), value), "write", path);
        }

        foreach (var (path, value) in attempt.Changes)
        {
            tree.Write(path, value);
        }
    }

    /// <summary>Writes only if the node still holds the expected value, and returns what was stored.</summary>
    public Snapshot Swap(TreePath path, Snapshot expected, Snapshot value)
    {
        if (!Read(path).SameAs(expected))
        {
            throw new CloudException(CloudError.Conflict, $"Someone else changed '{path}' first.");
        }

        Write([(path, value)]);
        return tree.Prepare(path, value);
    }

    private void Demand(bool allowed, string verb, TreePath path)
    {
        if (!allowed)
        {
            throw caller is null
                ? new CloudException(CloudError.NotSignedIn, $"Sign in to {verb} '{path}'.")
                : new CloudException(CloudError.PermissionDenied, $"You may not {verb} '{path}'.");
        }
    }
}
