using System.Buffers;
using Ninefold.Cloud;
using Ninefold.Game.Session;

namespace Ninefold.Server.Trees;

/// <summary>How game servers, groups of merged servers and players are named in the tree.</summary>
public static class NodeNames
{
    public const int HighestNumber = 9999;

    private const string ServerPrefix = "server";
    private const string GroupPrefix = "g";
    private const int MostDigits = 4;
    internal const string ServerCountPath = "appdata/maxserverz";

    /// <summary>Open to testers however many servers there are.</summary>
    private const int TestServer = 100;

    // Asked of every key that a rule or a ban looks at; the range test boxed its bounds for each.
    private static readonly SearchValues<char> Digits = SearchValues.Create("0123456789");

    // Every batch that a rule judges asks it, so the path is parsed once.
    private static readonly TreePath ServerCountNode = Leaves.Pin(TreePath.Parse(ServerCountPath));

    public static string Server(int number) => ServerPrefix + number;

    public static bool IsServer(string key) => IsNumbered(key, ServerPrefix);

    /// <summary>Whether the key names one of the servers numbered 1 to the count, or the test server.</summary>
    public static bool IsServer(ReadOnlySpan<char> key, int count) =>
        IsNumbered(key, ServerPrefix) && int.Parse(key[ServerPrefix.Length..]) is var number
        && ((number >= 1 && number <= count) || number == TestServer);

    /// <summary>How many servers the tree allows; every number, where it does not say.</summary>
    public static int ServerCount(Tree tree) => tree.Read(ServerCountNode).AsInt(HighestNumber);

    public static bool IsGroup(string key) => IsNumbered(key, GroupPrefix);

    /// <summary>A player key is an account id followed by the name of a server.</summary>
    public static bool IsPlayerKeyOf(string key, string accountId, int servers = HighestNumber) =>
        key.StartsWith(accountId, StringComparison.Ordinal) && IsServer(key.AsSpan(accountId.Length), servers);

    /// <summary>The two halves of a player key; null for any other key.</summary>
    public static PlayerKey? PlayerOf(string key) =>
        key.LastIndexOf(ServerPrefix, StringComparison.Ordinal) is > 0 and var split && IsServer(key[split..])
            ? new PlayerKey(key[..split], key[split..])
            : null;

    // With a leading zero, "server01" would be a second name for server 1, with records and wallets of its own.
    private static bool IsNumbered(ReadOnlySpan<char> key, string prefix) =>
        key.StartsWith(prefix)
        && key[prefix.Length..] is { Length: > 0 and <= MostDigits } number
        && number[0] != '0'
        && !number.ContainsAnyExcept(Digits);
}
