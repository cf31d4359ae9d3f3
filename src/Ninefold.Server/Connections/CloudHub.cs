using Microsoft.AspNetCore.SignalR;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Accounts;

namespace Ninefold.Server.Connections;

/// <summary>The one endpoint that clients talk to.</summary>
internal sealed class CloudHub(BatchRunner runner, AccountDesk accounts, WatchTree watches, ServerOptions options) : Hub
{
    private Watchlist Watchlist => (Watchlist)Context.Items[nameof(Watchlist)]!;

    private Pace Pace => (Pace)Context.Items[nameof(Pace)]!;

    private string Address => Context.GetHttpContext()?.Connection.RemoteIpAddress?.ToString() ?? "";

    public override Task OnConnectedAsync()
    {
        var client = Clients.Caller;
        Context.Items[nameof(Pace)] = new Pace(options.BatchesPerSecond, TimeProvider.System);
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

        await Task.Delay(Pace.TakeTurn(), Context.ConnectionAborted);

        var watchlist = Watchlist;
        watchlist.Hush();
        try
        {
            var refusals = Subscribe(watchlist, batch);
            var answer = batch.Operations is [{ ConcernsAccount: true } operation]
                ? await accounts.Answer(operation, batch.Token, Address)
                : await runner.Answer(batch, watchlist);
            return refusals.Count == 0 ? answer : answer with { Notices = [.. refusals, .. answer.Notices ?? []] };
        }
        finally
        {
            watchlist.Resume();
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
