namespace Ninefold.Server.Connections;

/// <summary>
/// The negotiations that no line has used yet, oldest first, as each lasts as long as the others, and by the token that
/// each gave out. The doorman holds its lock around every call, and gives each one's place back to its address.
/// </summary>
internal sealed class NegotiationLedger
{
    private readonly LinkedList<Negotiation> waiting = new();
    private readonly Dictionary<string, LinkedListNode<Negotiation>> byToken = new(StringComparer.Ordinal);

    public int Count => waiting.Count;

    public Negotiation Add(string address, DateTimeOffset expires)
    {
        var negotiation = new Negotiation(address, expires);
        negotiation.Place = waiting.AddLast(negotiation);
        return negotiation;
    }

    /// <summary>Keeps the token that its answer gave out; false where it has been let go meanwhile.</summary>
    public bool Name(Negotiation negotiation, string token)
    {
        if (negotiation.Place is not { } place)
        {
            return false;
        }

        negotiation.Token = token;
        byToken[token] = place;
        return true;
    }

    public Negotiation? Named(string token) => byToken.TryGetValue(token, out var place) ? place.Value : null;

    /// <summary>The oldest one, where it has expired by <paramref name="now"/>.</summary>
    public Negotiation? Expired(DateTimeOffset now) =>
        waiting.First is { } oldest && oldest.Value.Expires <= now ? oldest.Value : null;

    /// <summary>Lets it go; false where it was let go before.</summary>
    public bool Forget(Negotiation negotiation)
    {
        if (negotiation.Place is not { } place)
        {
            return false;
        }

        waiting.Remove(place);
        negotiation.Place = null;
        if (negotiation.Token is { } token) byToken.Remove(token);
        return true;
    }

    internal sealed class Negotiation(string address, DateTimeOffset expires)
    {
        public string Address => address;

        public DateTimeOffset Expires => expires;

        public string? Token { get; set; }

        public LinkedListNode<Negotiation>? Place { get; set; }
    }
}
