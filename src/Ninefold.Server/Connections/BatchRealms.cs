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
        HashSet<string>? named = null;
        foreach (var key in prepared.SignInKeys)
        {
            if (Realms.Of(key) is { } realm) Name(realm, realms, ref named);
        }

        var operations = prepared.Batch.Operations;
        for (var index = 0; index < operations.Count; index++)
        {
            var operation = operations[index];
            var changes = operation.Kind is OperationKind.Write or OperationKind.Swap;
            if (operation.Kind == OperationKind.Call) return null;
            if (prepared.WrittenKeys[index] is { } written)
            {
                // The commonest batch: writes whose keys are spelled already, taken without an enumerator.
                foreach (var key in written)
                {
                    if (!Claim(key, changes, realms, ref named)) return null;
                }

                continue;
            }

            foreach (var key in KeysOf(operation))
            {
                if (!Claim(key, changes, realms, ref named)) return null;
            }
        }

        return realms;
    }

    /// <summary>Adds the realm of the node's keys; false where the batch must run alone for it.</summary>
    private static bool Claim(string key, bool changes, List<string> realms, ref HashSet<string>? named)
    {
        if (!Realms.IsWithinOne(key, out var realm)) return false;
        if (realm is null) return !changes;
        Name(realm, realms, ref named);
        return true;
    }

    /// <summary>Adds a realm once, in the order first named. A few are looked for in the list; many in a set.</summary>
    private static void Name(string realm, List<string> realms, ref HashSet<string>? named)
    {
        const int Few = 8;
        if (named is null && realms.Count < Few)
        {
            if (!realms.Contains(realm)) realms.Add(realm);
            return;
        }

        named ??= [.. realms];
        if (named.Add(realm)) realms.Add(realm);
    }

    /// <summary>
    /// The keys of the nodes that the operation names, for one whose write was not worked out already. Paths that do
    /// not parse fail in their operation, which touches nothing.
    /// </summary>
    private static IEnumerable<string> KeysOf(Operation operation)
    {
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
