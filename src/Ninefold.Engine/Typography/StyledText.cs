/*
 * Pairs each letter with its style; Letters and Styles must be of one length, since one index
 * serves both. Markup splits the text at its tags, keeps a list of those still open and passes
 * each piece between them through Plain, with the open changes applied to the base style. Opening
 * and Coloring turn a tag into such a change, or into null if it is to be shown as written.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Ninefold.Engine.Typography;

/// <summary>Letters with a style each, read from plain text or from markup.</summary>
internal sealed partial record StyledText(string Letters, TextStyle[] Styles)
{
    // Brighter than the usual meanings of these names, to be read on dark panels.
    private static readonly Dictionary<string, SKColor> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = SKColors.White,
        ["green"] = 0xff7dee6c,
        ["red"] = 0xffff6b76,
        ["blue"] = 0xff6db9ff,
        ["yellow"] = 0xffffdd55,
        ["orange"] = 0xffffa63d,
        ["purple"] = 0xffc58bff,
        ["grey"] = 0xffbeb5c6,
    };

    public static StyledText Plain(string text, TextStyle style)
    {
        // Both replacements come before the styles are counted, as a line ending may shrink from
        // two characters to one.
        var letters = text.ReplaceLineEndings("\n").Replace('\t', ' ');
        return new StyledText(letters, [.. Enumerable.Repeat(style, letters.Length)]);
    }

    /// <summary>Reads colour, size and bold tags, closed or not. Anything else is shown as written.</summary>
    public static StyledText Markup(string text, TextStyle style)
    {
        var letters = new StringBuilder();
        var styles = new List<TextStyle>();
        var open = new List<(string Kind, Func<TextStyle, TextStyle> Change)>();
        // The capturing group in Tags makes Split return the tags as well as the text between
        // them.
        foreach (var piece in Tags().Split(text))
        {
            if (piece is "</color>" or "</size>" or "</b>")
            {
                // Closes the latest open tag of its kind, even if others were opened after it. A
                // closing tag with nothing to close is dropped.
                var opened = open.FindLastIndex(tag => tag.Kind == piece[2..^1]);
                if (opened >= 0) open.RemoveAt(opened);
            }
            else if (piece is ['<', .. var inside, '>'] && Opening(inside) is { } tag)
            {
                open.Add(tag);
            }
            else
            {
                // Changes apply in the order they were opened: from size 20, 150% and then 50%
                // gives 15.
                var plain = Plain(piece, open.Aggregate(style, (changed, next) => next.Change(changed)));
                letters.Append(plain.Letters);
                styles.AddRange(plain.Styles);
            }
        }

        return new StyledText(letters.ToString(), [.. styles]);
    }

    public float[] Advances() => [.. Letters.Select((letter, index) => Styles[index].Advance(letter))];

    private static (string, Func<TextStyle, TextStyle>)? Opening(string tag) => tag.Split('=') switch
    {
        ["b"] => ("b", style => style with { Heavy = true }),
        ["size", [.. var number, '%']] when float.TryParse(number, out var percent) =>
            ("size", style => style with { Size = style.Size * percent / 100 }),
        ["size", var number] when float.TryParse(number, out var size) => ("size", style => style with { Size = size }),
        ["color", var name] => Coloring(name),
        [['#', ..] code] => Coloring(code),
        _ => null,
    };

    private static (string, Func<TextStyle, TextStyle>)? Coloring(string name) =>
        NamedColors.TryGetValue(name, out var color) || SKColor.TryParse(name, out color)
            ? ("color", style => style with { Color = color })
            : null;

    [GeneratedRegex("(<[^<>]+>)")]
    private static partial Regex Tags();
}
