namespace Ninefold.Game.Session;

/// <summary>The names of the game servers, and of the groups that share their leaderboards.</summary>
public static class ServerNames
{
    private const string Prefix = "server";
    private const int TestServer = 100;

    public static string Of(int number) => $"{Prefix}{number}";

    /// <summary>The number in a server's name, or 0.</summary>
    public static int NumberOf(string name) =>
        name.StartsWith(Prefix, StringComparison.Ordinal) && int.TryParse(name.AsSpan(Prefix.Length), out var number)
            ? number
            : 0;

    /// <summary>Servers below 10, and those whose first two digits the merge list holds, are all in group 1.</summary>
    public static string GroupOf(int number, string mergeList)
    {
        if (number == TestServer) return $"g{TestServer}";
        if (number < 10) return "g1";
        var digits = $"{number}"[..2];
        return mergeList.Contains(digits, StringComparison.Ordinal) ? "g1" : $"g{digits}";
    }
}
