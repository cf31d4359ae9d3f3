using System.Diagnostics.Metrics;
using System.Net;
using System.Runtime.InteropServices;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Options;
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
    /// <summary>
    /// What tells the runtime how many buffers of each size its shared pool keeps for each core (else 32), read once,
    /// when the pool is first used. The hub reads every connection into buffers of that pool; kept so few, the buffers
    /// of lines let go with their unfinished messages were left to the collector, and a server held four to five times
    /// the 128 MB that such messages may hold.
    /// </summary>
    public const string PooledBuffersVariable = "DOTNET_SYSTEM_BUFFERS_SHAREDARRAYPOOL_MAXARRAYSPERPARTITION";

    /// <summary>Room for all the unfinished messages in the pool's smallest buffers, on a machine of eight cores.</summary>
    public const int PooledBuffersPerCore = 4096;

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

    /// <summary>Every address that it listens on.</summary>
    internal ICollection<string> Addresses => app.Urls;

    internal ILoggerFactory Logs => app.Services.GetRequiredService<ILoggerFactory>();

    /// <summary>What each connection, account and address has been served.</summary>
    internal FairShare Share => app.Services.GetRequiredService<FairShare>();

    /// <summary>Where the passwords are checked.</summary>
    internal PasswordChecks PasswordChecks => app.Services.GetRequiredService<AccountDesk>().Checks;

    /// <summary>What carries out the batches.</summary>
    internal BatchRunner Runner => app.Services.GetRequiredService<BatchRunner>();

    /// <summary>Who holds the connections and negotiations.</summary>
    internal Doorman Doorman => app.Services.GetRequiredService<Doorman>();

    /// <summary>What it holds for whom.</summary>
    internal HolderReport Holders => app.Services.GetRequiredService<HolderReport>();

    /// <summary>What waits to be sent, in all.</summary>
    internal Outgoing Outgoing => app.Services.GetRequiredService<Outgoing>();

    /// <summary>What its parts measure of themselves, such as the buffers that its connections hold.</summary>
    internal IMeterFactory Meters => app.Services.GetRequiredService<IMeterFactory>();

    /// <summary>
    /// Has the runtime's shared pool keep <see cref="PooledBuffersPerCore"/> buffers, unless the host says otherwise;
    /// only before anything in the process has used the pool.
    /// </summary>
    public static void KeepPooledBuffers()
    {
        if (Environment.GetEnvironmentVariable(PooledBuffersVariable) is null)
        {
            Environment.SetEnvironmentVariable(PooledBuffersVariable, $"{PooledBuffersPerCore}");
        }
    }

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
            ? OpenDatabase(database, options)
            : new DataFolder(options.DataFolder, options.Durable);
        WebApplication? app = null;
        try
        {
            app = Build(builder, options, features, store);
            var server = new GameServer(store, app);
            await server.world.Open();
            app.Services.GetRequiredService<AccountDesk>().Warm();
            if (options.RehearsesAtStart) await server.Runner.Rehearse();
            await app.StartAsync();
            return server;
        }
        catch
        {
            await (app?.DisposeAsync() ?? default);
            if (store is DataFolder folder)
            {
                folder.Abandon();
            }
            else
            {
                store.Dispose();
            }

            throw;
        }
    }

    internal Task WaitForShutdown() => app.WaitForShutdownAsync();

    /// <summary>
    /// A hosted server waits for a database that cannot be reached yet, as a service manager often starts it first,
    /// until Ctrl+C or the manager's stop; the game's own server never has one.
    /// </summary>
    private static PostgresStore OpenDatabase(string database, ServerOptions options)
    {
        if (options.IsEmbedded) return new PostgresStore(database, options.Durable, options.Time);
        using var stopping = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        var wait = new DatabaseWait(Console.Error.WriteLine, options.Time, stopping.Token);
        return new PostgresStore(database, options.Durable, options.Time, wait);

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stopping.Cancel();
        }
    }

    private static WebApplication Build(
        WebApplicationBuilder builder, ServerOptions options, FeatureSet features, IStore store)
    {
        var watches = new WatchTree(options.ListenersPerAccount);
        store.Changed += watches.Touch;

        // Ahead of any other setup of the server, since an endpoint takes these defaults only if they come before it.
        builder.Services.Insert(0, ServiceDescriptor.Singleton<IConfigureOptions<KestrelServerOptions>>(
            new ConfigureOptions<KestrelServerOptions>(web => web.ConfigureEndpointDefaults(
                listen => listen.Use(listen.ApplicationServices.GetRequiredService<Doorman>().AtAccept)))));
        builder.Services
            .Configure<HostOptions>(host => host.ShutdownTimeout = StopLimit)

            // The doorman counts every socket from its accept. The web server's own count of upgrades let a line go only
            // once its request had unwound, so a newcomer let in for a line let go was still refused, with a bare 200.
            .Configure<KestrelServerOptions>(web => web.Limits.MaxConcurrentUpgradedConnections = null)

            // What the transport holds for a negotiation goes when the doorman stops counting it.
            .Configure<ConnectionOptions>(connections => connections.DisconnectTimeout = options.NegotiationTime)

            .Configure<SocketTransportOptions>(sockets =>
            {
                // What the socket reads and what the hub sends are passed on by the thread that has them, not queued
                // to another one: nothing on those paths blocks, and each hand-over cost a wake-up and a contended lock.
                sockets.UnsafePreferInlineScheduling = true;

                // Read ahead of the hub, before the intake counts it, on every connection however slowly it is served.
                sockets.MaxReadBufferSize = options.ReadAheadBytes;
            })
            // Whoever turns on forwarded addresses, they are taken from the named proxies alone.
            .PostConfigure<ForwardedHeadersOptions>(forwarded => TrustOnly(forwarded, options.Proxies))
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

            // The last transport named is the one the web server binds with.
            .AddSingleton<IConnectionListenerFactory, AdmittingListener>()
            .AddSingleton<Outgoing>()
            .AddSingleton<Refusals>()
            .AddSingleton<Intake>()
            .AddSingleton<BatchAdmission>()
            .AddSingleton<HealthProbe>()
            .AddSingleton<HolderReport>()
            .AddSignalR(hub => hub.MaximumReceiveMessageSize = TreeLimits.MessageBytes)
            .AddJsonProtocol(json => json.PayloadSerializerOptions = Protocol.Json);

        var app = builder.Build();
        if (options.Proxies.Count > 0) app.UseForwardedHeaders();
        app.Use(app.Services.GetRequiredService<Doorman>().Admit);
        // Through the intake, so that what a connection sends is paid for before the hub parses a word of it.
        var intake = app.Services.GetRequiredService<Intake>();
        app.MapConnections(
            Protocol.HubPath,
            new HttpConnectionDispatcherOptions { Transports = HttpTransportType.WebSockets },
            connection => connection.Use(intake.Wrap).UseHub<CloudHub>());
        app.MapGet("healthz", app.Services.GetRequiredService<HealthProbe>().Answer);
        return app;
    }

    /// <summary>
    /// Takes the player's address, and whether it came over https, from the named proxies; from no one where none is
    /// named, as a stranger could otherwise name any address and so a fresh allowance at each try.
    /// </summary>
    private static void TrustOnly(ForwardedHeadersOptions forwarded, IReadOnlyList<IPAddress> proxies)
    {
        forwarded.KnownIPNetworks.Clear();
        forwarded.KnownProxies.Clear();
        foreach (var proxy in proxies) forwarded.KnownProxies.Add(proxy);
        forwarded.ForwardedHeaders = proxies.Count > 0
            ? ForwardedHeaders.XForwardedFor | ForwardedHeaders.XForwardedProto
            : ForwardedHeaders.None;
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
