using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Accounts;
using Ninefold.Server.Storage;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Connections;

/// <summary>
/// The realms that a batch expects to keep to, so that batches of different players commit side by side: its sign-in's
/// first, and then the players whose records it reads or changes. The store checks every key the batch touches against
/// them, so a claim that is wrong only costs the time of running again alone.
/// </summary>
internal static class BatchRealms
{
    /// <summary>None where the batch calls a function, changes a shared node or reads a range of many realms.</summary>
    public static List<string>? Of(PreparedBatch prepared)
    {
        List<string> realms = [];
        foreach (var key in prepared.SignInKeys)
        {
            if (Realms.Of(key) is { } realm && !realms.Contains(realm)) realms.Add(realm);
        }

        HashSet<string> named = [.. realms];
        var operations = prepared.Batch.Operations;
        for (var index = 0; index < operations.Count; index++)
        {
            var operation = operations[index];
            var changes = operation.Kind is OperationKind.Write or OperationKind.Swap;
            if (operation.Kind == OperationKind.Call) return null;
            foreach (var key in KeysOf(operation, prepared.WrittenKeys[index]))
            {
                if (!Realms.IsWithinOne(KeyRange.StartingWith(key), out var realm)) return null;
                if (realm is null && changes) return null;
                if (realm is not null && named.Add(realm)) realms.Add(realm);
            }
        }

        return realms;
    }

    /// <summary>
    /// The keys of the nodes that the operation names, those of a write worked out already where all its paths are
    /// sound. Paths that do not parse fail in their operation, which touches nothing.
    /// </summary>
    private static IEnumerable<string> KeysOf(Operation operation, string[]? written)
    {
        if (written is not null)
        {
            return written;
        }

        if (operation.Kind is not (OperationKind.Read or OperationKind.Write or OperationKind.Swap)
            || !TreePath.TryParse(operation.Target, out var target))
        {
            return [];
        }

        return operation.Kind != OperationKind.Write
            ? [Leaves.KeyOf(target)]
            : (operation.Changes ?? []).Select(change => TreePath.TryParse(change.Path, out var path)
                ? Leaves.KeyOf(target.Append(path))
                : null).OfType<string>();
    }
}
