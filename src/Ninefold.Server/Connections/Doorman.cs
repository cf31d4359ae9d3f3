using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Ninefold.Cloud.Wire;

namespace Ninefold.Server.Connections;

/// <summary>
/// Counts every connection from the socket's accept (asked by <see cref="AdmittingListener"/>), and every negotiation
/// until it is used or expires, for its address and in all, so that no address takes every connection and the process
/// keeps well within the files it may open. Who holds each line is <see cref="LineLedger"/>'s, and the negotiations
/// waiting <see cref="NegotiationLedger"/>'s, both under this one's lock, so that each admission is decided at once.
/// Keeps one account from holding more than a player's few games, and those that have not signed in to a share of the
/// connections: once they hold it, the one that has gone longest without signing in is let go for the newcomer, as is
/// an account's oldest connection for its newest.
/// </summary>
internal sealed class Doorman(ServerOptions options, FairShare share)
{
    private static readonly PathString NegotiatePath = $"/{Protocol.HubPath}/negotiate";

    private readonly Lock gate = new();

    // The places that each address holds, for its sockets and its negotiations, and the sockets held in all.
    private readonly Dictionary<string, int> byAddress = new(StringComparer.Ordinal);
    private int inAll;

    private readonly LineLedger lines = new();
    private readonly NegotiationLedger negotiations = new();

    /// <summary>
    /// The connections that one process holds at most: <see cref="ServerOptions.MostConnections"/>, or three quarters of
    /// the files that it may open, whichever is fewer, so that its store, its log and the accepts that it turns away
    /// still find a file.
    /// </summary>
    public int MostInAll { get; } = FitDescriptors(options.MostConnections, DescriptorLimit());

    private int MostUnsigned => Math.Max(1, MostInAll / options.UnsignedShareOfConnections);

    /// <summary>Connections held just now, and negotiations waiting to be used.</summary>
    public (int Connections, int Negotiations) Held
    {
        get
        {
            lock (gate)
            {
                Expire();
                return (inAll, negotiations.Count);
            }
        }
    }

    public static int FitDescriptors(int mostConnections, long? descriptors) =>
        descriptors is { } files ? (int)Math.Clamp(files * 3 / 4, 1, mostConnections) : mostConnections;

    /// <summary>The soft bound on the files that this process may open, where the system tells it.</summary>
    public static long? DescriptorLimit()
    {
        const string Limits = "/proc/self/limits";
        if (!File.Exists(Limits))
        {
            return null;
        }

        // "Max open files            1024                 524288               files"
        var line = File.ReadLines(Limits).FirstOrDefault(line => line.StartsWith("Max open files", StringComparison.Ordinal));
        var words = line?.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words is { Length: > 3 } && long.TryParse(words[3], out var soft) ? soft : null;
    }

    /// <summary>Lets a socket in at its accept, before anything is built for it; null where it is to be closed at once.</summary>
    public Visitor? Enter(EndPoint? peer, Action abort)
    {
        var address = (peer as IPEndPoint)?.Address;
        return Enter(SourceOf(address), isProxy: IsProxy(address), abort);
    }

    /// <summary>Keeps with a connection the visitor let in at its socket's accept.</summary>
    public static void Hold(ConnectionContext connection, Visitor visitor) => connection.Items[typeof(Visitor)] = visitor;

    /// <summary>Holds a connection's place for as long as it lasts, where the listener let it in, or lets it in now.</summary>
    public ConnectionDelegate AtAccept(ConnectionDelegate next) => async connection =>
    {
        if (!connection.Items.ContainsKey(typeof(Visitor)))
        {
            if (Enter(connection.RemoteEndPoint, connection.Abort) is not { } visitor)
            {
                return;
            }

            Hold(connection, visitor);
        }

        try
        {
            await next(connection);
        }
        finally
        {
            Leave((Visitor)connection.Items[typeof(Visitor)]!);
        }
    };

    /// <summary>Hands a hub connection its visitor, and counts negotiations.</summary>
    public async Task Admit(HttpContext context, RequestDelegate next)
    {
        var address = SourceOf(context.Connection.RemoteIpAddress);

        // The connection let in at its accept.
        var line = context.Features.Get<IConnectionItemsFeature>()?.Items.TryGetValue(typeof(Visitor), out var entered)
            == true ? (Visitor?)entered : null;

        // The hub takes nothing but WebSockets, and its handshake takes no slot; this runs before they are set up.
        var isStream = context.Features.Get<IHttpExtendedConnectFeature>()?.IsExtendedConnect == true;
        if (!isStream && context.Features.Get<IHttpUpgradeFeature>()?.IsUpgradableRequest != true)
        {
            // A line's batches pay as they come; a plain request pays its connection's pace before it is answered, and
            // an address holds only so many connections. A health check then waits for no batches of its address.
            var wait = line?.Requests?.TakeTurn(options.RequestCost) ?? TimeSpan.Zero;
            try
            {
                await Task.Delay(wait, options.Time, context.RequestAborted);
            }
            catch (OperationCanceledException) when (context.RequestAborted.IsCancellationRequested)
            {
                return;
            }

            await (context.Request.Path.Equals(NegotiatePath) && HttpMethods.IsPost(context.Request.Method)
                ? Negotiate(context, address, next)
                : next(context));
            return;
        }

        if (context.Request.Query["id"] is [{ } token])
        {
            Used(token);
        }

        // A line of its own is its connection's visitor. Streams of one connection each count as one, and a line through
        // a proxy counts for the address that the proxy names.
        Visitor? own = null;
        if (isStream || line is null)
        {
            own = Enter(address, isProxy: false, context.Abort);
        }
        else if (!line.IsProxied || Claim(line, address))
        {
            own = line;
        }

        if (own is null)
        {
            context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
            return;
        }

        context.Items[typeof(Visitor)] = own;
        try
        {
            await next(context);
        }
        finally
        {
            if (own != line) Leave(own);
        }
    }

    /// <summary>How many connections each account holds, and each address (an IPv6 one by its /64) in all.</summary>
    public IEnumerable<(string Holder, long Connections)> Holdings()
    {
        lock (gate)
        {
            return [.. lines.ByAccount, .. byAddress.Select(Count)];
        }

        static (string, long) Count(KeyValuePair<string, int> each) => (each.Key, each.Value);
    }

    /// <summary>The connection's first batch that ran as an account's; its connection counts for that account.</summary>
    public void SignedIn(Visitor? visitor, string account)
    {
        // Every batch of a signed-in connection says so, and all but its first find nothing to do.
        if (visitor is null || visitor.IsSignedIn)
        {
            return;
        }

        Visitor? oldest = null;
        lock (gate)
        {
            if (visitor.IsSignedIn || visitor.HasLeft)
            {
                return;
            }

            oldest = lines.SignIn(visitor, account, options.ConnectionsPerAccount);
            visitor.IsSignedIn = true;
        }

        oldest?.Abort();
    }

    /// <summary>An IPv4 address, or the network of an IPv6 one, since one household is given a whole /64.</summary>
    public static string SourceOf(IPAddress? address)
    {
        if (address is null)
        {
            return "";
        }

        if (address.IsIPv4MappedToIPv6)
        {
            address = address.MapToIPv4();
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return address.ToString();
        }

        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return new IPAddress(bytes).ToString();
    }

    /// <summary>
    /// Whether the peer is a proxy whose word for a player's address is taken: its connections count only in all until a
    /// request names one.
    /// </summary>
    private bool IsProxy(IPAddress? peer) =>
        peer is not null && options.Proxies.Contains(peer.IsIPv4MappedToIPv6 ? peer.MapToIPv4() : peer);

    private Visitor? Enter(string address, bool isProxy, Action abort)
    {
        Visitor? oldest = null;
        var visitor = new Visitor(address, abort, share.ForConnection()) { IsProxied = isProxy };
        lock (gate)
        {
            Expire();
            var count = byAddress.GetValueOrDefault(address);
            if ((!isProxy && count >= options.ConnectionsPerAddress) || (inAll >= MostInAll && lines.Unsigned == 0))
            {
                return null;
            }

            if (!isProxy) byAddress[address] = count + 1;
            inAll++;
            lines.AddUnsigned(visitor);
            if (lines.Unsigned > MostUnsigned || inAll > MostInAll)
            {
                oldest = lines.LetGoOldestUnsigned();
            }
        }

        oldest?.Abort();
        return visitor;
    }

    /// <summary>Counts a proxy's line for the address that its request names; false where that address is full.</summary>
    private bool Claim(Visitor visitor, string address)
    {
        lock (gate)
        {
            if (!visitor.IsProxied)
            {
                return true;
            }

            if (visitor.HasLeft || byAddress.GetValueOrDefault(address) >= options.ConnectionsPerAddress)
            {
                return false;
            }

            byAddress[address] = byAddress.GetValueOrDefault(address) + 1;
            visitor.Address = address;
            visitor.IsProxied = false;
            return true;
        }
    }

    private void Leave(Visitor visitor)
    {
        lock (gate)
        {
            visitor.HasLeft = true;
            inAll--;
            lines.Remove(visitor);

            if (!visitor.IsProxied)
            {
                Uncount(visitor.Address);
            }
        }
    }

    /// <summary>
    /// A negotiation holds a place of its address, and one of those kept in all, until the line that it was for opens
    /// or it expires, when the transport has let it go too.
    /// </summary>
    private async Task Negotiate(HttpContext context, string address, RequestDelegate next)
    {
        NegotiationLedger.Negotiation negotiation;
        lock (gate)
        {
            Expire();
            if (negotiations.Count >= MostUnsigned
                || byAddress.GetValueOrDefault(address) >= options.ConnectionsPerAddress)
            {
                context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
                return;
            }

            byAddress[address] = byAddress.GetValueOrDefault(address) + 1;
            negotiation = negotiations.Add(address, options.Time.GetUtcNow() + options.NegotiationTime);
        }

        // The answer is small, and it names the line to be opened.
        var body = context.Response.Body;
        using var answer = new MemoryStream();
        context.Response.Body = answer;
        try
        {
            await next(context);
        }
        finally
        {
            context.Response.Body = body;
        }

        var token = context.Response.StatusCode == StatusCodes.Status200OK ? TokenIn(answer) : null;
        lock (gate)
        {
            if (token is null || !negotiations.Name(negotiation, token))
            {
                Forget(negotiation);
            }
        }

        answer.Position = 0;
        await answer.CopyToAsync(body, context.RequestAborted);
    }

    private static string? TokenIn(MemoryStream answer)
    {
        try
        {
            using var negotiated = JsonDocument.Parse(answer.ToArray());
            var root = negotiated.RootElement;
            return root.TryGetProperty("connectionToken", out var token) || root.TryGetProperty("connectionId", out token)
                ? token.GetString()
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void Used(string token)
    {
        lock (gate)
        {
            if (negotiations.Named(token) is { } negotiation)
            {
                Forget(negotiation);
            }
        }
    }

    /// <summary>Lets go of the negotiations that have expired; under the lock.</summary>
    private void Expire()
    {
        var now = options.Time.GetUtcNow();
        while (negotiations.Expired(now) is { } oldest)
        {
            Forget(oldest);
        }
    }

    private void Forget(NegotiationLedger.Negotiation negotiation)
    {
        if (negotiations.Forget(negotiation))
        {
            Uncount(negotiation.Address);
        }
    }

    private void Uncount(string address)
    {
        if (byAddress[address] is var count and > 1)
        {
            byAddress[address] = count - 1;
        }
        else
        {
            byAddress.Remove(address);
        }
    }

    /// <summary>One connection, and its place among those not signed in, or among its account's.</summary>
    internal sealed class Visitor(string address, Action abort, Pace? requests = null)
    {
        private bool isSignedIn;

        /// <summary>What its plain requests have cost it, one after another on the connection, where they pay.</summary>
        public Pace? Requests => requests;

        /// <summary>The address, or the IPv6 network, that it counts for.</summary>
        public string Address { get; set; } = address;

        /// <summary>Whether it came through a proxy and counts for no address yet.</summary>
        public bool IsProxied { get; set; }

        /// <summary>The account that it first signed in as, for which it counts from then on.</summary>
        public string? Account { get; set; }

        public LinkedListNode<Visitor>? Place { get; set; }

        public bool HasLeft { get; set; }

        /// <summary>Whether a batch of it has run as an account's.</summary>
        public bool IsSignedIn
        {
            get => Volatile.Read(ref isSignedIn);
            set => Volatile.Write(ref isSignedIn, value);
        }

        public void Abort() => abort();
    }
}
