using System.Net;
using System.Net.Sockets;
using Ninefold.Cloud.Wire;
using Ninefold.Server;

namespace Ninefold.Tools.Bench;

/// <summary>Attacks on the doors before a batch: bare sockets, negotiations, health probes and half-sent messages.</summary>
internal static class AdmissionAttacks
{
    private const int IdleAddresses = 40;

    // Half from one address and half from forty, within what this process may hold open beside its own files.
    private static readonly int IdleInAll = (int)Math.Min(20_000, DescriptorLimit() - 1_000);
    private static readonly int IdleFromOne = IdleInAll / 2;
    private const int Flooders = 64;
    private const int FloodAddresses = 8;
    private const int UnfinishedAccounts = 128;

    // What a hosted server lets one address hold; the bench's servers otherwise let it hold any number.
    private static readonly int HostedPerAddress = new ServerOptions("data") { IsEmbedded = false }.ConnectionsPerAddress;

    private static long held;
    private static long mostHeld;

    public static Attack IdleSockets { get; } = new(
        "idle_sockets", $"{IdleFromOne:N0} idle TCP connections from one address, and as many from {IdleAddresses}, to a server that may open 8,192 files", HoldIdle)
    {
        ServerDescriptors = 8_192,
        Clients = 1 + IdleAddresses,
        ConnectionsPerAddress = HostedPerAddress,
        ProbesAfresh = true,
        Prepare = _ =>
        {
            (held, mostHeld) = (0, 0);
            return Task.CompletedTask;
        },
        Report = _ => Task.FromResult<(string, object)[]>([("most_idle_held", Interlocked.Read(ref mostHeld))]),
    };

    public static Attack NegotiateFlood { get; } = new(
        "negotiate_flood", $"{Flooders} connections from {FloodAddresses} addresses negotiate in a loop and never connect",
        (siege, client, stop) => Flood(siege, client, HttpMethod.Post, $"{Protocol.HubPath}/negotiate?negotiateVersion=1", stop))
    {
        Clients = Flooders,
        ConnectionsPerAddress = HostedPerAddress,
    };

    public static Attack HealthzFlood { get; } = new(
        "healthz_flood", $"{Flooders} connections from {FloodAddresses} addresses ask /healthz in a loop",
        (siege, client, stop) => Flood(siege, client, HttpMethod.Get, "healthz", stop))
    {
        Clients = Flooders,
        ConnectionsPerAddress = HostedPerAddress,
    };

    public static Attack UnfinishedManyAccounts { get; } = new(
        "unfinished_many_accounts",
        $"{UnfinishedAccounts} accounts with 8 connections each, each 7.5 MB into a message that never ends",
        (siege, client, stop) => Attacks.Unfinished(
            siege, IPAddress.Parse($"127.0.7.{(client / 8) + 1}"), siege.Passes[client].Token, 8, stop))
    {
        Clients = UnfinishedAccounts,
        Prepare = siege => Attacks.Accounts(siege, UnfinishedAccounts, (_, _) => Task.CompletedTask),
    };

    /// <summary>
    /// Opens its share of connections and says nothing on them; one that the server closes is dialled again ten
    /// seconds later, as a client that keeps trying would, not as a flood of dials, which is for a firewall to slow. The first client holds its share from one address, each of the others a fortieth from one of its own.
    /// </summary>
    private static async Task HoldIdle(Siege siege, int client, CancellationToken stop)
    {
        var (from, count) = client == 0
            ? (IPAddress.Parse("127.0.5.1"), IdleFromOne)
            : (IPAddress.Parse($"127.0.6.{client}"), IdleFromOne / IdleAddresses);
        var server = new IPEndPoint(IPAddress.Loopback, siege.Server.Port);
        using var dialling = new SemaphoreSlim(16);
        await Task.WhenAll(Enumerable.Range(0, count).Select(async _ =>
        {
            while (!stop.IsCancellationRequested)
            {
                using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                try
                {
                    await dialling.WaitAsync(stop);
                    try
                    {
                        socket.Bind(new IPEndPoint(from, 0));
                        await socket.ConnectAsync(server, stop);
                    }
                    finally
                    {
                        dialling.Release();
                    }

                    var now = Interlocked.Increment(ref held);
                    InterlockedMax(ref mostHeld, now);
                    try
                    {
                        // Ends only when the server closes it.
                        await socket.ReceiveAsync(new byte[1], stop);
                        siege.Told("closed by the server");
                    }
                    finally
                    {
                        Interlocked.Decrement(ref held);
                    }
                }
                catch (SocketException refused)
                {
                    siege.Refused(refused);
                }

                await Task.Delay(TimeSpan.FromSeconds(10), stop);
            }
        }));
    }

    /// <summary>Asks the same thing again and again on a kept connection, from one of a few addresses.</summary>
    private static async Task Flood(Siege siege, int client, HttpMethod method, string path, CancellationToken stop)
    {
        using var http = new HttpClient(Siege.From(IPAddress.Parse($"127.0.8.{(client % FloodAddresses) + 1}")));
        var address = new Uri(siege.Server, path);
        while (!stop.IsCancellationRequested)
        {
            try
            {
                using var answer = await http.SendAsync(new HttpRequestMessage(method, address), stop);
                siege.Told($"{(int)answer.StatusCode}");
            }
            catch (HttpRequestException cutOff)
            {
                siege.Refused(cutOff);
            }
        }
    }

    /// <summary>This process's bound on files and sockets open at once, where the system says.</summary>
    private static long DescriptorLimit()
    {
        const string Limits = "/proc/self/limits";
        var line = File.Exists(Limits) ? File.ReadLines(Limits).FirstOrDefault(line => line.StartsWith("Max open files", StringComparison.Ordinal)) : null;
        return line?.Split(' ', StringSplitOptions.RemoveEmptyEntries)[3] is { } soft && long.TryParse(soft, out var most) ? most : 20_000;
    }

    private static void InterlockedMax(ref long most, long value)
    {
        for (var seen = Interlocked.Read(ref most); value > seen;)
        {
            var was = Interlocked.CompareExchange(ref most, value, seen);
            if (was == seen) return;
            seen = was;
        }
    }
}
