namespace Ninefold.Server.Storage;

/// <summary>The keys from one up to, but not including, another.</summary>
internal readonly record struct KeyRange(string From, string To)
{
    public static KeyRange Only(string key) => new(key, key + '\u0001');

    public static KeyRange StartingWith(string prefix) => new(prefix, prefix[..^1] + (char)(prefix[^1] + 1));
}
