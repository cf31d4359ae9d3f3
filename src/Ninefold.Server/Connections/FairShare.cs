using System.Collections.Concurrent;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;

namespace Ninefold.Server.Connections;

/// <summary>
/// What each connection and each account is served. A batch costs one for each operation, for each
/// <see cref="CharactersPerUnit"/> characters sent and for each <see cref="CharactersReadPerUnit"/> characters answered,
/// and its connection and its account both pay.
/// </summary>
internal sealed class FairShare(ServerOptions options)
{
    public const int CharactersPerUnit = 256;

    /// <summary>Reading holds the store longer than taking in what was sent.</summary>
    public const int CharactersReadPerUnit = 64;

    /// <summary>A batch that costs more than this waits for the heavy lane.</summary>
    public const int LightestHeavy = 100;

    /// <summary>What all connections not known to be signed in may have the server hold while they wait, in bytes.</summary>
    public const long MostUnsignedWaiting = 64L * 1024 * 1024;

    /// <summary>What a node of a batch takes in memory, roughly.</summary>
    private const int NodeMemory = 96;

    /// <summary>Beyond this many accounts, the idle ones are let go.</summary>
    private const int PacesKept = 4096;

    private readonly ConcurrentDictionary<string, Pace> accounts = new(StringComparer.Ordinal);

    /// <summary>The account of each token seen, so that a new connection with it still waits for the account.</summary>
    private readonly ConcurrentDictionary<string, Pace> tokens = new(StringComparer.Ordinal);

    private int sweepAt = PacesKept;

    // The dictionary's own count takes every one of its locks, which batches on all threads would wait for.
    private int accountsKept;

    private long unsignedWaiting;

    /// <summary>Lets only one heavy batch at a time into the store, so that light ones never queue behind several.</summary>
    public SemaphoreSlim HeavyLane { get; } = new(1);

    public Pace ForConnection() => new(options.OperationsPerSecond, TimeProvider.System);

    /// <summary>The pace of the account that the token was last seen to stand for.</summary>
    public Pace? ForToken(string? token) => token is not null && tokens.TryGetValue(token, out var pace) ? pace : null;

    /// <summary>
    /// Books what reading cost to the account, and the whole batch where the account was not known before it ran.
    /// </summary>
    public void Settle(string? token, string? caller, Pace? known, long cost, long readingCost)
    {
        if (token is null || caller is null)
        {
            return;
        }

        var account = accounts.TryGetValue(caller, out var found) ? found : Add(caller);
        account.Charge(account == known ? readingCost : cost + readingCost);
        account.WasHeavy = cost + readingCost > LightestHeavy;
        if (!tokens.TryGetValue(token, out var seen) || seen != account)
        {
            tokens[token] = account;
        }
    }

    /// <summary>
    /// What is known before the batch runs: its operations, its listeners to take up again, and what it weighs or,
    /// where that is more, the size of its message, so that nothing sent is free, however it is spelled.
    /// </summary>
    public static long CostOf(Batch? batch)
    {
        if (batch is null)
        {
            return 1;
        }

        var weight = WeightOf(batch.Operations) + WeightOf(batch.Restore);
        return Math.Max(1, batch.OperationsSent + batch.RestoresSent)
            + (Math.Max(weight, batch.BytesSent) / CharactersPerUnit);
    }

    /// <summary>What reading cost, known once it is done.</summary>
    public static long CostOf(BatchAnswer answer)
    {
        long weight = 0;
        for (var index = 0; index < answer.Replies.Count; index++)
        {
            weight += answer.Replies[index].Value?.Weight ?? 0;
        }

        for (var index = 0; index < (answer.Notices?.Count ?? 0); index++)
        {
            weight += answer.Notices![index].Reply.Value?.Weight ?? 0;
        }

        return weight / CharactersReadPerUnit;
    }

    /// <summary>Roughly the memory that the batch takes while it is held.</summary>
    public static long HeldBy(Batch? batch) =>
        batch is null ? 0 : batch.BytesSent + (NodeMemory * (long)Math.Min(batch.NodesSent, TreeLimits.MessageNodes));

    /// <summary>Holds a batch of a connection not known to be signed in while it waits, if all such have room.</summary>
    public bool TryHoldWaiting(long amount)
    {
        if (Interlocked.Add(ref unsignedWaiting, amount) <= MostUnsignedWaiting)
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
    public static string? RefusalOf(Batch? batch) => batch switch
    {
        null or { Operations: null } => "The batch is malformed.",
        _ when batch.OperationsSent > TreeLimits.BatchOperations || batch.RestoresSent > Watchlist.MostWatches =>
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

    private Pace Add(string caller)
    {
        var pace = ForConnection();
        if (!accounts.TryAdd(caller, pace))
        {
            return accounts.GetOrAdd(caller, pace);
        }

        if (Interlocked.Increment(ref accountsKept) > sweepAt)
        {
            Sweep();
        }

        return pace;
    }

    private void Sweep()
    {
        foreach (var idle in accounts.Where(entry => entry.Value.IsIdle))
        {
            accounts.TryRemove(idle);
        }

        foreach (var stale in tokens.Where(entry => entry.Value.IsIdle))
        {
            tokens.TryRemove(stale);
        }

        accountsKept = accounts.Count;
        sweepAt = Math.Max(PacesKept, 2 * accountsKept);
    }
}
