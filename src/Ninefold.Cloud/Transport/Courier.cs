using Ninefold.Cloud.Wire;

namespace Ninefold.Cloud.Transport;

/// <summary>Delivers the outbox batch by batch, reconnecting and resending until each is answered.</summary>
internal sealed class Courier : IDisposable
{
    private const int FirstPauseMilliseconds = 50;
    private const int LongestPauseMilliseconds = 3000;

    private static readonly Operation Nothing = new(OperationKind.Ping);

    private readonly CancellationTokenSource stop = new();
    private readonly Task<Uri> server;
    private readonly Func<Uri, Line> dial;
    private readonly Outbox outbox;
    private readonly Listeners listeners;
    private readonly Action<Operation, CloudException> onRefused;
    private Line? line;
    private long sequence = 1;

    public Courier(
        Task<Uri> server,
        TimeSpan timeLimit,
        Outbox outbox,
        Listeners listeners,
        Action<Operation, CloudException> onRefused)
    {
        this.outbox = outbox;
        this.listeners = listeners;
        this.onRefused = onRefused;
        this.server = server;
        var token = stop.Token;
        dial = address => new Line(address, timeLimit, outbox.ExpectNews, KeepListening, token);
        _ = Task.Run(() => Run(token), token);
    }

    public Pass? Pass { get; set; }

    public void HangUp()
    {
        if (Interlocked.Exchange(ref line, null) is { } old)
        {
            KeepListening();
            _ = Task.Run(() => old.DisposeAsync().AsTask());
        }
    }

    public void Dispose()
    {
        if (!stop.IsCancellationRequested)
        {
            stop.Cancel();
            stop.Dispose();
        }
    }

    private void KeepListening()
    {
        if (listeners.Subscriptions.Count > 0)
        {
            outbox.ExpectNews();
        }
    }

    private async Task Run(CancellationToken stopped)
    {
        var pause = 0;
        while (!stopped.IsCancellationRequested)
        {
            try
            {
                await Task.Delay(Random.Shared.Next(pause / 2, pause), stopped);
                var requests = await outbox.Next(stopped);
                var via = line ??= dial(await server.WaitAsync(stopped));
                Settle(requests, await Deliver(via, requests));
                pause = 0;
            }
            catch (Exception)
            {
                // However the line failed, the cure is a new one; the outbox tells callers when time is up.
                HangUp();
                pause = Math.Clamp(pause * 2, FirstPauseMilliseconds, LongestPauseMilliseconds);
            }
        }

        HangUp();
    }

    private async Task<BatchAnswer> Deliver(Line via, IReadOnlyList<Request> requests)
    {
        while (true)
        {
            var operations = new Operation[requests.Count];
            for (var index = 0; index < operations.Length; index++)
            {
                // An abandoned request keeps its place, since the server remembers replies by position.
                operations[index] = requests[index].IsAbandoned ? Nothing : requests[index].Operation;
            }

            var answer = await via.Exchange(new Batch(sequence, Pass?.Token, operations)
            {
                Restore = via.KnowsListeners ? null : listeners.Subscriptions,
            });
            via.KnowsListeners = true;
            if (!answer.TokenExpired)
            {
                return answer;
            }

            var renew = new Operation(OperationKind.Renew) { Login = new Login(null, Pass?.Renewal) };
            Pass = (await via.Exchange(new Batch(sequence, null, [renew]))).Replies[0].Pass;
        }
    }

    private void Settle(IReadOnlyList<Request> requests, BatchAnswer answer)
    {
        sequence++;
        Complete(requests, answer.Replies, pings: false);
        foreach (var notice in answer.Notices ?? [])
        {
            listeners.Deliver(notice);
        }

        // Last of all, because a ping promises that everything else has been handed over.
        Complete(requests, answer.Replies, pings: true);
        outbox.Finish();
    }

    private void Complete(IReadOnlyList<Request> requests, IReadOnlyList<Reply> replies, bool pings)
    {
        for (var index = 0; index < Math.Min(requests.Count, replies.Count); index++)
        {
            if ((requests[index].Operation.Kind == OperationKind.Ping) == pings)
            {
                requests[index].Complete(replies[index], onRefused);
            }
        }
    }
}
