namespace Ninefold.Server.Storage;

/// <summary>Orders keys by their UTF-8 bytes as the stores do; UTF-16 would put surrogate pairs too early.</summary>
internal sealed class KeyOrder : IComparer<string>
{
    public static KeyOrder Instance { get; } = new();

    public int Compare(string? x, string? y) => Compare(x.AsSpan(), y.AsSpan());

    public static int Compare(ReadOnlySpan<char> left, ReadOnlySpan<char> right)
    {
        var shared = left.CommonPrefixLength(right);
        return shared == left.Length || shared == right.Length
            ? left.Length.CompareTo(right.Length)
            : Rank(left[shared]).CompareTo(Rank(right[shared]));
    }

    private static int Rank(char unit) => unit switch
    {
        >= '\uD800' and <= '\uDFFF' => unit + 0x2000,
        >= '\uE000' => unit - 0x800,
        _ => unit,
    };
}
