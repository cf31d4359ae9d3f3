using System.Collections.Concurrent;
using SkiaSharp;

namespace Ninefold.Engine.Typography;

/// <summary>One of the two embedded fonts, with its letter widths remembered. Safe to share between threads.</summary>
public sealed class Typeface
{
    private const float MeasuringSize = 100;

    private static readonly Typeface Bold = new("fonts/bold");
    private static readonly Typeface ExtraBold = new("fonts/extra-bold");

    private readonly ConcurrentDictionary<char, (float Advance, bool Exists)> letters = [];
    private readonly SKTypeface face;

    private Typeface(string resource)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(resource)!;
        using var data = SKData.Create(stream);
        face = SKTypeface.FromData(data);
    }

    public static Typeface Of(bool heavy) => heavy ? ExtraBold : Bold;

    /// <summary>Unhinted, so that a line is as wide at any scale as the sum of its letters says.</summary>
    public SKFont Font(float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    public float Advance(char letter, float size) => Letter(letter).Advance * size;

    public bool Has(char letter) => Letter(letter).Exists;

    private (float Advance, bool Exists) Letter(char letter) =>
        letters.TryGetValue(letter, out var known) ? known : letters[letter] = Measure(letter);

    private (float Advance, bool Exists) Measure(char letter)
    {
        if (letter == '\n') return (0, true);
        if (char.IsSurrogate(letter)) return (Letter(char.MaxValue).Advance / 2, false);
        using var font = Font(MeasuringSize);
        return (font.MeasureText(letter.ToString()) / MeasuringSize, font.ContainsGlyph(letter));
    }
}
