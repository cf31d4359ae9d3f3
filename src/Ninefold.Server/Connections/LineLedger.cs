namespace Ninefold.Server.Connections;

/// <summary>
/// Who holds each connection: those not signed in, and each account's, oldest first, so that the one to let go for a
/// newcomer is at hand. The doorman holds its lock around every call.
/// </summary>
internal sealed class LineLedger
{
    private readonly Dictionary<string, LinkedList<Doorman.Visitor>> byAccount = new(StringComparer.Ordinal);
    private readonly LinkedList<Doorman.Visitor> unsigned = new();

    public int Unsigned => unsigned.Count;

    /// <summary>How many connections each account holds.</summary>
    public IEnumerable<(string Account, long Connections)> ByAccount =>
        [.. byAccount.Select(each => (each.Key, (long)each.Value.Count))];

    public void AddUnsigned(Doorman.Visitor visitor) => visitor.Place = unsigned.AddLast(visitor);

    /// <summary>The one that has gone longest without signing in, no longer counted among them.</summary>
    public Doorman.Visitor LetGoOldestUnsigned() => LetGoOldest(unsigned);

    /// <summary>Counts the connection for its account from now on; its oldest, where it holds more than it may.</summary>
    public Doorman.Visitor? SignIn(Doorman.Visitor visitor, string account, int most)
    {
        if (visitor.Place is { } place)
        {
            unsigned.Remove(place);
        }

        var lines = byAccount.TryGetValue(account, out var held) ? held : byAccount[account] = new();
        visitor.Account = account;
        visitor.Place = lines.AddLast(visitor);
        return lines.Count > most ? LetGoOldest(lines) : null;
    }

    public void Remove(Doorman.Visitor visitor)
    {
        if (visitor.Place is not { List: { } list } place)
        {
            return;
        }

        list.Remove(place);
        visitor.Place = null;
        if (list.Count == 0 && visitor.Account is { } account)
        {
            byAccount.Remove(account);
        }
    }

    private static Doorman.Visitor LetGoOldest(LinkedList<Doorman.Visitor> lines)
    {
        var oldest = lines.First!.Value;
        lines.RemoveFirst();
        oldest.Place = null;
        return oldest;
    }
}
