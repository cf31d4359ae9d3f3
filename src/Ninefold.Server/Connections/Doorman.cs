using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Ninefold.Server.Connections;

/// <summary>
/// Keeps one address from taking every connection, one account from holding more than a player's few games, and those
/// that have not signed in to a share of them: once they hold it, the one that has gone longest without signing in is
/// let go for the newcomer, as is an account's oldest connection for its newest.
/// </summary>
internal sealed class Doorman(ServerOptions options)
{
    /// <summary>The share of <see cref="ServerOptions.MostConnections"/> that connections not signed in may hold.</summary>
    public const int UnsignedShare = 4;

    /// <summary>A player's games on a few machines, and one that dialled again before its old line was seen to drop.</summary>
    public const int ConnectionsPerAccount = 8;

    private readonly Lock gate = new();
    private readonly Dictionary<string, int> byAddress = new(StringComparer.Ordinal);
    private readonly Dictionary<string, LinkedList<Visitor>> byAccount = new(StringComparer.Ordinal);
    private readonly LinkedList<Visitor> unsigned = new();

    private int MostUnsigned => Math.Max(1, options.MostConnections / UnsignedShare);

    /// <summary>Lets a connection in for as long as it lasts, or turns it away.</summary>
    public async Task Admit(HttpContext context, RequestDelegate next)
    {
        // The hub takes nothing but WebSockets, and its handshake takes no slot; this runs before they are set up.
        if (context.Features.Get<IHttpUpgradeFeature>()?.IsUpgradableRequest != true
            && context.Features.Get<IHttpExtendedConnectFeature>()?.IsExtendedConnect != true)
        {
            await next(context);
            return;
        }

        var visitor = Enter(SourceOf(context.Connection.RemoteIpAddress), context.Abort);
        if (visitor is null)
        {
            context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
            return;
        }

        context.Items[typeof(Visitor)] = visitor;
        try
        {
            await next(context);
        }
        finally
        {
            Leave(visitor);
        }
    }

    /// <summary>How many connections each account holds, and each address (an IPv6 one by its /64) in all.</summary>
    public IEnumerable<(string Holder, long Connections)> Holdings()
    {
        lock (gate)
        {
            return [.. byAccount.Select(each => (each.Key, (long)each.Value.Count)), .. byAddress.Select(Count)];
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

            if (visitor.Place is { } place)
            {
                unsigned.Remove(place);
                visitor.Place = null;
            }

            var lines = byAccount.TryGetValue(account, out var held) ? held : byAccount[account] = new();
            visitor.Account = account;
            visitor.Place = lines.AddLast(visitor);
            if (lines.Count > ConnectionsPerAccount)
            {
                oldest = lines.First!.Value;
                lines.RemoveFirst();
                oldest.Place = null;
            }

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

    private Visitor? Enter(string address, Action abort)
    {
        Visitor? oldest = null;
        var visitor = new Visitor(address, abort);
        lock (gate)
        {
            var count = byAddress.GetValueOrDefault(address);
            if (count >= options.ConnectionsPerAddress)
            {
                return null;
            }

            byAddress[address] = count + 1;
            visitor.Place = unsigned.AddLast(visitor);
            if (unsigned.Count > MostUnsigned)
            {
                oldest = unsigned.First!.Value;
                unsigned.RemoveFirst();
                oldest.Place = null;
            }
        }

        oldest?.Abort();
        return visitor;
    }

    private void Leave(Visitor visitor)
    {
        lock (gate)
        {
            visitor.HasLeft = true;
            if (visitor.Place is { List: { } list } place)
            {
                list.Remove(place);
                visitor.Place = null;
                if (list.Count == 0 && visitor.Account is { } account)
                {
                    byAccount.Remove(account);
                }
            }

            if (byAddress[visitor.Address] is var count and > 1)
            {
                byAddress[visitor.Address] = count - 1;
            }
            else
            {
                byAddress.Remove(visitor.Address);
            }
        }
    }

    /// <summary>One connection, and its place among those not signed in, or among its account's.</summary>
    internal sealed class Visitor(string address, Action abort)
    {
        private bool isSignedIn;

        /// <summary>The address, or the IPv6 network, that it counts for.</summary>
        public string Address => address;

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
