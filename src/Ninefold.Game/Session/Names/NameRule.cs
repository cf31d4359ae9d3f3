using System.Globalization;
using System.Text;
using Ninefold.Game.Runtime;

namespace Ninefold.Game.Session;

/// <summary>
/// What a public name may be: what the game's own name box can give, in one script, and of a sane length; and the form
/// in which two names are compared, so that a look-alike counts as the name it copies.
/// </summary>
public static class NameRule
{
    /// <summary>Far above any name that the game's own name box takes.</summary>
    public const int LongestName = 64;

    private static readonly (int First, int Last)[] Drawable =
        [.. DataFile.Rows("Session/Names/Letters").Select(row => (Code(row["First"]), Code(row["Last"])))];

    private static readonly DataRow[] FoldRows = [.. DataFile.Rows("Session/Names/Folds")];

    private static readonly Dictionary<int, int[]> Folds = FoldRows.Where(row => row["Folded"] != "")
        .ToDictionary(row => Code(row["Code"]), row => row.Words("Folded").Select(Code).ToArray());

    private static readonly Dictionary<int, int> MarkOrder = FoldRows.Where(row => row["Mark"] != "")
        .ToDictionary(row => Code(row["Code"]), row => row.Int("Mark"));

    private enum Script
    {
        Latin,
        Greek,
        Cyrillic,
        Hebrew,
        Other,
    }

    /// <summary>Whether the game can draw the letter in both of its fonts.</summary>
    public static bool IsDrawable(char letter)
    {
        var (low, high) = (0, Drawable.Length - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            if (letter < Drawable[middle].First) high = middle - 1;
            else if (letter > Drawable[middle].Last) low = middle + 1;
            else return true;
        }

        return false;
    }

    /// <summary>
    /// Not blank, drawn by the game's fonts, with no control or format character, and not mixing Latin with Greek or
    /// Cyrillic, which have letters that look the same.
    /// </summary>
    public static bool IsSound(string name) =>
        name.Length <= LongestName
        && !string.IsNullOrWhiteSpace(name)
        && name.All(letter => IsDrawable(letter)
            && char.GetUnicodeCategory(letter) is not (UnicodeCategory.Control or UnicodeCategory.Format))
        && IsInOneScript(Folded(name));

    /// <summary>
    /// The name after compatibility decomposition and case folding, with its marks in their canonical order and the
    /// blanks around it trimmed. The runtime's own normalisation leaves such letters alone in an invariant build.
    /// </summary>
    public static string Folded(string name)
    {
        List<(int Code, int Order)> letters = new(name.Length);
        foreach (var rune in name.EnumerateRunes())
        {
            foreach (var code in Folds.GetValueOrDefault(rune.Value) ?? [rune.Value])
            {
                // A mark goes before the marks of a higher order that precede it, never past a letter.
                var order = MarkOrder.GetValueOrDefault(code);
                var at = letters.Count;
                while (order != 0 && at > 0 && letters[at - 1].Order > order) at--;
                letters.Insert(at, (code, order));
            }
        }

        var folded = new StringBuilder(letters.Count);
        foreach (var (code, _) in letters) folded.Append(char.ConvertFromUtf32(code));
        return folded.ToString().Trim();
    }

    // Latin may go with a script whose letters look nothing like its own, as in a Hebrew name with Latin initials.
    private static bool IsInOneScript(string folded)
    {
        var scripts = folded.EnumerateRunes().Where(Rune.IsLetter).Select(rune => ScriptOf(rune.Value)).ToHashSet();
        return scripts.Count <= 1
            || (scripts.Count == 2 && scripts.Contains(Script.Latin)
                && !scripts.Contains(Script.Greek) && !scripts.Contains(Script.Cyrillic));
    }

    private static Script ScriptOf(int code) => code switch
    {
        <= 0x02AF or (>= 0x1D00 and <= 0x1DBF) or (>= 0x1E00 and <= 0x1EFF) or (>= 0x2C60 and <= 0x2C7F)
            or (>= 0xA720 and <= 0xA7FF) or (>= 0xAB30 and <= 0xAB6F) => Script.Latin,
        (>= 0x0370 and <= 0x03FF) or (>= 0x1F00 and <= 0x1FFF) => Script.Greek,
        (>= 0x0400 and <= 0x052F) or (>= 0x1C80 and <= 0x1C8F) or (>= 0x2DE0 and <= 0x2DFF)
            or (>= 0xA640 and <= 0xA69F) => Script.Cyrillic,
        (>= 0x0590 and <= 0x05FF) or (>= 0xFB1D and <= 0xFB4F) => Script.Hebrew,
        _ => Script.Other,
    };

    private static int Code(string hex) => int.Parse(hex, NumberStyles.HexNumber);
}
