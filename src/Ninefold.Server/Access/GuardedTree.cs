using Ninefold.Cloud;
using Ninefold.Server.Plugins;
using Ninefold.Server.Storage;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Access;

/// <summary>The tree as one caller may use it. Going through a parent never gets round a child's rule.</summary>
/// <param name="room">Counts what an answer holds until it is sent, as it is read; false where the server has no room.</param>
internal sealed class GuardedTree(
    Tree tree, FeatureSet features, ServerOptions options, string? caller, Func<long, bool>? room = null)
{
    /// <summary>Where the weight that each account's writes left stored is counted; no rule lets a client near it.</summary>
    private const string Usage = "usage";

    private long weightLeft = options.MostCharactersReadPerBatch;

    private int leavesLeft = options.MostLeavesWrittenPerBatch;

    private bool isRoomless;

    /// <summary>Stops a read of a vast node before it is all in memory, and before it holds the store for long.</summary>
    private Tree? rationed;

    // One transaction on one thread asks, so it takes no lock.
    private readonly Lazy<int> servers = new(() => NodeNames.ServerCount(tree), LazyThreadSafetyMode.None);

    /// <summary>How many times the functions called so far wrote or removed anything.</summary>
    public int FunctionWrites => (rationed?.Store as RationedSession)?.Writes ?? 0;

    /// <summary>
    /// What was read beyond what was answered, which the caller pays for all the same: what functions read, and all
    /// of a read that was refused as too much, since the store did that work.
    /// </summary>
    public long UnseenWeight { get; private set; }

    private Tree Ration => rationed ??= tree.Rationed(rows: options.MostLeavesReadPerBatch);

    private long Scanned => (rationed?.Store as RationedSession)?.Weight ?? 0;

    /// <param name="isShared">
    /// Whether it is a listener's refresh, which may take what another listener's refresh read there while nothing
    /// changed: that holds the store for nothing, so it scans nothing of the ration. The rules are the caller's all the
    /// same.
    /// </param>
    public Snapshot Read(TreePath path, Query? query = null, bool isShared = false)
    {
        var attempt = new Attempt(tree, caller, [], servers);
        Demand(features.Reading.Allows(attempt, path), "read", path);
        if (isRoomless || room?.Invoke(0) == false)
        {
            throw Roomless();
        }

        return Weighed(() =>
        {
            var (value, counted) = weightLeft < 0 ? (Snapshot.Empty, 0L) : Counted(path, query, isShared);
            Demand(features.Reading.AllowsBelow(attempt, path, () => Snapshot.Empty, value), "read", path);
            var weight = value.Weight;
            return Spend(weight) ? Answered(value, weight - counted) : throw TooMuch();
        });
    }

    /// <summary>
    /// Reads the node, counting each page against the room for unsent answers as it comes, so that a read that will
    /// not fit stops there; and what was counted so.
    /// </summary>
    private (Snapshot Value, long Counted) Counted(TreePath path, Query? query, bool isShared)
    {
        Snapshot Read() => isShared && Spelled(query) is { } spelled
            ? tree.Store.ReadShared(path, spelled, () => Ration.Read(path, query))
            : Ration.Read(path, query);

        if (room is null)
        {
            return (Read(), 0);
        }

        long counted = 0;
        var session = (RationedSession)Ration.Store;
        session.Reading = weight =>
        {
            counted += weight;
            isRoomless |= !room(weight);
            if (isRoomless) throw Roomless();
        };
        try
        {
            return (Read(), counted);
        }
        finally
        {
            session.Reading = null;
        }
    }

    /// <summary>Runs a function on the ration of the caller's own reads, weighing what it read or answered.</summary>
    public Snapshot Call(string name, Snapshot? arguments) => Weighed(() =>
    {
        var before = Scanned;
        return features.Call(Ration, caller, name, arguments, answer =>
            answer.Weight is var weight && Spend(Math.Max(weight, Scanned - before))
                ? Answered(answer, weight)
                : throw TooMuch());
    });

    /// <summary>Adds what the operation read and did not answer, whether or not it was refused.</summary>
    private Snapshot Weighed(Func<Snapshot> operation)
    {
        var before = Scanned;
        long answered = 0;
        try
        {
            var value = operation();
            answered = value.Weight;
            return value;
        }
        finally
        {
            UnseenWeight += Math.Max(0, Scanned - before - answered);
        }
    }

    /// <summary>Makes all of the changes or none.</summary>
    /// <remarks>Each change is prepared as it is taken, so the first that fails is the one that is reported.</remarks>
    public void Write(IEnumerable<(TreePath Path, Snapshot Value)> changes)
    {
        List<(TreePath Path, Snapshot Value)> prepared = new(changes.TryGetNonEnumeratedCount(out var count) ? count : 4);
        foreach (var (path, value) in changes)
        {
            prepared.Add((path, tree.Prepare(path, value)));
        }

        var attempt = new Attempt(tree, caller, prepared, servers);
        foreach (var (path, value) in prepared)
        {
            Demand(features.Writing.Allows(attempt, path), "write", path);
            Demand(features.Writing.AllowsBelow(attempt, path, () => tree.Read(path), value), "write", path);
        }

        foreach (var (_, value) in prepared)
        {
            leavesLeft -= Leaves.CountOf(value);
        }

        if (leavesLeft < 0)
        {
            throw CloudException.Invalid("That is too much to write at once.");
        }

        if (prepared.Count > 1 && Overlap(prepared))
        {
            // Within one another, each change is weighed against what those before it left, and all are undone if the
            // sum is refused.
            tree.Store.Attempt(() =>
            {
                var sum = 0L;
                foreach (var (path, value) in prepared)
                {
                    sum += Growth(path, value);
                    Store(path, value);
                }

                Count(sum);
                return sum;
            });
            return;
        }

        var grown = 0L;
        foreach (var (path, value) in prepared)
        {
            grown += Growth(path, value);
        }

        Count(grown);
        foreach (var (path, value) in prepared)
        {
            Store(path, value);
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

    /// <summary>Whether a change lies within another, which a key that begins with another's shows.</summary>
    private static bool Overlap(List<(TreePath Path, Snapshot Value)> changes)
    {
        var keys = changes.ConvertAll(change => Leaves.KeyOf(change.Path));
        keys.Sort(StringComparer.Ordinal);
        for (var index = 1; index < keys.Count; index++)
        {
            if (keys[index].StartsWith(keys[index - 1], StringComparison.Ordinal)) return true;
        }

        return false;
    }

    /// <summary>What the change adds to the store, where what it replaces is given back.</summary>
    private long Growth(TreePath path, Snapshot value) =>
        Leaves.WeightOf(path, value) - Leaves.WeightOf(path, tree.Read(path));

    private void Store(TreePath path, Snapshot value)
    {
        tree.Write(path, value);
        foreach (var trim in features.Trims)
        {
            if (trim.Around(path) is { } node)
            {
                trim.Apply(tree, node);
            }
        }
    }

    /// <summary>Adds what a write leaves stored to the caller's count, and refuses it beyond the cap.</summary>
    private void Count(long grown)
    {
        if (caller is null || grown == 0)
        {
            return;
        }

        var path = TreePath.Root.Descend(Usage, caller);
        var stored = Math.Max(0, tree.Read(path).AsLong() + grown);
        if (grown > 0 && stored > options.MostStoredBytesPerAccount)
        {
            throw CloudException.Invalid("The account has stored as much as it may.");
        }

        tree.Write(path, tree.Prepare(path, stored));
    }

    private static CloudException TooMuch() => CloudException.Invalid("That is too much to read at once.");

    /// <summary>Counts the answer against the room for what waits to be sent; once there is none, the batch reads no more.</summary>
    /// <param name="weight">What is left to count of it. With none left the room is not asked: it takes none as the check before a read.</param>
    private Snapshot Answered(Snapshot answer, long weight)
    {
        isRoomless |= weight > 0 && room?.Invoke(weight) == false;
        return isRoomless ? throw Roomless() : answer;
    }

    /// <summary>The query as a key of what is shared, where it has no ends: a value would need spelling of its own.</summary>
    private static string? Spelled(Query? query) => query switch
    {
        null => "",
        { Start: null, End: null } => $"{query.OrderBy}\n{query.Limit}\n{query.FromEnd}",
        _ => null,
    };

    private static CloudException Roomless() =>
        CloudException.Invalid("The server has too much to send just now; try again in a moment.");

    private bool Spend(long weight)
    {
        weightLeft -= weight;
        return weightLeft >= 0;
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
