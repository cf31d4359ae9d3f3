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

    /// <summary>Beyond this many accounts, the idle ones are let go.</summary>
    private const int PacesKept = 4096;

    private readonly ConcurrentDictionary<string, Pace> accounts = new(StringComparer.Ordinal);

    /// <summary>The account of each token seen, so that a new connection with it still waits for the account.</summary>
    private readonly ConcurrentDictionary<string, Pace> tokens = new(StringComparer.Ordinal);

    private int sweepAt = PacesKept;

    // The dictionary's own count takes every one of its locks, which batches on all threads would wait for.
    private int accountsKept;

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

    /// <summary>What is known before the batch runs.</summary>
    public static long CostOf(Batch batch)
    {
        // Every batch is costed twice, so the sums are loops over the lists rather than enumerators in the heap.
        long weight = 0;
        for (var index = 0; index < batch.Operations.Count; index++)
        {
            weight += batch.Operations[index].Weight;
        }

        return batch.OperationsSent + batch.RestoresSent + (weight / CharactersPerUnit);
    }

    /// <summary>What reading cost, known once it is done: what was answered, and what functions read besides.</summary>
    public static long CostOf(BatchAnswer answer, long unseenWeight = 0)
    {
        var weight = unseenWeight;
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

    public static bool IsTooLarge(Batch batch) =>
        batch.OperationsSent > TreeLimits.BatchOperations || batch.RestoresSent > Watchlist.MostWatches;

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
