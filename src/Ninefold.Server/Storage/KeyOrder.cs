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

    /// <summary>Where the key is, or would be, in keys sorted in this order.</summary>
    public static int FirstAtOrAfter(List<string> sorted, string key)
    {
        var (low, high) = (0, sorted.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = Compare(sorted[middle], key) < 0 ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    private static int Rank(char unit) => unit switch
    {
        >= '\uD800' and <= '\uDFFF' => unit + 0x2000,
        >= '\uE000' => unit - 0x800,
        _ => unit,
    };
}
