using System.Collections.Concurrent;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Connections;

/// <summary>
/// What each connection and each account is served. A batch costs one for each operation, for each leaf written, for
/// each <see cref="CharactersPerUnit"/> characters sent and for each <see cref="CharactersReadPerUnit"/> characters
/// answered or read by its functions, and its connection and its account (or, where none is known, its address) pay.
/// </summary>
internal sealed class FairShare(ServerOptions options)
{
    public const int CharactersPerUnit = 256;

    /// <summary>Reading holds the store longer than taking in what was sent.</summary>
    public const int CharactersReadPerUnit = 64;

    /// <summary>A batch that costs more than this waits for the heavy lane.</summary>
    public const int LightestHeavy = 100;

    /// <summary>Beyond this many accounts and addresses, the idle ones are let go.</summary>
    private const int PacesKept = 4096;

    private readonly ConcurrentDictionary<string, Pace> accounts = new(StringComparer.Ordinal);

    /// <summary>The account of each token seen, so that a new connection with it still waits for the account.</summary>
    private readonly ConcurrentDictionary<string, Pace> tokens = new(StringComparer.Ordinal);

    /// <summary>What each address is served of batches that name no known account, on all its connections.</summary>
    private readonly ConcurrentDictionary<string, Pace> addresses = new(StringComparer.Ordinal);

    private int sweepAt = PacesKept;

    // The dictionary's own count takes every one of its locks, which batches on all threads would wait for.
    private int pacesKept;

    /// <summary>Lets only one heavy batch at a time into the store, so that light ones never queue behind several.</summary>
    public SemaphoreSlim HeavyLane { get; } = new(1);

    public Pace ForConnection() => new(options.OperationsPerSecond, TimeProvider.System);

    /// <summary>The pace of the account that the token was last seen to stand for.</summary>
    public Pace? ForToken(string? token) => token is not null && tokens.TryGetValue(token, out var pace) ? pace : null;

    /// <summary>
    /// The pace that a batch shares with others before it runs: its account's, where its token is known, and else its
    /// address's, so that a batch with no token or a new one, on a new connection each time, still waits its turn.
    /// </summary>
    public Pace Before(string? token, string address) =>
        ForToken(token) ?? (addresses.TryGetValue(address, out var pace) ? pace : Add(addresses, address));

    /// <summary>Has every batch with this token wait for the account from now on, as a token just given out.</summary>
    public void Know(string token, string caller) => Remember(token, AccountPace(caller));

    /// <summary>
    /// Books what reading cost to the pace that the batch waited for, and to the account where that was not the
    /// account's: then the account pays the whole batch.
    /// </summary>
    public void Settle(string? token, string? caller, Pace shared, long cost, long readingCost)
    {
        var account = token is null || caller is null ? shared : AccountPace(caller);
        account.Charge(account == shared ? readingCost : cost + readingCost);
        account.WasHeavy = cost + readingCost > LightestHeavy;
        if (account != shared)
        {
            Remember(token!, account);
        }
    }

    /// <summary>What is known before the batch runs.</summary>
    public static long CostOf(Batch batch)
    {
        // Every batch is costed twice, so the sums are loops over the lists rather than enumerators in the heap.
        long weight = 0;
        long leaves = 0;
        for (var index = 0; index < batch.Operations.Count; index++)
        {
            var operation = batch.Operations[index];
            weight += operation.Weight;
            leaves += LeavesWritten(operation);
        }

        return batch.OperationsSent + batch.RestoresSent + leaves + (weight / CharactersPerUnit);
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

    /// <summary>A leaf written holds the store about as long as an operation, whatever batch it comes in.</summary>
    private static long LeavesWritten(Operation operation)
    {
        switch (operation)
        {
            case { Kind: OperationKind.Write, Changes: { } changes }:
                long leaves = 0;
                for (var index = 0; index < changes.Count; index++)
                {
                    leaves += Leaves.CountOf(changes[index].Value);
                }

                return leaves;
            case { Kind: OperationKind.Swap, Value: { } value }:
                return Leaves.CountOf(value);
            default:
                return 0;
        }
    }

    public static bool IsTooLarge(Batch batch) =>
        batch.OperationsSent > TreeLimits.BatchOperations || batch.RestoresSent > Watchlist.MostWatches;

    private Pace AccountPace(string caller) =>
        accounts.TryGetValue(caller, out var found) ? found : Add(accounts, caller);

    private void Remember(string token, Pace account)
    {
        if (!tokens.TryGetValue(token, out var seen) || seen != account)
        {
            tokens[token] = account;
        }
    }

    private Pace Add(ConcurrentDictionary<string, Pace> paces, string key)
    {
        var pace = ForConnection();
        if (!paces.TryAdd(key, pace))
        {
            return paces.GetOrAdd(key, pace);
        }

        if (Interlocked.Increment(ref pacesKept) > sweepAt)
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

        foreach (var idle in addresses.Where(entry => entry.Value.IsIdle))
        {
            addresses.TryRemove(idle);
        }

        pacesKept = accounts.Count + addresses.Count;
        sweepAt = Math.Max(PacesKept, 2 * pacesKept);
    }
}
