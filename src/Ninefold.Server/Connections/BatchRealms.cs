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
    public static List<string>? Of(Batch batch)
    {
        List<string> realms = [.. AccountBook.KeysRead(batch.Token).Select(Realms.Of).OfType<string>().Distinct()];
        HashSet<string> named = [.. realms];
        foreach (var operation in batch.Operations)
        {
            var changes = operation.Kind is OperationKind.Write or OperationKind.Swap;
            if (operation.Kind == OperationKind.Call) return null;
            foreach (var path in PathsOf(operation))
            {
                if (!Realms.IsWithinOne(KeyRange.StartingWith(Leaves.KeyOf(path)), out var realm)) return null;
                if (realm is null && changes) return null;
                if (realm is not null && named.Add(realm)) realms.Add(realm);
            }
        }

        return realms;
    }

    /// <summary>Paths that do not parse fail in their operation, which touches nothing.</summary>
    private static IEnumerable<TreePath> PathsOf(Operation operation)
    {
        if (operation.Kind is not (OperationKind.Read or OperationKind.Write or OperationKind.Swap)
            || !TreePath.TryParse(operation.Target, out var target))
        {
            yield break;
        }

        if (operation.Kind != OperationKind.Write)
        {
            yield return target;
            yield break;
        }

        foreach (var change in operation.Changes ?? [])
        {
            if (TreePath.TryParse(change.Path, out var path)) yield return target.Append(path);
        }
    }
}
