using System.Text;

namespace Ninefold.Server.Storage;

/// <summary>
/// The parts of the store that work of different players can change side by side. A key belongs to at most one realm:
/// a player's records on every server and the weight they left stored, or a sign-in with its last receipt. Every other
/// key is shared, and only work that runs alone may change it.
/// </summary>
internal static class Realms
{
    private const string Tree = "tree:";
    private const string SignIn = "signin:";
    private const string Receipt = "receipt:";
    private const char End = '\u0001';

    /// <summary>The realm of the key, or null for a shared one.</summary>
    public static string? Of(string key)
    {
        if (key.StartsWith(SignIn, StringComparison.Ordinal)) return key.Length > SignIn.Length ? key : null;
        if (key.StartsWith(Receipt, StringComparison.Ordinal))
            return key.Length > Receipt.Length ? SignIn + key[Receipt.Length..] : null;
        return key.StartsWith(Tree, StringComparison.Ordinal) ? OfNode(Segments(key)).Realm : null;
    }

    /// <summary>
    /// Whether every key that the range could hold lies in the one realm or in none: <paramref name="realm"/> is then
    /// that realm, or null for the shared space.
    /// </summary>
    public static bool IsWithinOne(KeyRange range, out string? realm)
    {
        realm = null;
        var (from, to) = range;
        if (KeyOrder.Instance.Compare(from, to) >= 0) return true;
        if (to == from + End)
        {
            realm = Of(from);
            return true;
        }

        if (!from.StartsWith(Tree, StringComparison.Ordinal))
        {
            return !Overlaps(range, SignIn) && !Overlaps(range, Receipt) && !Overlaps(range, Tree);
        }

        // The deepest node that holds the whole range: each node's keys start with its own.
        for (var end = from.Length; end >= Tree.Length; end--)
        {
            var isNode = end == Tree.Length || (from[end - 1] == End && from[end - 2] != End);
            if (!isNode || KeyOrder.Instance.Compare(to, AfterAll(from[..end])) > 0) continue;
            var (found, holdsRealms) = OfNode(Segments(from[..end]));
            realm = found;
            return found is not null || !holdsRealms;
        }

        return false;
    }

    /// <summary>A stable 64-bit number for a realm, the same in every process.</summary>
    public static long LockOf(string realm)
    {
        var hash = 14695981039346656037UL;
        foreach (var one in Encoding.UTF8.GetBytes(realm))
        {
            hash = (hash ^ one) * 1099511628211UL;
        }

        return (long)hash;
    }

    private static string OfPlayer(string spelledKey) => "player:" + spelledKey;

    private static bool Overlaps(KeyRange range, string prefix) =>
        KeyOrder.Instance.Compare(range.From, AfterAll(prefix)) < 0 && KeyOrder.Instance.Compare(prefix, range.To) < 0;

    private static string AfterAll(string prefix) => prefix[..^1] + (char)(prefix[^1] + 1);

    private static List<string> Segments(string key) =>
        [.. key[Tree.Length..].Split(End).SkipLast(1)];

    /// <summary>
    /// The realm of a node's keys, if it lies in one, and whether keys below it may lie in realms: the root, a server,
    /// its players and the weights stored.
    /// </summary>
    private static (string? Realm, bool HoldsRealms) OfNode(List<string> keys) => keys switch
    {
        [] => (null, true),
        [var server, "$users", var player, ..] when IsServer(server) => (OfPlayer(player), false),
        [var server, ..] when IsServer(server) => (null, keys.Count <= 1 || keys[1] == "$users"),
        ["$usage", var player, ..] => (OfPlayer(player), false),
        ["$usage"] => (null, true),
        _ => (null, false),
    };

    private static bool IsServer(string spelled) =>
        spelled.StartsWith("$server", StringComparison.Ordinal) && spelled.Length > "$server".Length
        && !spelled.AsSpan("$server".Length).ContainsAnyExceptInRange('0', '9');
}
