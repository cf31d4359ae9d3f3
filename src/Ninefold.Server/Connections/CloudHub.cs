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
        if (batch?.Operations?.All(IsWellFormed) != true || batch.Restore?.All(IsWellFormed) == false)
        {
            throw new HubException("The batch is malformed.");
        }

        // Even a batch that is then refused is paid for, so that sending it again and again gets nowhere.
        var cost = FairShare.CostOf(batch);
        var account = share.ForToken(batch.Token);
        var wait = Pace.TakeTurn(cost);
        var accountWait = account?.TakeTurn(cost) ?? TimeSpan.Zero;
        await Task.Delay(wait > accountWait ? wait : accountWait, Context.ConnectionAborted);
        if (FairShare.IsTooLarge(batch))
        {
            throw new HubException($"A batch has at most {TreeLimits.BatchOperations} operations.");
        }

        var heavy = cost > FairShare.LightestHeavy || Pace.WasHeavy || account?.WasHeavy == true;
        if (heavy)
        {
            await share.HeavyLane.WaitAsync(Context.ConnectionAborted);
        }

        var watchlist = Watchlist;
        watchlist.Hush();
        try
        {
            var refusals = Subscribe(watchlist, batch);
            string? caller = null;
            var answer = batch.Operations is [{ ConcernsAccount: true } operation]
                ? await accounts.Answer(operation, batch.Token, Address)
                : await runner.Answer(batch, watchlist, id => caller = id);
            var readingCost = FairShare.CostOf(answer);
            Pace.Charge(readingCost);
            Pace.WasHeavy = cost + readingCost > FairShare.LightestHeavy;
            share.Settle(batch.Token, caller, account, cost, readingCost);
            return refusals.Count == 0 ? answer : answer with { Notices = [.. refusals, .. answer.Notices ?? []] };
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

    private static bool IsWellFormed(Operation? operation) =>
        operation?.Target is not null
        && operation.Changes?.All(change => change is { Path: not null, Value: not null }) != false;

    private static List<Notice> Subscribe(Watchlist watchlist, Batch batch) =>
    [
        .. (batch.Restore ?? []).Concat(batch.Operations)
            .Where(operation => operation.Kind is OperationKind.Listen or OperationKind.Unlisten)
            .Select(watchlist.Apply)
            .OfType<Notice>(),
    ];
}
