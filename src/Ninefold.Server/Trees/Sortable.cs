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

    /// <summary>A number's key is its mark, 16 hexadecimal digits and the end mark.</summary>
    private const int NumberLength = 18;

    public static string Key(string key) => Path([key], "");

    public static string Path(TreePath path) => Path(path, "");

    /// <summary>The path spelled after a prefix, in one string: a store key is spelled for every read.</summary>
    public static string Path(TreePath path, string prefix) => Path(path.Keys, prefix);

    private static string Path(IReadOnlyList<string> keys, string prefix)
    {
        var length = prefix.Length;
        for (var index = 0; index < keys.Count; index++)
        {
            length += TreeKey.IsNumber(keys[index], out _) ? NumberLength : keys[index].Length + 2;
        }

        return string.Create(length, (keys, prefix), static (spelled, state) =>
        {
            state.prefix.CopyTo(spelled);
            var at = state.prefix.Length;
            for (var index = 0; index < state.keys.Count; index++)
            {
                at += Spell(spelled[at..], state.keys[index]);
            }
        });
    }

    /// <summary>The bytes that one key takes in a store key, with its marks.</summary>
    public static int Bytes(string key) =>
        TreeKey.IsNumber(key, out _) ? NumberLength : Encoding.UTF8.GetByteCount(key) + 2;

    /// <summary>Writes one key with its marks, and returns how many letters that took.</summary>
    private static int Spell(Span<char> spelled, string key)
    {
        if (TreeKey.IsNumber(key, out var number))
        {
            spelled[0] = NumberMark;
            (number ^ long.MinValue).TryFormat(spelled[1..], out _, "x16", CultureInfo.InvariantCulture);
            spelled[NumberLength - 1] = End;
            return NumberLength;
        }

        spelled[0] = TextMark;
        key.CopyTo(spelled[1..]);
        spelled[key.Length + 1] = End;
        return key.Length + 2;
    }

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
