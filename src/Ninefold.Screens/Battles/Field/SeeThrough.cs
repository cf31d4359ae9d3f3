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

    // Scratch pictures come in steps of this many pixels, so that the card can hand the same few out every frame.
    private const int Step = 64;

    // Of the same kind as the frame it goes onto, the card's in the window and the platform's in memory, since the
    // two sample the edges of figures differently.
    private static readonly SKImageInfo OnCard = new(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul);
    private static readonly SKImageInfo InMemory = new(1, 1, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private static readonly SKRuntimeEffect Cut = SKRuntimeEffect.CreateShader(
        """
        uniform shader effects;
        uniform shader bodies;
        uniform float clearing;

        half4 main(float2 at) {
            return effects.eval(at) * (1 - clearing * bodies.eval(at).a);
        }
        """,
        out var errors) ?? throw new InvalidOperationException(errors);

    /// <summary>Draws the overlays in turn; each one's figures keep all but <c>1 - Clearing</c> of it.</summary>
    public static void Draw(SKCanvas canvas, params IReadOnlyList<Overlay> overlays)
    {
        // Recorded in the canvas's own pixels, so that figures pick the same baked sizes as when they were drawn.
        var matrix = canvas.TotalMatrix;
        var view = canvas.DeviceClipBounds;
        var pieces = overlays.Select(overlay => Piece.Of(overlay, view, matrix)).ToList();
        try
        {
            // Layers are dear on a software card, and two for each overlay dearer still. Instead, only the pixels
            // where an overlay's effects meet its figures are drawn apart, effects beside figures on one scratch
            // picture for all overlays, and a shader cuts them there. The rest of the effects go straight on.
            using var apart = DrawApart(canvas, pieces);
            foreach (var piece in pieces) piece.Draw(canvas, apart);
        }
        finally
        {
            foreach (var piece in pieces) piece.Dispose();
        }
    }

    private static SKImage? DrawApart(SKCanvas canvas, List<Piece> pieces)
    {
        var top = 0;
        foreach (var piece in pieces.Where(piece => !piece.Pixels.IsEmpty))
        {
            piece.Top = top;
            top += piece.Pixels.Height;
        }

        if (top == 0) return null;
        var width = pieces.Max(piece => piece.Pixels.Width) * 2;
        var (wide, high) = (RoundUp(width), RoundUp(top));
        using var surface = canvas.Context is { } card
            ? SKSurface.Create(card, budgeted: true, OnCard.WithSize(wide, high))
            : SKSurface.Create(InMemory.WithSize(wide, high));
        if (surface is null) return null;
        surface.Canvas.Clear(SKColors.Transparent);
        foreach (var piece in pieces.Where(piece => !piece.Pixels.IsEmpty)) piece.DrawApart(surface.Canvas);
        return surface.Snapshot();
    }

    private static int RoundUp(int pixels) => (pixels + Step - 1) / Step * Step;

    private static SKPicture Record(SKRectI view, SKMatrix matrix, Action<SKCanvas> draw)
    {
        // Bounded by what was drawn, not by the view it was drawn in.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(view, useRTree: true);
        canvas.SetMatrix(matrix);
        draw(canvas);
        return recorder.EndRecording();
    }

    /// <summary>Effects to draw over <see cref="Bodies"/>, which keep all but <c>1 - Clearing</c> of them.</summary>
    public sealed record Overlay(
        float Clearing,
        IEnumerable<(Figure Figure, SKPoint Feet, float Scale)> Bodies,
        Action<SKCanvas> Effects);

    private sealed class Piece(
        float clearing, SKPicture effects, List<(Figure Figure, SKPoint Feet, float Scale)> bodies, SKMatrix matrix,
        SKRectI pixels) : IDisposable
    {
        /// <summary>Where its effects lie on its figures, in the canvas's own pixels; empty if nowhere.</summary>
        public SKRectI Pixels => pixels;

        /// <summary>Its row on the picture drawn apart.</summary>
        public int Top { get; set; }

        public static Piece Of(Overlay overlay, SKRectI view, SKMatrix matrix)
        {
            var effects = Record(view, matrix, overlay.Effects);
            var reach = effects.CullRect;
            List<(Figure Figure, SKPoint Feet, float Scale)> met = [];
            var covered = SKRect.Empty;

            // Only the figures that the effects reach are drawn again, and only where they do.
            foreach (var body in reach.IsEmpty ? [] : overlay.Bodies)
            {
                var bounds = body.Figure.BodyBounds(matrix, body.Feet, body.Scale);
                if (!bounds.IntersectsWith(reach)) continue;
                met.Add(body);
                covered = met.Count == 1 ? bounds : SKRect.Union(covered, bounds);
            }

            var overlap = met.Count == 0 ? SKRect.Empty : SKRect.Intersect(reach, covered);
            var pixels = overlap.IsEmpty ? SKRectI.Empty : SKRectI.Ceiling(overlap, outwards: true);
            return new Piece(overlay.Clearing, effects, met, matrix, pixels);
        }

        public void DrawApart(SKCanvas apart)
        {
            Place(apart, 0, () => apart.DrawPicture(effects));
            Place(apart, pixels.Width, () =>
            {
                apart.Concat(matrix);
                foreach (var (figure, feet, scale) in bodies) figure.DrawBody(apart, feet, scale);
            });
        }

        public void Draw(SKCanvas canvas, SKImage? apart)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ResetMatrix();
            if (pixels.IsEmpty || apart is null)
            {
                canvas.DrawPicture(effects);
                return;
            }

            // Both parts end on whole pixels, so that no seam shows between them.
            canvas.Save();
            canvas.ClipRect(pixels, SKClipOperation.Difference);
            canvas.DrawPicture(effects);
            canvas.Restore();

            using var uniforms = new SKRuntimeEffectUniforms(Cut) { ["clearing"] = Math.Clamp(clearing, 0, 1) };
            using var effectsApart = Part(apart, 0);
            using var bodiesApart = Part(apart, pixels.Width);
            using var children = new SKRuntimeEffectChildren(Cut)
            {
                ["effects"] = effectsApart,
                ["bodies"] = bodiesApart,
            };
            using var shader = Cut.ToShader(uniforms, children);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(pixels, paint);
        }

        public void Dispose() => effects.Dispose();

        // Draws onto the picture drawn apart, at its row and this column, what lies at its pixels, one to one.
        private void Place(SKCanvas apart, int left, Action draw)
        {
            apart.Save();
            apart.ClipRect(SKRect.Create(left, Top, pixels.Width, pixels.Height));
            apart.Translate(left - pixels.Left, Top - pixels.Top);
            draw();
            apart.Restore();
        }

        // Reads the part of the picture drawn apart that lies at its pixels, one to one.
        private SKShader Part(SKImage apart, int left) => apart.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            Exact,
            SKMatrix.CreateTranslation(pixels.Left - left, pixels.Top - Top));
    }
}
