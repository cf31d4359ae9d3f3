using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Access;
using Ninefold.Server.Accounts;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Connections;

/// <summary>
/// What can be worked out of a batch before it waits for the store, so that the store's turn goes on its statements:
/// the token's hash, the marks of its changes, the paths that its writes name, and the keys that it will likely read.
/// </summary>
internal sealed class PreparedBatch
{
    private const int MostLikelyReads = 64;

    private static readonly string StateKey = Leaves.KeyOf(TreePath.Parse(Admission.StatePath));
    private static readonly string ServerCountKey = Leaves.KeyOf(TreePath.Parse(NodeNames.ServerCountPath));

    public PreparedBatch(Batch batch)
    {
        Batch = batch;
        TokenHash = AccountBook.HashOf(batch.Token);
        Marks = batch.Token is null ? [] : Receipt.MarksOf(batch.Operations.Index().Where(it => Changes(it.Item)));
        Writes = [.. batch.Operations.Select(WrittenBy)];
        IsTooHeavy = [.. batch.Operations.Select(operation => operation.Weight > TreeLimits.ValueWeight)];
        LikelyReads = Likely();
    }

    public Batch Batch { get; }

    public string? TokenHash { get; }

    /// <summary>The receipt's marks, for a batch with a token.</summary>
    public Dictionary<int, string> Marks { get; }

    /// <summary>By position, the changes of each write whose paths are all sound.</summary>
    public IReadOnlyList<(TreePath Path, Snapshot Value)[]?> Writes { get; }

    public IReadOnlyList<bool> IsTooHeavy { get; }

    /// <summary>The sign-in, and the leaves that the batch's writes will find in their place.</summary>
    public List<string> LikelyReads { get; }

    public static bool Changes(Operation operation) =>
        operation.Kind is OperationKind.Write or OperationKind.Swap or OperationKind.Call;

    private static (TreePath, Snapshot)[]? WrittenBy(Operation operation)
    {
        if (operation is not { Kind: OperationKind.Write, Changes: { } changes }
            || !TreePath.TryParse(operation.Target, out var parent))
        {
            return null;
        }

        var written = new (TreePath, Snapshot)[changes.Count];
        for (var index = 0; index < written.Length; index++)
        {
            if (!TreePath.TryParse(changes[index].Path, out var path)) return null;
            written[index] = (parent.Append(path), changes[index].Value);
        }

        return written;
    }

    private List<string> Likely()
    {
        // Every batch reads whether the game is open and how many servers it has; a group fetches them once.
        List<string> keys = [.. AccountBook.KeysRead(Batch.Token), StateKey, ServerCountKey];
        foreach (var (written, _) in Writes.OfType<(TreePath, Snapshot)[]>().SelectMany(changes => changes))
        {
            if (keys.Count >= MostLikelyReads) break;
            keys.Add(Leaves.KeyOf(written));

            // A write to a player is refused while its account is banned on that server.
            if (written.Keys is [var server, "users", var player, ..])
            {
                keys.Add(Leaves.KeyOf(Admission.BanPath(server, player)));
            }
        }

        return keys;
    }
}
