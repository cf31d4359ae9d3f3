using System.Collections.Concurrent;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Connections;

/// <summary>
/// What each connection and each account is served. A batch costs one for each operation, for each leaf written, for
/// each <see cref="ServerOptions.CharactersSentPerOperation"/> characters sent and for each
/// <see cref="ServerOptions.CharactersReadPerOperation"/> characters answered or read by its functions, and its
/// connection and its holder (its account, or where none is known its address) pay.
/// </summary>
/// <param name="storeWorksBeside">
/// Whether the store runs work side by side, as PostgreSQL does, so that a heavy batch holds up no other and heavy ones
/// need no share of its time, only their turns.
/// </param>
internal sealed class FairShare(ServerOptions options, bool storeWorksBeside = false)
{
    /// <summary>What a node of a batch takes in memory, roughly.</summary>
    private const int NodeMemory = 96;

    /// <summary>Beyond this many holders, the idle ones are let go.</summary>
    private const int HoldersKept = 4096;

    private readonly ConcurrentDictionary<string, Holder> accounts = new(StringComparer.Ordinal);

    /// <summary>The account of each token seen, so that a new connection with it still waits for the account.</summary>
    private readonly ConcurrentDictionary<string, Holder> tokens = new(StringComparer.Ordinal);

    /// <summary>What each address is served of batches that name no known account, on all its connections.</summary>
    private readonly ConcurrentDictionary<string, Holder> addresses = new(StringComparer.Ordinal);

    private int sweepAt = HoldersKept;

    // The dictionary's own count takes every one of its locks, which batches on all threads would wait for.
    private int holdersKept;

    private long unsignedWaiting;

    /// <summary>Lets heavy batches into the store one at a time, each holder within its share of its time.</summary>
    public HeavyLane HeavyLane { get; } = new(storeWorksBeside ? 100 : options.HeavyStorePercent, options);

    /// <summary>
    /// Whether a batch held the store so long that it and its holder's next batch count as heavy. Beside others, as on
    /// PostgreSQL, a batch's time is mostly its round trips to the database, which hold up no one else's turn, so
    /// there only what a batch costs makes it heavy.
    /// </summary>
    public bool HeldLong(TimeSpan held) => !storeWorksBeside && held > options.LongestLightHold;

    public Pace ForConnection() => new(options.OperationsPerSecond, options);

    /// <summary>The account that the token was last seen to stand for.</summary>
    public Holder? ForToken(string? token) =>
        token is not null && tokens.TryGetValue(token, out var holder) ? holder : null;

    /// <summary>
    /// The holder that a batch waits for before it runs: its account, where its token is known, and else its address,
    /// so that a batch with no token or a new one, on a new connection each time, still waits its turn.
    /// </summary>
    public Holder Before(string? token, string address) => ForToken(token) ?? ForAddress(address);

    /// <summary>The address, as the holder of its batches that name no known account.</summary>
    public Holder ForAddress(string address) =>
        addresses.TryGetValue(address, out var holder) ? holder : Add(addresses, address);

    /// <summary>The account, as the holder of its batches and of what its connections send.</summary>
    public Holder ForAccount(string account) =>
        accounts.TryGetValue(account, out var found) ? found : Add(accounts, account);

    /// <summary>
    /// Has every batch with this token wait for the account from now on, as a token just given out; returns the
    /// account.
    /// </summary>
    public Holder Know(string token, string account)
    {
        var holder = ForAccount(account);
        Remember(token, holder);
        return holder;
    }

    /// <summary>
    /// Books what reading cost to the holder that the batch waited for, and to the account where that was not it: then
    /// the account pays the whole batch.
    /// </summary>
    public void Settle(string? token, string? account, Holder before, long cost, long readingCost, TimeSpan held)
    {
        var payer = token is null || account is null ? before : ForAccount(account);
        payer.Pace.Charge(payer == before ? readingCost : cost + readingCost);
        HeavyLane.Ran(payer, HeldLong(held));
        if (payer != before)
        {
            Remember(token!, payer);
        }
    }

    /// <summary>
    /// What is known before the batch runs: its operations, its listeners to take up again, and what it weighs or,
    /// where that is more, the size of its message, so that nothing sent is free, however it is spelled.
    /// </summary>
    public long CostOf(Batch? batch)
    {
        if (batch is null)
        {
            return 1;
        }

        var weight = WeightOf(batch.Operations) + WeightOf(batch.Restore);
        return Math.Max(1, batch.OperationsSent + batch.RestoresSent) + LeavesWritten(batch.Operations)
            + (Math.Max(weight, batch.BytesSent) / options.CharactersSentPerOperation);
    }

    /// <summary>
    /// What reading cost, known once it is done: what was answered, and what functions read besides; the listeners'
    /// refreshes are paid apart.
    /// </summary>
    public long CostOf(BatchAnswer answer, long unseenWeight = 0)
    {
        var weight = unseenWeight;
        for (var index = 0; index < answer.Replies.Count; index++)
        {
            weight += answer.Replies[index].Value?.Weight ?? 0;
        }

        return weight / options.CharactersReadPerOperation;
    }

    /// <summary>What reading the listeners' refreshes cost.</summary>
    public long RefreshCostOf(BatchAnswer answer)
    {
        long weight = 0;
        for (var index = 0; index < (answer.Notices?.Count ?? 0); index++)
        {
            weight += answer.Notices![index].Reply.Value?.Weight ?? 0;
        }

        return weight / options.CharactersReadPerOperation;
    }

    /// <summary>A leaf written holds the store about as long as an operation, whatever batch it comes in.</summary>
    private static long LeavesWritten(IReadOnlyList<Operation?>? operations)
    {
        long leaves = 0;
        for (var index = 0; index < (operations?.Count ?? 0); index++)
        {
            switch (operations![index])
            {
                case { Kind: OperationKind.Write, Changes: { } changes }:
                    for (var change = 0; change < changes.Count; change++)
                    {
                        leaves += changes[change]?.Value is { } value ? Leaves.CountOf(value) : 0;
                    }

                    break;
                case { Kind: OperationKind.Swap, Value: { } value }:
                    leaves += Leaves.CountOf(value);
                    break;
            }
        }

        return leaves;
    }

    /// <summary>Roughly the memory that the batch takes while it is held.</summary>
    public static long HeldBy(Batch? batch) =>
        batch is null ? 0 : batch.BytesSent + (NodeMemory * (long)Math.Min(batch.NodesSent, TreeLimits.MessageNodes));

    /// <summary>Holds a batch of a connection not known to be signed in while it waits, if all such have room.</summary>
    public bool TryHoldWaiting(long amount)
    {
        if (Interlocked.Add(ref unsignedWaiting, amount) <= options.MostUnsignedWaitingBytes)
        {
            return true;
        }

        ReleaseWaiting(amount);
        return false;
    }

    public void ReleaseWaiting(long amount)
    {
        if (amount > 0)
        {
            Interlocked.Add(ref unsignedWaiting, -amount);
        }
    }

    /// <summary>Why the batch is refused before it is looked into, if it is.</summary>
    /// <param name="mostRestores">What a connection may listen to, which is all that it may ask to listen to again.</param>
    public static string? RefusalOf(Batch? batch, int mostRestores) => batch switch
    {
        null or { Operations: null } => "The batch is malformed.",
        _ when batch.OperationsSent > TreeLimits.BatchOperations || batch.RestoresSent > mostRestores =>
            $"A batch has at most {TreeLimits.BatchOperations} operations.",
        { IsOverfull: true } => $"A message holds at most {TreeLimits.MessageNodes} values.",
        _ => null,
    };

    // Every batch is costed, so the sums are loops over the lists rather than enumerators in the heap.
    private static long WeightOf(IReadOnlyList<Operation?>? operations)
    {
        long weight = 0;
        for (var index = 0; index < (operations?.Count ?? 0); index++)
        {
            weight += operations![index]?.Weight ?? 0;
        }

        return weight;
    }

    private void Remember(string token, Holder account)
    {
        if (!tokens.TryGetValue(token, out var seen) || seen != account)
        {
            tokens[token] = account;
        }
    }

    /// <summary>What each account owes, and each address for what names no known account, in time to wait.</summary>
    public IEnumerable<(string Holder, TimeSpan Owed)> Holdings() => accounts.Concat(addresses)
        .Select(each => (each.Key, each.Value.Pace.Owed))
        .Where(each => each.Owed > TimeSpan.Zero);

    private Holder Add(ConcurrentDictionary<string, Holder> holders, string key)
    {
        var holder = new Holder(key, ForConnection(), ForConnection());
        if (!holders.TryAdd(key, holder))
        {
            return holders.GetOrAdd(key, holder);
        }

        if (Interlocked.Increment(ref holdersKept) > sweepAt)
        {
            Sweep();
        }

        return holder;
    }

    private void Sweep()
    {
        foreach (var idle in accounts.Where(entry => IsIdle(entry.Value)))
        {
            accounts.TryRemove(idle);
        }

        foreach (var stale in tokens.Where(entry => IsIdle(entry.Value)))
        {
            tokens.TryRemove(stale);
        }

        foreach (var idle in addresses.Where(entry => IsIdle(entry.Value)))
        {
            addresses.TryRemove(idle);
        }

        holdersKept = accounts.Count + addresses.Count;
        sweepAt = Math.Max(HoldersKept, 2 * holdersKept);
    }

    // One that still owes store time keeps its tab.
    private bool IsIdle(Holder holder) => holder.Pace.IsIdle && holder.Refreshes.IsIdle && HeavyLane.HasPaid(holder);
}
