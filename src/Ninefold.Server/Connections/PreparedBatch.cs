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

    /// <param name="forStore">Works out the likely reads and the realms, for a store that uses them.</param>
    public PreparedBatch(Batch batch, bool forStore)
    {
        Batch = batch;
        TokenHash = AccountBook.HashOf(batch.Token);
        SignInKeys = AccountBook.KeysRead(batch.Token);
        Marks = batch.Token is null ? [] : Receipt.MarksOf(batch.Operations, Changes);
        var writes = new (TreePath Path, Snapshot Value)[]?[batch.Operations.Count];
        var writtenKeys = new string[]?[writes.Length];
        var isTooHeavy = new bool[writes.Length];
        for (var index = 0; index < writes.Length; index++)
        {
            writes[index] = WrittenBy(batch.Operations[index]);
            writtenKeys[index] = writes[index] is { } written ? Array.ConvertAll(written, it => Leaves.KeyOf(it.Path)) : null;
            isTooHeavy[index] = batch.Operations[index].Weight > TreeLimits.ValueWeight;
        }

        (Writes, WrittenKeys, IsTooHeavy) = (writes, writtenKeys, isTooHeavy);
        if (forStore)
        {
            LikelyReads = Likely();
            Realms = BatchRealms.Of(this);
        }
    }

    public Batch Batch { get; }

    public string? TokenHash { get; }

    /// <summary>The receipt's marks, for a batch with a token.</summary>
    public Dictionary<int, string> Marks { get; }

    /// <summary>Whether the batch changes nothing, so that the store may let writes that came after it go first.</summary>
    public bool OnlyReads => !Batch.Operations.Any(Changes);

    /// <summary>The store's keys of the sign-in that the token names, if any.</summary>
    public string[] SignInKeys { get; }

    /// <summary>By position, the changes of each write whose paths are all sound.</summary>
    public IReadOnlyList<(TreePath Path, Snapshot Value)[]?> Writes { get; }

    /// <summary>The leaves' keys of those changes, in the same order.</summary>
    public IReadOnlyList<string[]?> WrittenKeys { get; }

    public IReadOnlyList<bool> IsTooHeavy { get; }

    /// <summary>The sign-in, and the leaves that the batch's writes will find in their place.</summary>
    public List<string>? LikelyReads { get; }

    /// <summary>The realms that it expects to keep to, or none where it must run alone.</summary>
    public List<string>? Realms { get; }

    public static bool Changes(Operation operation) => operation.IsChange;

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
        // Each change may add its bans' keys beside its own; room for more than that is garbage at once.
        var changes = 0;
        foreach (var written in Writes)
        {
            changes += written?.Length ?? 0;
        }

        List<string> keys = new(SignInKeys.Length + 2 + Math.Min(3 * changes, MostLikelyReads));
        keys.AddRange(SignInKeys);
        keys.Add(StateKey);
        keys.Add(ServerCountKey);
        for (var index = 0; index < Writes.Count && keys.Count < MostLikelyReads; index++)
        {
            for (var change = 0; change < (Writes[index]?.Length ?? 0) && keys.Count < MostLikelyReads; change++)
            {
                keys.Add(WrittenKeys[index]![change]);

                // A write to a player is refused while its account is banned on that server.
                if (Writes[index]![change].Path.Keys is [var server, "users", var player, ..])
                {
                    keys.Add(Leaves.KeyOf(Admission.BanPath(server, player)));
                    keys.Add(Leaves.KeyOf(Admission.BannedDevicePath(server, player)));
                }
            }
        }

        return keys;
    }
}
