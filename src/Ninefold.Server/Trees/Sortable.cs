using System.Globalization;
using System.Text;
using Ninefold.Cloud;

namespace Ninefold.Server.Trees;

/// <summary>Spells keys and values so that the store's plain text order is the tree's order.</summary>
internal static class Sortable
{
    /// <summary>Ends each key and value. It sorts below all that they can contain, so "a" precedes "ab".</summary>
    public const char End = '\u0001';

    /// <summary>Sorts above the start of every key.</summary>
    public const char AfterKeys = '%';

    private const char NumberMark = '#';
    private const char TextMark = '$';
    private const int ComparedLetters = 128;

    /// <summary>More than a 64-bit whole number can differ from the nearest double.</summary>
    private const int RoundingBias = 2048;

    public static string Key(string key) => Spell(new StringBuilder(key.Length + 2), key).ToString();

    public static string Path(TreePath path) => Path(path, "");

    /// <summary>The path spelled after a prefix, in one string: a store key is spelled for every read.</summary>
    public static string Path(TreePath path, string prefix)
    {
        var spelled = new StringBuilder(prefix, prefix.Length + (16 * path.Depth));
        foreach (var key in path.Keys)
        {
            Spell(spelled, key);
        }

        return spelled.ToString();
    }

    private static StringBuilder Spell(StringBuilder spelled, string key) => TreeKey.IsNumber(key, out var number)
        ? spelled.Append(NumberMark).Append($"{number ^ long.MinValue:x16}").Append(End)
        : spelled.Append(TextMark).Append(key).Append(End);

    /// <summary>Reads one key back, given without its end mark.</summary>
    public static string ToKey(ReadOnlySpan<char> spelled) => spelled[0] == NumberMark
        ? (long.Parse(spelled[1..], NumberStyles.AllowHexSpecifier) ^ long.MinValue).ToString()
        : spelled[1..].ToString();

    /// <summary>Absent sorts lowest, then false, true, numbers, texts, and last the nodes with children.</summary>
    public static string Value(Snapshot node) => node.Value switch
    {
        null => node.Exists ? "5" : "0",
        false => "1",
        true => "2",
        long whole => "3" + Number(whole, (int)(whole - (Int128)(double)whole)),
        double number => "3" + Number(number, rounding: 0),
        _ => "4" + Text(node.AsText()),
    } + End;

    private static string Number(double number, int rounding)
    {
        var bits = BitConverter.DoubleToInt64Bits(number);
        return $"{(bits < 0 ? ~bits : bits ^ long.MinValue):x16}{rounding + RoundingBias:x3}";
    }

    private static string Text(string text) =>
        Convert.ToHexString(Encoding.BigEndianUnicode.GetBytes(text[..Math.Min(text.Length, ComparedLetters)]));
}
