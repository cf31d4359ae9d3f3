/*
 * Opens plain sockets, hub lines, negotiations and health probes against a server restarted with
 * small limits, and watches who gets a place and who is closed. Sockets bind to different loopback
 * addresses to act as separate clients. The server's Doorman reports what is held, and a meter
 * listener counts what reaches the web server. Accepting and closing happen on the server's own
 * time, so the tests poll with Eventually or wait for the close before they compare counts. Expiry
 * follows the fixture's clock, which the tests advance themselves.
 */
using System.Diagnostics.Metrics;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text.Json;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Connections;

namespace Ninefold.Server.Tests.Connections;

/// <summary>What sockets, negotiations and health probes that never become a game's line can make the server hold.</summary>
public sealed class AdmissionTests : ServerFixture
{
    /// <summary>
    /// Real time, not the test clock: the longest that a wait may take before the test fails.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // The health probe's test holds the store, which only SQLite does for every other turn.
    protected override ServerOptions Options => base.Options with { Database = null };

    [Fact]
    public async Task Idle_sockets_count_for_their_address_from_the_accept_and_give_their_place_back_as_they_close()
    {
        await Restart(Options with { ConnectionsPerAddress = 3 });
        var from = IPAddress.Parse("127.0.0.9");
        var idle = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => Open(from)));
        // A connect can complete before the server has accepted the socket, so the count is
        // polled.
        await Eventually(() => Server.Doorman.Held.Connections == 3);

        var turnedAway = await Open(from);
        Assert.True(await IsClosed(turnedAway));
        // The address is still full, so a hub line fails as well, while the next address gets in.
        await Assert.ThrowsAnyAsync<Exception>(() => RawHub.Dial(Server.Address, from));
        await (await RawHub.Dial(Server.Address, IPAddress.Parse("127.0.0.10"))).DisposeAsync();

        idle[0].Dispose();
        await Eventually(() => Server.Doorman.Held.Connections == 2);
        // The place freed by the closed socket is enough for a full hub line from the same
        // address.
        await (await RawHub.Dial(Server.Address, from)).DisposeAsync();
        Array.ForEach(idle, socket => socket.Dispose());
        turnedAway.Dispose();
    }

    [Fact]
    public async Task A_socket_turned_away_is_closed_before_the_web_server_takes_it_up()
    {
        await Restart(Options with { ConnectionsPerAddress = 1 });
        // Made after the restart, because it listens to the meters of the server it is given, and
        // before the first socket, so that none is missed.
        using var taken = new KestrelConnections(Server);
        var from = IPAddress.Parse("127.0.0.11");
        using var held = await Open(from);
        await Eventually(() => taken.Count == 1);

        var turnedAway = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Open(from)));
        Assert.All(await Task.WhenAll(turnedAway.Select(IsClosed)), Assert.True);
        // This line comes after the twenty refusals. Its arrival shows that the counter still runs
        // and brings the count to two.
        await (await RawHub.Dial(Server.Address, IPAddress.Parse("127.0.0.12"))).DisposeAsync();

        // The held socket and the player's line alone.
        Assert.Equal(2, taken.Count);
        Array.ForEach(turnedAway, socket => socket.Dispose());
    }

    [Fact]
    public async Task Idle_sockets_from_many_addresses_hold_only_their_share_and_players_keep_theirs()
    {
        await Restart(Options with { MostConnections = 8 });
        var player = await NewPlayer();
        await player.At("open/first").Set(true);

        var idle = new List<Socket>();
        // One socket for each address, so the bound on connections in all is what acts here, not
        // the bound per address.
        for (var address = 1; address <= 40; address++)
        {
            idle.Add(await Open(IPAddress.Parse($"127.0.1.{address}")));
        }

        // Two of those not signed in stay; the player's line is not among those let go.
        await Eventually(() => Server.Doorman.Held.Connections == 1 + (8 / Options.UnsignedShareOfConnections));
        // 38 of the 40 sockets end up shut.
        await Eventually(() => idle.Count(IsShut) == idle.Count - 2);

        // The write succeeds on the line that was open before the flood.
        await player.At("open/fine").Set(true);
        idle.ForEach(socket => socket.Dispose());
    }

    [Fact]
    public async Task Once_every_place_is_a_players_a_new_socket_is_closed_at_once()
    {
        await Restart(Options with { MostConnections = 4 });
        var players = new List<Ninefold.Cloud.CloudClient>();
        for (var player = 0; player < 4; player++)
        {
            players.Add(await NewPlayer());
        }

        using var newcomer = await Open(IPAddress.Parse("127.0.0.12"));

        Assert.True(await IsClosed(newcomer));
        // Each player can still write, so the newcomer pushed nobody out.
        foreach (var player in players)
        {
            await player.At($"{RecordOf(player)}/diamonds").Set(5);
        }
    }

    [Fact]
    public void A_server_holds_connections_well_within_the_files_that_it_may_open()
    {
        // Three quarters of the descriptor limit caps the wish: 20,000 gives 15,000. With no known
        // limit the wish stands, and 64 is far below three quarters of 1,048,576.
        Assert.Equal(15_000, Doorman.FitDescriptors(50_000, 20_000));
        Assert.Equal(50_000, Doorman.FitDescriptors(50_000, null));
        Assert.Equal(64, Doorman.FitDescriptors(64, 1_048_576));

        // A server with the usual bound, in this process, whatever files it may open.
        var limit = Doorman.DescriptorLimit() ?? long.MaxValue;
        Assert.InRange(Server.Doorman.MostInAll, 1, Math.Min(limit * 3 / 4, 50_000));
    }

    [Fact]
    public async Task Unused_negotiations_hold_places_of_their_address_and_in_all_until_they_expire()
    {
        // A quarter of eight are kept in all; the address has its connection and room for two.
        await Restart(Options with { ConnectionsPerAddress = 3, MostConnections = 8 });
        using var first = From(IPAddress.Parse("127.0.0.21"));
        using var second = From(IPAddress.Parse("127.0.0.22"));

        // The client keeps its connection open between calls, so the address holds one connection
        // and, after two calls, two negotiations: its full three.
        Assert.Equal(HttpStatusCode.OK, (await Negotiate(first)).Status);
        Assert.Equal(HttpStatusCode.OK, (await Negotiate(first)).Status);
        Assert.Equal(HttpStatusCode.TooManyRequests, (await Negotiate(first)).Status);
        // This address has room of its own; it is refused because the two negotiations kept in all
        // are taken.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await Negotiate(second)).Status);

        Time.Advance(Options.NegotiationTime);
        Assert.Equal(HttpStatusCode.OK, (await Negotiate(second)).Status);
        // Two connections, one from each client, and the one negotiation just made; the first two
        // have expired.
        Assert.Equal((2, 1), Server.Doorman.Held);
    }

    [Fact]
    public async Task A_negotiation_gives_its_place_back_once_its_line_opens()
    {
        await Restart(Options with { MostConnections = 8 });
        using var http = From(IPAddress.Loopback);
        // Two negotiations fill the quarter of eight, so the third is refused until one of them is
        // used.
        var (_, token) = await Negotiate(http);
        await Negotiate(http);

        Assert.Equal(HttpStatusCode.TooManyRequests, (await Negotiate(http)).Status);
        using var line = new ClientWebSocket();
        // Opening the line with the token uses up that negotiation, and its place goes to the next
        // caller.
        await line.ConnectAsync(new Uri($"ws://{Server.Address.Authority}/{Protocol.HubPath}?id={token}"), default);
        Assert.Equal(HttpStatusCode.OK, (await Negotiate(http)).Status);
    }

    [Fact]
    public async Task A_health_probe_answers_from_its_last_look_and_then_waits_for_the_store()
    {
        using var http = From(IPAddress.Loopback);
        var health = new Uri(Server.Address, "healthz");
        Assert.Equal("ok", await http.GetStringAsync(health));

        using var hold = new ManualResetEventSlim();
        // Occupies the store until hold is set. The wait is bounded, so a failed assertion cannot
        // leave the store blocked for good.
        var holding = Server.Run(_ => hold.Wait(Patience));
        // Less than the check interval has passed on the test clock, so the answer comes without
        // the store.
        Assert.Equal("ok", await http.GetStringAsync(health).WaitAsync(Patience));

        // Now the last look is too old, and the probe has to queue behind the held store.
        Time.Advance(Options.HealthCheckInterval);
        var looking = http.GetStringAsync(health);
        await Task.Delay(200);
        Assert.False(looking.IsCompleted);
        hold.Set();
        await holding;
        Assert.Equal("ok", await looking.WaitAsync(Patience));
    }

    [Fact]
    public async Task A_line_through_a_proxy_counts_for_the_address_that_the_proxy_names()
    {
        await Server.DisposeAsync();
        await using var proxied = await GameServer.Start(
            Options with { ConnectionsPerAddress = 2, Proxies = [IPAddress.Loopback] });
        var lines = new List<RawHub>
        {
            await RawHub.Dial(proxied.Address, forwardedFor: "192.0.2.1"),
            await RawHub.Dial(proxied.Address, forwardedFor: "192.0.2.1"),
        };

        await Assert.ThrowsAnyAsync<Exception>(() => RawHub.Dial(proxied.Address, forwardedFor: "192.0.2.1"));
        lines.Add(await RawHub.Dial(proxied.Address, forwardedFor: "192.0.2.2"));
        foreach (var line in lines)
        {
            await line.DisposeAsync();
        }
    }

    /// <summary>How many connections the web server has taken up, as its own meter counts them.</summary>
    private sealed class KestrelConnections : IDisposable
    {
        private readonly MeterListener listener = new();
        private int count;

        public KestrelConnections(GameServer server)
        {
            listener.InstrumentPublished = (instrument, listening) =>
            {
                // A listener hears every meter in the process, so the scope keeps out other
                // servers running at the same time.
                if (instrument.Meter.Scope == server.Meters && instrument.Name == "kestrel.active_connections")
                {
                    listening.EnableMeasurementEvents(instrument);
                }
            };
            listener.SetMeasurementEventCallback<long>((_, change, _, _) =>
            {
                // The instrument goes up when a connection starts and down when it ends. Adding up
                // just the rises gives all connections so far, not those still open.
                if (change > 0) Interlocked.Increment(ref count);
            });
            // Starting reports the instruments that already exist, so both callbacks must be in
            // place first.
            listener.Start();
        }

        public int Count => Volatile.Read(ref count);

        public void Dispose() => listener.Dispose();
    }

    /// <summary>A plain socket that says nothing.</summary>
    private async Task<Socket> Open(IPAddress from)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        // Binding picks the source address that the server sees; port 0 lets the system choose a
        // free port.
        socket.Bind(new IPEndPoint(from, 0));
        try
        {
            await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, Server.Address.Port));
        }
        catch (SocketException reset) when (reset.SocketErrorCode == SocketError.ConnectionReset)
        {
            // On a busy machine the server can close it at once before its connect is seen through: it is shut.
        }

        return socket;
    }

    private static async Task<bool> IsClosed(Socket socket)
    {
        try
        {
            // Zero bytes means that the other end closed in good order, and a reset counts as
            // closed too. A socket still open after Patience throws a timeout, which fails the
            // test.
            return await socket.ReceiveAsync(new byte[1], SocketFlags.None).WaitAsync(Patience) == 0;
        }
        catch (SocketException)
        {
            return true;
        }
    }

    /// <summary>Whether the server has closed it, without waiting.</summary>
    private static bool IsShut(Socket socket)
    {
        try
        {
            // Poll is true both for waiting data and for a closed connection; nothing available to
            // read tells the second from the first.
            return socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0;
        }
        catch (SocketException)
        {
            return true;
        }
    }

    /// <summary>
    /// An HTTP client whose connections leave from the given address, so that its negotiations are
    /// counted there.
    /// </summary>
    private static HttpClient From(IPAddress from) => new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = async (context, stop) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(context.DnsEndPoint, stop);
            return new NetworkStream(socket, ownsSocket: true);
        },
    });

    private async Task<(HttpStatusCode Status, string? Token)> Negotiate(HttpClient http)
    {
        // The answer is read in full before this returns, which lets the client reuse its
        // connection for the next call.
        using var answer = await http.PostAsync(
            new Uri(Server.Address, $"{Protocol.HubPath}/negotiate?negotiateVersion=1"), null);
        if (!answer.IsSuccessStatusCode)
        {
            // A refusal carries no token, so callers check the status first.
            return (answer.StatusCode, null);
        }

        using var negotiated = JsonDocument.Parse(await answer.Content.ReadAsStringAsync());
        return (answer.StatusCode, negotiated.RootElement.GetProperty("connectionToken").GetString());
    }
}
