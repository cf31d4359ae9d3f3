using Microsoft.AspNetCore.SignalR;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Accounts;
using Ninefold.Server.Storage;

namespace Ninefold.Server.Connections;

/// <summary>The one endpoint that clients talk to.</summary>
internal sealed class CloudHub(
    BatchRunner runner, AccountDesk accounts, WatchTree watches, FairShare share, Doorman doorman, Outgoing outgoing,
    Refusals refusalLog) : Hub
{
    private Watchlist Watchlist => (Watchlist)Context.Items[nameof(Watchlist)]!;

    private Pace Pace => (Pace)Context.Items[nameof(Pace)]!;

    private Outgoing.Parcel? Parcel => Context.Items.TryGetValue(typeof(Outgoing.Parcel), out var parcel) ? (Outgoing.Parcel?)parcel : null;

    // Taken as the connection opens: the request is gone once it closes, while a batch of it may still be running.
    private Doorman.Visitor? Visitor => Context.Items[nameof(Visitor)] as Doorman.Visitor;

    /// <summary>The connection's address, or its IPv6 /64, as the doorman counts it.</summary>
    private string Address => Visitor?.Address ?? (string)Context.Items[nameof(Address)]!;

    public override Task OnConnectedAsync()
    {
        var client = Clients.Caller;
        var request = Context.GetHttpContext();
        Context.Items[nameof(Visitor)] = request?.Items[typeof(Doorman.Visitor)];
        Context.Items[nameof(Address)] = Doorman.SourceOf(request?.Connection.RemoteIpAddress);
        Context.Items[nameof(Pace)] = share.ForConnection();
        Context.Items[nameof(Watchlist)] =
            new Watchlist(watches, () => Task.Run(() => client.SendAsync(Protocol.Nudge)), TimeProvider.System);
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        Watchlist.Dispose();
        return Task.CompletedTask;
    }

    [HubMethodName(Protocol.Exchange)]
    public async Task<BatchAnswer> Exchange(Batch? batch)
    {
        try
        {
            return await Answer(batch);
        }
        catch (OperationCanceledException) when (Context.ConnectionAborted.IsCancellationRequested)
        {
            // No one is left to answer.
            return new BatchAnswer([]);
        }
    }

    private async Task<BatchAnswer> Answer(Batch? batch)
    {
        // Even a batch that is then refused is paid for, so that sending it again and again gets nowhere; one refused
        // whole is judged before its wait and answered after it.
        var refusal = FairShare.RefusalOf(batch) ?? (AreWellFormed(batch!.Operations) && AreWellFormed(batch.Restore)
            ? null
            : "The batch is malformed.");
        var cost = FairShare.CostOf(batch);
        var known = share.ForToken(batch?.Token);

        // A token given out before this process started, as before a restart, waits for its account from its first
        // batch on, once the store says whose it is: on its address's share, it waited for whatever its neighbours owe.
        if (known is null && refusal is null && await accounts.AccountOf(batch!.Token) is { } owner)
        {
            known = share.Know(batch.Token!, owner);
        }

        var shared = known ?? share.ForAddress(Address);
        var pace = Pace;
        var wait = pace.TakeTurn(cost);
        var paid = Intake.TakePaid(Context.Items, (batch?.BytesSent ?? 0) / FairShare.CharactersPerUnit);
        var sharedWait = shared.TakeTurn(known is null ? cost - paid : cost);
        wait = wait > sharedWait ? wait : sharedWait;

        // A ping promises its listeners every change before it, so it waits for their refreshes' allowance.
        var refreshes = shared.Refreshes;
        var pings = refusal is null && batch!.Operations.Any(operation => operation.Kind == OperationKind.Ping);
        if (pings && refreshes.Behind is var owed && owed > wait) wait = owed;

        // A connection that is not known to be signed in may make the server hold its batch while it waits only
        // within what all such connections share; past that it is let go.
        var held = known is null && wait > TimeSpan.Zero ? FairShare.HeldBy(batch) : 0;
        if (held > 0 && !share.TryHoldWaiting(held))
        {
            DropFor(Context)();
            return new BatchAnswer([]);
        }

        try
        {
            await Task.Delay(wait, Context.ConnectionAborted);
        }
        finally
        {
            share.ReleaseWaiting(held);
        }

        if (refusal is not null)
        {
            refusalLog.Tell(refusal);
            var failure = Reply.Failure(CloudException.Invalid(refusal));
            return new BatchAnswer([.. (batch?.Operations ?? []).Select(_ => failure)]);
        }

        var operations = batch!.Operations;
        var heavy = cost > FairShare.LightestHeavy || pace.WasHeavy || shared.WasHeavy || share.HeavyLane.Owes(shared);
        if (heavy)
        {
            await share.HeavyLane.Enter(shared, Context.ConnectionAborted, cost > FairShare.LikelyLong);
        }

        var watchlist = Watchlist;
        watchlist.Hush();

        // A listener's refreshes are paid for apart and wait themselves, so that what it listens to, however busy,
        // never makes its own writes wait: past their share, the stale ones are read once they have room again.
        watchlist.Defer(pings ? TimeSpan.Zero : refreshes.Behind);
        var storeTime = TimeSpan.Zero;
        var parcel = Parcel;
        if (parcel is not null) outgoing.Open(parcel);
        try
        {
            List<Notice>? refusals = null;
            Subscribe(watchlist, batch.Restore, ref refusals);
            Subscribe(watchlist, operations, ref refusals);
            // An account's own operation holds the store only briefly; its hashing is done beside it.
            (var answer, var caller, var unseen, storeTime) = operations is [{ ConcernsAccount: true } operation]
                ? (await accounts.Answer(operation, batch.Token, Address), null, 0, TimeSpan.Zero)
                : await runner.Answer(batch, watchlist, parcel);
            if ((caller ?? (answer.Replies is [{ Pass: { } given }] ? given.AccountId : null)) is { } account)
            {
                doorman.SignedIn(Visitor, account);
            }

            // Listeners taken up with a sign-in count for its account, though they are read only with the next batch.
            if (answer.Replies is [{ Pass: { } signedIn }])
            {
                (refusals ??= []).AddRange(watchlist.BelongTo(signedIn.AccountId));
            }

            var (readingCost, refreshCost) = (FairShare.CostOf(answer, unseen), FairShare.RefreshCostOf(answer));
            answer = outgoing.Fitted(answer, operations, (readingCost + refreshCost + 1) * FairShare.CharactersReadPerUnit);
            pace.Charge(readingCost);
            refreshes.Charge(refreshCost);
            pace.WasHeavy = share.HeldLong(storeTime);
            share.Settle(batch.Token, caller, shared, cost, readingCost, storeTime);
            if (answer.Replies is [{ Pass: { } pass }])
            {
                share.Know(pass.Token, pass.AccountId);
            }

            return refusals is null ? answer : answer with { Notices = [.. refusals, .. answer.Notices ?? []] };
        }
        catch (CannotStoreException full)
        {
            // The game sends it again in a while, and the log hears of it as of batches refused whole.
            refusalLog.Tell(full.Message);
            var failure = new Reply(Error: CloudError.CannotStore, Message: "The server cannot store anything now.");
            return new BatchAnswer([.. operations.Select(_ => failure)]);
        }
        finally
        {
            if (parcel is not null) Outgoing.Built(parcel);
            watchlist.Resume();
            if (heavy)
            {
                share.HeavyLane.Leave(shared, storeTime);
            }
            else if (share.HeldLong(storeTime))
            {
                share.HeavyLane.Charge(shared, storeTime);
            }
        }
    }

    /// <summary>
    /// What closes the connection at once, from any thread and after this hub is gone. Closing it gently would wait
    /// for what it has not read, and hold that meanwhile.
    /// </summary>
    private static Action DropFor(HubCallerContext connection)
    {
        var request = connection.GetHttpContext();
        return () =>
        {
            connection.Abort();
            request?.Abort();
        };
    }

    private static bool AreWellFormed(IReadOnlyList<Operation?>? operations)
    {
        for (var index = 0; index < (operations?.Count ?? 0); index++)
        {
            if (operations![index] is not { Target: not null } operation || !AreWellFormed(operation.Changes))
            {
                return false;
            }
        }

        return true;
    }

    private static bool AreWellFormed(IReadOnlyList<Change?>? changes)
    {
        for (var index = 0; index < (changes?.Count ?? 0); index++)
        {
            if (changes![index] is not { Path: not null, Value: not null })
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Follows the requests to listen or to stop, in order, gathering the refusals.</summary>
    private static void Subscribe(Watchlist watchlist, IReadOnlyList<Operation>? operations, ref List<Notice>? refusals)
    {
        foreach (var operation in operations ?? [])
        {
            if (operation.Kind is OperationKind.Listen or OperationKind.Unlisten
                && watchlist.Apply(operation) is { } refusal)
            {
                (refusals ??= []).Add(refusal);
            }
        }
    }
}
