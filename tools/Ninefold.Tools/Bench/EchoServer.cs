using System.CommandLine;
using System.Diagnostics.CodeAnalysis;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection;

namespace Ninefold.Tools.Bench;

/// <summary>
/// A hub that does nothing but answer: the yardstick for what the transport alone costs. It runs in a process of its
/// own, as the game's server does, so that both are measured under the same settings and apart from their clients.
/// </summary>
internal static class EchoServer
{
    private const string HubPath = "/echo";

    /// <summary>What the child process runs. It ends with its parent, which holds its input open.</summary>
    public static Command CreateCommand()
    {
        var command = new Command("echo") { Hidden = true };
        command.SetAction(async (_, stopped) =>
        {
            var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
            builder.WebHost.UseKestrelCore().ConfigureKestrel(web => web.Listen(IPAddress.Loopback, 0));
            builder.Services.AddSignalR();

            // As the game's server passes socket data on.
            builder.Services.Configure<SocketTransportOptions>(sockets => sockets.UnsafePreferInlineScheduling = true);
            await using var app = builder.Build();
            app.MapHub<EchoHub>(HubPath);
            await app.StartAsync(stopped);
            Console.WriteLine(app.Urls.First());
            await Console.In.ReadLineAsync(stopped);
        });
        return command;
    }

    /// <summary>Connects a new client, and returns its way to make one call.</summary>
    public static async Task<Func<int, Task>> Connect(Uri address, List<HubConnection> connections)
    {
        var connection = new HubConnectionBuilder()
            .WithUrl(new Uri(address, HubPath), HttpTransportType.WebSockets)
            .Build();
        connections.Add(connection);
        await connection.StartAsync();
        return number => connection.InvokeAsync<int>(nameof(EchoHub.Echo), number);
    }

    private sealed class EchoHub : Hub
    {
        [SuppressMessage("Performance", "CA1822", Justification = "A hub only exposes instance methods.")]
        public int Echo(int number) => number;
    }
}
