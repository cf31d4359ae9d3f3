using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Ninefold.Cloud;

/// <summary>What makes a key, and the order of keys: whole numbers by value, then text.</summary>
public static class TreeKey
{
    // Every path of every batch is checked, on both ends.
    private static readonly SearchValues<char> Forbidden =
        SearchValues.Create([.. Enumerable.Range(0, char.MaxValue + 1).Select(letter => (char)letter)
            .Where(letter => char.IsControl(letter) || letter is '.' or '#' or '$' or '[' or ']' or '/')]);

    public static bool IsValid([NotNullWhen(true)] string? key) =>
        key is { Length: > 0 and <= TreeLimits.KeyLength } && !key.AsSpan().ContainsAny(Forbidden);

    /// <summary>Only a number's plain spelling counts, so "01" and "+1" are text.</summary>
    public static bool IsNumber(string key, out long number) =>
        long.TryParse(key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number)
        && key is "0" or [>= '1' and <= '9', ..] or ['-', >= '1' and <= '9', ..];

    public static int Compare(string first, string second) =>
        (IsNumber(first, out var a), IsNumber(second, out var b)) switch
        {
            (true, true) => a.CompareTo(b),
            (true, false) => -1,
            (false, true) => 1,
            _ => string.CompareOrdinal(first, second),
        };

    internal static string Checked(string? key) => IsValid(key) ? key : throw Invalid();

    internal static CloudException Invalid() => CloudException.Invalid(
        $"A key has 1 to {TreeLimits.KeyLength} characters, none of them . # $ [ ] / or a control character.");
}
