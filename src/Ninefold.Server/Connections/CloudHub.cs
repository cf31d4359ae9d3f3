using Microsoft.AspNetCore.SignalR;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Accounts;

namespace Ninefold.Server.Connections;

/// <summary>The one endpoint that clients talk to.</summary>
internal sealed class CloudHub(BatchRunner runner, AccountDesk accounts, WatchTree watches, FairShare share) : Hub
{
    private Watchlist Watchlist => (Watchlist)Context.Items[nameof(Watchlist)]!;

    private Pace Pace => (Pace)Context.Items[nameof(Pace)]!;

    private string Address => Context.GetHttpContext()?.Connection.RemoteIpAddress?.ToString() ?? "";

    public override Task OnConnectedAsync()
    {
        var client = Clients.Caller;
        Context.Items[nameof(Pace)] = share.ForConnection();
        Context.Items[nameof(Watchlist)] =
            new Watchlist(watches, () => Task.Run(() => client.SendAsync(Protocol.Nudge)));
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
        if (batch?.Operations is not { } operations || !AreWellFormed(operations) || !AreWellFormed(batch.Restore))
        {
            throw new HubException("The batch is malformed.");
        }

        // Even a batch that is then refused is paid for, so that sending it again and again gets nowhere.
        var cost = FairShare.CostOf(batch);
        var shared = share.Before(batch.Token, Address);
        var pace = Pace;
        var wait = pace.TakeTurn(cost);
        var sharedWait = shared.TakeTurn(cost);
        await Task.Delay(wait > sharedWait ? wait : sharedWait, Context.ConnectionAborted);
        if (FairShare.IsTooLarge(batch))
        {
            throw new HubException($"A batch has at most {TreeLimits.BatchOperations} operations.");
        }

        var heavy = cost > FairShare.LightestHeavy || pace.WasHeavy || shared.WasHeavy;
        if (heavy)
        {
            await share.HeavyLane.WaitAsync(Context.ConnectionAborted);
        }

        var watchlist = Watchlist;
        watchlist.Hush();
        try
        {
            List<Notice>? refusals = null;
            Subscribe(watchlist, batch.Restore, ref refusals);
            Subscribe(watchlist, operations, ref refusals);
            var (answer, caller, unseen) = operations is [{ ConcernsAccount: true } operation]
                ? (await accounts.Answer(operation, batch.Token, Address), null, 0)
                : await runner.Answer(batch, watchlist);
            var readingCost = FairShare.CostOf(answer, unseen);
            pace.Charge(readingCost);
            pace.WasHeavy = cost + readingCost > FairShare.LightestHeavy;
            share.Settle(batch.Token, caller, shared, cost, readingCost);
            if (answer.Replies is [{ Pass: { } pass }])
            {
                share.Know(pass.Token, pass.AccountId);
            }

            return refusals is null ? answer : answer with { Notices = [.. refusals, .. answer.Notices ?? []] };
        }
        finally
        {
            watchlist.Resume();
            if (heavy)
            {
                share.HeavyLane.Release();
            }
        }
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
