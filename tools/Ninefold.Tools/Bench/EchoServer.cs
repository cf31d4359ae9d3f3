using System.Diagnostics.CodeAnalysis;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Ninefold.Tools.Bench;

/// <summary>A hub that does nothing but answer: the yardstick for what the transport alone costs.</summary>
internal sealed class EchoServer(WebApplication app) : IAsyncDisposable
{
    private const string HubPath = "/echo";

    private readonly List<HubConnection> connections = [];

    public static async Task<EchoServer> Start()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(web => web.Listen(IPAddress.Loopback, 0));
        builder.Services.AddSignalR();
        var app = builder.Build();
        app.MapHub<EchoHub>(HubPath);
        await app.StartAsync();
        return new EchoServer(app);
    }

    /// <summary>Connects a new client, and returns its way to make one call.</summary>
    public async Task<Func<int, Task>> Connect()
    {
        var address = app.Urls.First() + HubPath;
        var connection = new HubConnectionBuilder().WithUrl(address, HttpTransportType.WebSockets).Build();
        connections.Add(connection);
        await connection.StartAsync();
        return number => connection.InvokeAsync<int>(nameof(EchoHub.Echo), number);
    }

    public async ValueTask DisposeAsync()
    {
        await Task.WhenAll(connections.Select(connection => connection.DisposeAsync().AsTask()));
        await app.DisposeAsync();
    }

    private sealed class EchoHub : Hub
    {
        [SuppressMessage("Performance", "CA1822", Justification = "A hub only exposes instance methods.")]
        public int Echo(int number) => number;
    }
}
