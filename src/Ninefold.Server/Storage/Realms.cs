using System.Buffers;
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
    private const string ServerMark = "$server";
    private const string Users = "$users";
    private const string Usage = "$usage";

    // Keys are short; a longer one is worked on in the heap.
    private const int StackLetters = 256;

    // The range test boxed its bounds for every key it was asked of.
    private static readonly SearchValues<char> Digits = SearchValues.Create("0123456789");

    private static readonly string AfterSignIns = AfterAll(SignIn);
    private static readonly string AfterReceipts = AfterAll(Receipt);
    private static readonly string AfterTree = AfterAll(Tree);

    /// <summary>The realm of the key, or null for a shared one.</summary>
    public static string? Of(string key)
    {
        if (key.StartsWith(SignIn, StringComparison.Ordinal)) return key.Length > SignIn.Length ? key : null;
        if (key.StartsWith(Receipt, StringComparison.Ordinal))
            return key.Length > Receipt.Length ? string.Concat(SignIn, key.AsSpan(Receipt.Length)) : null;
        return key.StartsWith(Tree, StringComparison.Ordinal) ? OfNode(key.AsSpan(Tree.Length)).Realm : null;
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
        if (to.Length == from.Length + 1 && to[^1] == End && to.StartsWith(from, StringComparison.Ordinal))
        {
            realm = Of(from);
            return true;
        }

        if (!from.StartsWith(Tree, StringComparison.Ordinal))
        {
            return !Overlaps(range, SignIn, AfterSignIns) && !Overlaps(range, Receipt, AfterReceipts)
                && !Overlaps(range, Tree, AfterTree);
        }

        // The deepest node that holds the whole range: each node's keys start with its own.
        for (var end = from.Length; end >= Tree.Length; end--)
        {
            var isNode = end == Tree.Length || (from[end - 1] == End && from[end - 2] != End);
            if (!isNode || IsBeyondAll(to, from.AsSpan(0, end))) continue;
            var (found, holdsRealms) = OfNode(from.AsSpan(Tree.Length, end - Tree.Length));
            realm = found;
            return found is not null || !holdsRealms;
        }

        return false;
    }

    /// <summary>
    /// The same for every key that starts with the prefix. A node's key, the commonest prefix, is told without
    /// spelling the end of its range.
    /// </summary>
    public static bool IsWithinOne(string prefix, out string? realm)
    {
        var isNode = prefix.StartsWith(Tree, StringComparison.Ordinal)
            && (prefix.Length == Tree.Length || (prefix[^1] == End && prefix[^2] != End));
        if (!isNode)
        {
            return IsWithinOne(KeyRange.StartingWith(prefix), out realm);
        }

        var (found, holdsRealms) = OfNode(prefix.AsSpan(Tree.Length));
        realm = found;
        return found is not null || !holdsRealms;
    }

    /// <summary>A stable 64-bit number for a realm, the same in every process.</summary>
    public static long LockOf(string realm)
    {
        var hash = 14695981039346656037UL;
        var bytes = Encoding.UTF8.GetMaxByteCount(realm.Length) <= StackLetters
            ? stackalloc byte[StackLetters]
            : new byte[Encoding.UTF8.GetMaxByteCount(realm.Length)];
        foreach (var one in bytes[..Encoding.UTF8.GetBytes(realm, bytes)])
        {
            hash = (hash ^ one) * 1099511628211UL;
        }

        return (long)hash;
    }

    private static string OfPlayer(ReadOnlySpan<char> spelledKey) => string.Concat("player:", spelledKey);

    private static bool Overlaps(KeyRange range, string prefix, string afterAll) =>
        KeyOrder.Instance.Compare(range.From, afterAll) < 0 && KeyOrder.Instance.Compare(prefix, range.To) < 0;

    private static string AfterAll(string prefix) => prefix[..^1] + (char)(prefix[^1] + 1);

    /// <summary>Whether the key sorts after every key that starts with the prefix.</summary>
    private static bool IsBeyondAll(string key, ReadOnlySpan<char> prefix)
    {
        var afterAll = prefix.Length <= StackLetters ? stackalloc char[prefix.Length] : new char[prefix.Length];
        prefix.CopyTo(afterAll);
        afterAll[^1]++;
        return KeyOrder.Compare(key, afterAll) > 0;
    }

    /// <summary>
    /// The realm of a node's keys, given as they are spelled, each with its end mark, if it lies in one; and whether
    /// keys below it may lie in realms: the root, a server, its players and the weights stored.
    /// </summary>
    private static (string? Realm, bool HoldsRealms) OfNode(ReadOnlySpan<char> spelled)
    {
        if (!TakeKey(ref spelled, out var first)) return (null, true);
        var hasSecond = TakeKey(ref spelled, out var second);
        if (IsServer(first))
        {
            var isUsers = hasSecond && second.SequenceEqual(Users);
            return isUsers && TakeKey(ref spelled, out var player) ? (OfPlayer(player), false) : (null, !hasSecond || isUsers);
        }

        return first.SequenceEqual(Usage) ? hasSecond ? (OfPlayer(second), false) : (null, true) : (null, false);
    }

    /// <summary>Steps past the next key and its end mark; false where no whole key is left.</summary>
    private static bool TakeKey(ref ReadOnlySpan<char> spelled, out ReadOnlySpan<char> key)
    {
        var end = spelled.IndexOf(End);
        key = end < 0 ? default : spelled[..end];
        spelled = end < 0 ? default : spelled[(end + 1)..];
        return end >= 0;
    }

    private static bool IsServer(ReadOnlySpan<char> spelled) =>
        spelled.StartsWith(ServerMark, StringComparison.Ordinal) && spelled.Length > ServerMark.Length
        && !spelled[ServerMark.Length..].ContainsAnyExcept(Digits);
}
