using Ninefold.Screens.Art.Figures;
using SkiaSharp;

namespace Ninefold.Screens.Battles.Field;

/// <summary>
/// Draws effects over figures with the figures cut out of them by a share, so that a unit under a shield, a poison
/// or a blow is still plainly itself, while the effect keeps its full strength around it.
/// </summary>
public static class SeeThrough
{
    /// <summary>Lasting effects in front of their bearer: its body keeps all but a tint of them.</summary>
    public const float Lasting = 0.75f;

    /// <summary>A burst is brief and tells of a blow, so more of it stays over the body.</summary>
    public const float Burst = 0.7f;

    /// <summary>What <paramref name="over"/> draws must keep inside <paramref name="area"/>, if one is given.</summary>
    public static void Draw(
        SKCanvas canvas,
        float clearing,
        IEnumerable<(Figure Figure, SKPoint Feet, float Scale)> bodies,
        Action over,
        SKRect? area = null)
    {
        // Layers are dear, so they keep to the effects' area where it is known.
        var bounds = area ?? canvas.LocalClipBounds;
        canvas.SaveLayer(bounds, null);
        over();
        using var cut = new SKPaint
        {
            BlendMode = SKBlendMode.DstOut,
            Color = SKColors.Black.WithAlpha((byte)(255 * Math.Clamp(clearing, 0, 1))),
        };
        canvas.SaveLayer(bounds, cut);
        foreach (var (figure, feet, scale) in bodies) figure.DrawBody(canvas, feet, scale);
        canvas.Restore();
        canvas.Restore();
    }
}
