using Microsoft.AspNetCore.SignalR;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Accounts;
using Ninefold.Server.Storage;

namespace Ninefold.Server.Connections;

/// <summary>The one endpoint that clients talk to: each batch is admitted, run and settled.</summary>
internal sealed class CloudHub(
    BatchRunner runner, AccountDesk accounts, WatchTree watches, FairShare share, BatchAdmission admission,
    Refusals refusalLog, ServerOptions options) : Hub
{
    // Taken as the connection opens: the request is gone once it closes, while a batch of it may still be running.
    private BatchAdmission.Line Line => (BatchAdmission.Line)Context.Items[typeof(BatchAdmission.Line)]!;

    public override Task OnConnectedAsync()
    {
        var client = Clients.Caller;
        var request = Context.GetHttpContext();
        var visitor = request?.Items[typeof(Doorman.Visitor)] as Doorman.Visitor;
        var items = Context.Items;
        Context.Items[typeof(BatchAdmission.Line)] = new BatchAdmission.Line(
            share.ForConnection(),
            new Watchlist(
                watches, () => Task.Run(() => client.SendAsync(Protocol.Nudge)), options.ListenersPerConnection,
                options.Time),
            visitor?.Address ?? Doorman.SourceOf(request?.Connection.RemoteIpAddress),
            visitor,
            items.TryGetValue(typeof(Outgoing.Parcel), out var parcel) ? (Outgoing.Parcel?)parcel : null,
            (holder, atMost) => Intake.TakePaid(items, holder, atMost),
            DropFor(Context));
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        Line.Watchlist.Dispose();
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
        var line = Line;
        using var ticket = await admission.Admit(line, batch, Context.ConnectionAborted);
        if (ticket.Answer is { } refused)
        {
            return refused;
        }

        var operations = batch!.Operations;
        try
        {
            List<Notice>? refusals = null;
            Subscribe(line.Watchlist, batch.Restore, ref refusals);
            Subscribe(line.Watchlist, operations, ref refusals);
            // An account's own operation holds the store only briefly; its hashing is done beside it.
            var (answer, account, unseen, held) = operations is [{ ConcernsAccount: true } operation]
                ? (await accounts.Answer(operation, batch.Token, line.Address), null, 0, TimeSpan.Zero)
                : await runner.Answer(batch, line.Watchlist, line.Parcel);

            // Listeners taken up with a sign-in count for its account, though they are read only with the next batch.
            if (answer.Replies is [{ Pass: { } signedIn }])
            {
                (refusals ??= []).AddRange(line.Watchlist.BelongTo(signedIn.AccountId));
            }

            answer = ticket.Settle(answer, account, unseen, held);
            return refusals is null ? answer : answer with { Notices = [.. refusals, .. answer.Notices ?? []] };
        }
        catch (CannotStoreException full)
        {
            // The game sends it again in a while, and the log hears of it as of batches refused whole.
            refusalLog.Tell(full.Message);
            var failure = new Reply(Error: CloudError.CannotStore, Message: "The server cannot store anything now.");
            return new BatchAnswer([.. operations.Select(_ => failure)]);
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
