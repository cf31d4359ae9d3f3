using System.Diagnostics.Metrics;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Accounts;
using Ninefold.Server.Connections;
using Ninefold.Server.Plugins;
using Ninefold.Server.Storage;
using Ninefold.Server.Trees;

namespace Ninefold.Server;

/// <summary>A running server, and an operator's access to its tree.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(2);

    private readonly IStore store;
    private readonly WebApplication app;
    private readonly World world;
    private int disposed;

    private GameServer(IStore store, WebApplication app)
    {
        this.store = store;
        this.app = app;
        world = app.Services.GetRequiredService<World>();
    }

    public Uri Address => new(app.Urls.First());

    /// <summary>What each connection, account and address has been served.</summary>
    internal FairShare Share => app.Services.GetRequiredService<FairShare>();

    /// <summary>What waits to be sent, in all.</summary>
    internal Outgoing Outgoing => app.Services.GetRequiredService<Outgoing>();

    /// <summary>What its parts measure of themselves, such as the buffers that its connections hold.</summary>
    internal IMeterFactory Meters => app.Services.GetRequiredService<IMeterFactory>();

    /// <summary>Starts a server inside this process, on loopback.</summary>
    /// <exception cref="ServerStartException">The data folder is in use, or its database is damaged.</exception>
    public static Task<GameServer> Start(ServerOptions options) => Task.Run(() =>
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(web => web.Listen(IPAddress.Loopback, options.Port));
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Configuration.AddInMemoryCollection(options.Settings);
        options.Logging?.Invoke(builder.Logging);
        return Start(builder, options);
    });

    public Task<Snapshot> Get(string path) => Run(tree => tree.Read(path));

    public Task Set(string path, object? value) => Run(tree =>
    {
        tree.Set(path, value);
        return true;
    });

    public Task Remove(string path) => Set(path, null);

    /// <summary>Does any work on the tree, atomically and past all access rules.</summary>
    public Task<T> Run<T>(Func<Tree, T> work) => world.Run(work);

    public ValueTask DisposeAsync() => Interlocked.Exchange(ref disposed, 1) == 0 ? new(Task.Run(Stop)) : default;

    internal static async Task<GameServer> Start(WebApplicationBuilder builder, ServerOptions options)
    {
        var settings = new FeatureSettings(builder.Configuration, options.IsEmbedded);
        var features = new FeatureSet(options.Features ?? FeatureSet.Discover(settings));
        IStore store = options.Database is { } database
            ? new PostgresStore(database, options.Durable)
            : new DataFolder(options.DataFolder, options.Durable);
        WebApplication? app = null;
        try
        {
            app = Build(builder, options, features, store);
            var server = new GameServer(store, app);
            await server.world.Open();
            await app.StartAsync();
            return server;
        }
        catch
        {
            await (app?.DisposeAsync() ?? default);
            store.Dispose();
            throw;
        }
    }

    internal Task WaitForShutdown() => app.WaitForShutdownAsync();

    private static WebApplication Build(
        WebApplicationBuilder builder, ServerOptions options, FeatureSet features, IStore store)
    {
        var watches = new WatchTree();
        store.Changed += watches.Touch;
        builder.Services
            .Configure<HostOptions>(host => host.ShutdownTimeout = StopLimit)
            .Configure<KestrelServerOptions>(
                web => web.Limits.MaxConcurrentUpgradedConnections = options.MostConnections)

            .Configure<SocketTransportOptions>(sockets =>
            {
                // What the socket reads and what the hub sends are passed on by the thread that has them, not queued
                // to another one: nothing on those paths blocks, and each hand-over cost a wake-up and a contended lock.
                sockets.UnsafePreferInlineScheduling = true;

                // Read ahead of the hub, before the intake counts it, on every connection however slowly it is served.
                sockets.MaxReadBufferSize = Intake.ReadAhead;
            })
            .AddSingleton(options)
            .AddSingleton(features)
            .AddSingleton(watches)
            .AddSingleton(store)
            .AddSingleton(new World(store, features, options.Time))
            .AddSingleton<AccountDesk>()
            .AddSingleton<WorldIdentity>()
            .AddSingleton<BatchRunner>()
            .AddSingleton(new FairShare(options, storeWorksBeside: store.FetchesAhead))
            .AddSingleton<Doorman>()
            .AddSingleton<Outgoing>()
            .AddSingleton<Refusals>()
            .AddSingleton<Intake>()
            .AddSingleton<BatchAdmission>()
            .AddSignalR(hub => hub.MaximumReceiveMessageSize = TreeLimits.MessageBytes)
            .AddJsonProtocol(json => json.PayloadSerializerOptions = Protocol.Json);

        var app = builder.Build();
        app.Use(app.Services.GetRequiredService<Doorman>().Admit);
        // Through the intake, so that what a connection sends is paid for before the hub parses a word of it.
        var intake = app.Services.GetRequiredService<Intake>();
        app.MapConnections(
            Protocol.HubPath,
            new HttpConnectionDispatcherOptions { Transports = HttpTransportType.WebSockets },
            connection => connection.Use(intake.Wrap).UseHub<CloudHub>());
        app.MapGet("healthz", async context =>
        {
            await store.Run(_ => true);
            await context.Response.Body.WriteAsync("ok"u8.ToArray());
        });
        return app;
    }

    private async Task Stop()
    {
        await app.StopAsync();
        await app.DisposeAsync();
        store.Dispose();
    }

    /// <summary>Leaves Ctrl+C and the end of the process to the game.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
