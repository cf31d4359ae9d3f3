using Ninefold.Cloud.Transport;
using Ninefold.Cloud.Wire;

namespace Ninefold.Cloud;

/// <summary>
/// The game's line to its server. Requests wait for <see cref="Flush"/> and are carried out in the order made. Every
/// one ends within the time limit, but a write that ran out of time stays queued: progress outlasts an outage.
/// </summary>
public sealed class CloudClient : IDisposable
{
    private readonly CloudOptions options;
    private readonly Outbox outbox;
    private readonly Listeners listeners = new();
    private readonly Courier courier;
    private readonly SynchronizationContext? context = SynchronizationContext.Current;

    public CloudClient(Uri server, CloudOptions options)
        : this(Task.FromResult(server), server.Scheme == Uri.UriSchemeHttps || server.IsLoopback, options)
    {
    }

    private CloudClient(Task<Uri> server, bool isPrivate, CloudOptions options)
    {
        this.options = options;
        outbox = new Outbox(options.TimeLimit);
        courier = new Courier(server, options.TimeLimit, outbox, listeners, ReportRefusal, ReportCannotStore);
        Accounts = new CloudAccounts(outbox, courier, isPrivate || options.AllowHttp);
    }

    /// <summary>
    /// A line to a server of this very process that is still starting, so that the game can be readied meanwhile.
    /// Requests wait for the address, within their time limit.
    /// </summary>
    public static CloudClient ToLocalServer(Task<Uri> starting, CloudOptions options) => new(starting, true, options);

    /// <summary>The server turned down the write at this path. Raised on the context that made the write.</summary>
    public event Action<string, CloudException>? WriteRefused;

    /// <summary>
    /// The server refused a request because the account is banned, the game is closed for maintenance or the sign-in
    /// has ended (<see cref="CloudError.SignedOut"/>, or <see cref="CloudError.OutcomeUnknown"/> for a change that may
    /// have been made before). Raised on the context that made the request, in place of <see cref="WriteRefused"/>.
    /// </summary>
    public event Action<CloudError>? TurnedAway;

    /// <summary>
    /// The server could store nothing just now, its disk full for instance. What was sent goes again in a while, until
    /// it is stored or its time is up; this is raised once until then, on the context that made the client.
    /// </summary>
    public event Action? CannotStore;

    public CloudAccounts Accounts { get; }

    /// <summary>Nothing is unsent or unanswered, or nothing can move because the client is offline.</summary>
    public bool IsIdle => outbox.IsIdle;

    /// <summary>How long the oldest write that the server has not acknowledged has been waiting.</summary>
    public TimeSpan LongestWriteWait => outbox.LongestWriteWait;

    internal PushKeys PushKeys { get; } = new();

    internal TransactionRunner Transactions { get; } = new();

    public TreeRef At(string path) => new(this, TreePath.TryParse(path, out var parsed) ? parsed : null);

    /// <summary>Runs a server function, never more than once.</summary>
    public Task<Snapshot> Call(string name, object arguments) =>
        Send(() => new Operation(OperationKind.Call, name) { Value = Snapshot.Of(arguments) });

    /// <summary>Ends the frame: what was asked since the last flush travels and commits together.</summary>
    public void Flush() => outbox.Flush();

    /// <summary>
    /// Flushes, and ends once earlier requests are answered and the listeners have been posted every change that
    /// was acknowledged before, to any client. Offline there is nothing to wait for.
    /// </summary>
    public Task Ping()
    {
        var request = new Request(new Operation(OperationKind.Ping));
        outbox.Add(request, flush: true);
        return outbox.IsOffline ? Task.CompletedTask : request.Answer;
    }

    /// <summary>Gives pending writes until the time limit to arrive. Never fails, and needs no frames to end.</summary>
    public async Task Drain()
    {
        if (!IsIdle)
        {
            await Ping().ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    /// <summary>Cuts the connection: writes and listeners wait for its return, all else fails at once.</summary>
    public void GoOffline()
    {
        outbox.SetOffline(true);
        courier.HangUp();
    }

    public void GoOnline() => outbox.SetOffline(false);

    public void Dispose()
    {
        listeners.Clear();
        outbox.Dispose();
        courier.Dispose();
    }

    internal Task<Snapshot> Send(Func<Operation> compose)
    {
        try
        {
            var request = new Request(compose());
            outbox.Add(request, options.AutoFlush);
            return request.Answer;
        }
        catch (CloudException invalid)
        {
            return Task.FromException<Snapshot>(invalid);
        }
    }

    internal IDisposable Listen(Func<Operation> compose, ListenerCallbacks callbacks)
    {
        var listener = listeners.Add(callbacks, Unlisten);
        try
        {
            var operation = compose() with { Listener = listener.Id };
            outbox.Add(new Request(operation, _ => listener.Subscription = operation), options.AutoFlush);
        }
        catch (CloudException invalid)
        {
            listeners.Deliver(new Notice(listener.Id, Reply.Failure(invalid)));
        }

        return listener;
    }

    private void Unlisten(int id) =>
        outbox.Add(new Request(new Operation(OperationKind.Unlisten) { Listener = id }), options.AutoFlush);

    private void ReportCannotStore()
    {
        if (context is null)
        {
            CannotStore?.Invoke();
        }
        else
        {
            context.Post(_ => CannotStore?.Invoke(), null);
        }
    }

    private void ReportRefusal(Operation operation, CloudException refusal)
    {
        // Once the game has signed out, the end of the sign-in that it left is no news.
        if (refusal.Error is CloudError.SignedOut or CloudError.OutcomeUnknown && Accounts.AccountId is null)
        {
            return;
        }

        if (refusal.Error
            is CloudError.Banned or CloudError.Maintenance or CloudError.SignedOut or CloudError.OutcomeUnknown)
        {
            TurnedAway?.Invoke(refusal.Error);
        }
        else if (operation.Kind == OperationKind.Write)
        {
            WriteRefused?.Invoke(operation.Target, refusal);
        }
    }
}
