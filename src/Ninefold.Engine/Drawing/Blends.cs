/*
 * Mixes one colour into another channel by channel, keeping the alpha of the first.
 */
using SkiaSharp;

namespace Ninefold.Engine.Drawing;

/// <summary>Blends of colours.</summary>
public static class Blends
{
    /// <summary>
    /// The cast drops fractions: a red of 100 taken toward 255 by 0.14 becomes 121.
    /// </summary>
    public static SKColor Toward(this SKColor from, SKColor to, float amount) => new(
        (byte)float.Lerp(from.Red, to.Red, amount),
        (byte)float.Lerp(from.Green, to.Green, amount),
        (byte)float.Lerp(from.Blue, to.Blue, amount),
        from.Alpha);

    public static SKColor Lighter(this SKColor color, float amount) => color.Toward(SKColors.White, amount);
}
