/*
 * Holds a fill for vector shapes and reads it from its short text form. Parse resolves names
 * through the caller's function, then lightens, darkens or fades the result; Load and LoadGlow put
 * it on a pen as a plain colour, a vertical blend or a round light. Changes go through Map and
 * return a new paint, so shared ones such as Outline stay as they are.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Ninefold.Engine.Ink;

/// <summary>A colour, or several that blend from top to bottom, with the colour of its shaded side.</summary>
internal sealed partial record InkPaint(SKColor[] Stops, SKColor? Shade = null)
{
    public static readonly InkPaint Outline = new([new SKColor(0x1d, 0x12, 0x33)]);

    private static readonly SKColor Dusk = new(0x35, 0x1c, 0x66);

    /// <summary>
    /// A shade that was given wins; otherwise each stop moves a third of the way to Dusk.
    /// </summary>
    public InkPaint Shaded => Shade is { } shade ? new([shade]) : Map(color => Mix(color, Dusk, 0.33f));

    /// <summary>Reads "#rrggbbaa", "name", "name+20" (lighter), "name-20", "name@50" (see-through) or "a>b".</summary>
    public static InkPaint Parse(string text, Func<string, InkPaint> named)
    {
        // Split before matching, as the syntax has no '>'. Each stop carries its own changes, and
        // a named blend adds all of its stops.
        if (text.Contains('>')) return new([.. text.Split('>').SelectMany(stop => Parse(stop, named).Stops)]);

        var match = Syntax().Match(text);
        if (!match.Success) throw new FormatException($"'{text}' is not a colour");
        var (name, lift, opacity) = (match.Groups[1].Value, match.Groups[2], match.Groups[3]);

        var paint = name[0] == '#' ? new InkPaint([ParseHex(name[1..])]) : named(name);
        if (lift.Success)
        {
            var amount = float.Parse(lift.Value) / 100;
            // "+20" gives 0.2, a fifth of the way to white; "-20" goes as far towards the outline
            // colour.
            paint = paint.Map(color => Mix(color, amount > 0 ? SKColors.White : Outline.Stops[0], Math.Abs(amount)));
        }

        return opacity.Success ? paint.Fade(float.Parse(opacity.Value) / 100) : paint;
    }

    /// <summary>
    /// Multiplies the opacity already there: an alpha of 200 at 0.5 becomes 100.
    /// </summary>
    public InkPaint Fade(float opacity) =>
        opacity == 1 ? this : Map(color => color.WithAlpha((byte)(color.Alpha * opacity)));

    public void Load(SKPaint pen, SKRect area)
    {
        using var blend = Stops.Length == 1
            ? null
            : SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), Stops, SKShaderTileMode.Clamp);
        // The shader supplies the colours, and opaque white leaves their opacity alone. The pen
        // holds its own reference to the shader, so disposing of ours on return is fine.
        pen.Color = blend is null ? Stops[0] : SKColors.White;
        pen.Shader = blend;
    }

    /// <summary>Loads a light that fades from the middle of the area to nothing at its edge.</summary>
    public void LoadGlow(SKPaint pen, SKRect area)
    {
        // Stretches a circle of radius 1 over the area, so one of 40 by 20 gets an ellipse with
        // radii 20 and 10.
        var toArea = SKMatrix.CreateScaleTranslation(area.Width / 2, area.Height / 2, area.MidX, area.MidY);
        SKColor[] stops = [.. Stops, Stops[^1].WithAlpha(0)];
        using var light = SKShader.CreateRadialGradient(default, 1, stops, null, SKShaderTileMode.Clamp, toArea);
        pen.Color = SKColors.White;
        pen.Shader = light;
    }

    private InkPaint Map(Func<SKColor, SKColor> change) =>
        new([.. Stops.Select(change)], Shade is { } shade ? change(shade) : null);

    /// <summary>
    /// Keeps the opacity of the first colour. A channel going from 100 to 200 by 0.2 becomes 120.
    /// </summary>
    private static SKColor Mix(SKColor from, SKColor to, float amount)
    {
        byte Between(byte a, byte b) => (byte)(a + ((b - a) * amount));
        return new(Between(from.Red, to.Red), Between(from.Green, to.Green), Between(from.Blue, to.Blue), from.Alpha);
    }

    // Skia reads the opacity first; the files give it last, as the web does.
    private static SKColor ParseHex(string digits) => SKColor.Parse(digits.Length switch
    {
        4 => digits[3..] + digits[..3],
        8 => digits[6..] + digits[..6],
        _ => digits,
    });

    /// <summary>
    /// The lift must come before the opacity: "red+20@50" matches, "red@50+20" does not.
    /// </summary>
    [GeneratedRegex(@"^(#[0-9a-fA-F]+|\w+)([+-]\d+)?(?:@(\d+))?$")]
    private static partial Regex Syntax();
}
