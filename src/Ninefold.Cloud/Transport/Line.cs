using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Ninefold.Cloud.Wire;

namespace Ninefold.Cloud.Transport;

/// <summary>One connection to the server, opened by its first exchange and never reopened.</summary>
internal sealed class Line : IAsyncDisposable
{
    private readonly HubConnection hub;
    private readonly TimeSpan timeLimit;
    private readonly CancellationToken stopped;
    private CancellationTokenSource deadline;
    private bool opened;

    /// <param name="stopped">Ends any exchange under way.</param>
    public Line(Uri server, TimeSpan timeLimit, Action onNudge, Action onClosed, CancellationToken stopped)
    {
        this.timeLimit = timeLimit;
        this.stopped = stopped;
        deadline = CancellationTokenSource.CreateLinkedTokenSource(stopped);
        var address = new Uri($"{server.AbsoluteUri.TrimEnd('/')}/{Protocol.HubPath}");
        hub = new HubConnectionBuilder()
            .WithUrl(address, HttpTransportType.WebSockets, http =>
            {
                http.SkipNegotiation = true;
                http.WebSocketConfiguration = socket => socket.Proxy = server.IsLoopback ? null : socket.Proxy;
            })
            .AddJsonProtocol(json => json.PayloadSerializerOptions = Protocol.Json)
            .Build();
        hub.On(Protocol.Nudge, onNudge);
        hub.Closed += _ =>
        {
            onClosed();
            return Task.CompletedTask;
        };
    }

    /// <summary>Whether the server has been told which listeners to serve on this connection.</summary>
    public bool KnowsListeners { get; set; }

    /// <summary>Sends a batch and waits for its answer. Exchanges come one at a time.</summary>
    public async Task<BatchAnswer> Exchange(Batch batch)
    {
        // Exchanges follow each other, so one deadline serves them all until one runs out.
        if (!deadline.TryReset())
        {
            deadline.Dispose();
            deadline = CancellationTokenSource.CreateLinkedTokenSource(stopped);
        }

        deadline.CancelAfter(timeLimit);
        if (!opened)
        {
            opened = true;
            await hub.StartAsync(deadline.Token);
        }

        return await hub.InvokeAsync<BatchAnswer>(Protocol.Exchange, batch, deadline.Token);
    }

    public async ValueTask DisposeAsync()
    {
        await hub.DisposeAsync();
        deadline.Dispose();
    }
}
