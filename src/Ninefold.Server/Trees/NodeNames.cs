using Ninefold.Game.Session;

namespace Ninefold.Server.Trees;

/// <summary>How game servers, groups of merged servers and players are named in the tree.</summary>
public static class NodeNames
{
    public const int HighestNumber = 9999;

    private const string ServerPrefix = "server";
    private const string GroupPrefix = "g";
    private const int MostDigits = 4;

    public static string Server(int number) => ServerPrefix + number;

    public static bool IsServer(string key) => IsNumbered(key, ServerPrefix);

    public static bool IsGroup(string key) => IsNumbered(key, GroupPrefix);

    /// <summary>A player key is an account id followed by the name of a server.</summary>
    public static bool IsPlayerKeyOf(string key, string accountId) =>
        key.StartsWith(accountId, StringComparison.Ordinal) && IsServer(key[accountId.Length..]);

    /// <summary>The two halves of a player key; null for any other key.</summary>
    public static PlayerKey? PlayerOf(string key) =>
        key.LastIndexOf(ServerPrefix, StringComparison.Ordinal) is > 0 and var split && IsServer(key[split..])
            ? new PlayerKey(key[..split], key[split..])
            : null;

    private static bool IsNumbered(ReadOnlySpan<char> key, string prefix) =>
        key.StartsWith(prefix)
        && key[prefix.Length..] is { Length: > 0 and <= MostDigits } number
        && !number.ContainsAnyExceptInRange('0', '9');
}
