using System.Runtime.CompilerServices;
using Ninefold.Engine.Ink;
using SkiaSharp;

namespace Ninefold.Engine.Skeletons;

/// <summary>Draws posed skeletons from baked images of their parts, a few sprites each.</summary>
public sealed class SkeletonPainter(ImageCache images)
{
    private const float StepsPerDoubling = 2;
    private const float Margin = 2;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // A figure in battle is placed, bounded and drawn again where effects cover it, all from one pose a frame.
    private static readonly ConditionalWeakTable<Animator, Placing> Kept = [];

    [ThreadStatic]
    private static Dictionary<Skeleton.Joint, SKMatrix>? Placed;

    [ThreadStatic]
    private static Batch? Triangles;

    public void Draw(SKCanvas canvas, Skeleton skeleton, Animator animator, SKPoint feet, SkeletonLook look)
    {
        var opacity = OpacityOf(animator, look);
        if (opacity * look.Scale <= 0) return;

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(feet);
        canvas.Scale(look.Mirrored ? -look.Scale : look.Scale, look.Scale);
        canvas.Translate(-skeleton.Feet.X, -skeleton.Feet.Y);
        var density = DensityFor(canvas.TotalMatrix);
        var pieces = skeleton.Pieces;
        var placements = Place(skeleton, animator);

        // Fading the parts one by one would show each through the next.
        if (opacity < 1)
        {
            using var veil = new SKPaint { Color = SKColors.White.WithAlpha((byte)(opacity * byte.MaxValue)) };
            canvas.SaveLayer(Covered(pieces, placements, SKMatrix.Identity, margin: 0), veil);
        }

        using var tint = look.Tint.Alpha == 0 ? null : SKColorFilter.CreateBlendMode(look.Tint, SKBlendMode.SrcATop);
        using var paint = new SKPaint { ColorFilter = tint };

        if (canvas.Context is null)
        {
            DrawOneByOne(canvas, pieces, placements, density, paint);
            return;
        }

        // On the card each part is a pair of triangles, and the parts baked on one sheet go in one call: a software
        // card pays for every call, and a battle draws a couple of hundred parts a frame.
        var triangles = Triangles ??= new Batch();
        triangles.Clear();
        for (var index = 0; index < pieces.Count; index++)
        {
            var (part, bounds, _) = pieces[index];
            var area = SKRect.Inflate(bounds, Margin, Margin);
            var sprite = Baked(part, area, density);
            if (sprite.Image != triangles.Image) triangles.Draw(canvas, paint, sprite.Image);
            triangles.Add(placements[index], area, sprite.Source);
        }

        triangles.Draw(canvas, paint, next: null);
    }

    // Memory pays by the pixel rather than the call, and samples triangles a shade apart from pictures.
    private void DrawOneByOne(
        SKCanvas canvas,
        IReadOnlyList<(InkPart Part, SKRect Bounds, Skeleton.Joint Joint)> pieces,
        SKMatrix[] placements,
        float density,
        SKPaint paint)
    {
        for (var index = 0; index < pieces.Count; index++)
        {
            var (part, bounds, _) = pieces[index];
            var area = SKRect.Inflate(bounds, Margin, Margin);
            canvas.Save();
            canvas.Concat(placements[index]);
            var sprite = Baked(part, area, density);
            canvas.DrawImage(sprite.Image, sprite.Source, area, Smooth, paint);
            canvas.Restore();
        }
    }

    /// <summary>
    /// What <see cref="Draw"/> would cover on a canvas with this <paramref name="matrix"/>, worked out without drawing,
    /// so that only the figures that something drawn over them reaches need drawing again.
    /// </summary>
    public static SKRect Bounds(SKMatrix matrix, Skeleton skeleton, Animator animator, SKPoint feet, SkeletonLook look)
    {
        if (OpacityOf(animator, look) * look.Scale <= 0) return SKRect.Empty;
        var placed = matrix
            .PreConcat(SKMatrix.CreateTranslation(feet.X, feet.Y))
            .PreConcat(SKMatrix.CreateScale(look.Mirrored ? -look.Scale : look.Scale, look.Scale))
            .PreConcat(SKMatrix.CreateTranslation(-skeleton.Feet.X, -skeleton.Feet.Y));
        return Covered(skeleton.Pieces, Place(skeleton, animator), placed, Margin);
    }

    private static float OpacityOf(Animator animator, SkeletonLook look) =>
        Math.Clamp(look.Opacity * (1 - (animator.PoseOf(BodyPlan.Root).Fade / 100)), 0, 1);

    /// <summary>Where each of the skeleton's pieces goes, worked out again once the animator has moved on.</summary>
    private static SKMatrix[] Place(Skeleton skeleton, Animator animator)
    {
        var kept = Kept.GetOrCreateValue(animator);
        lock (kept)
        {
            if (kept.Version == animator.Version && kept.Skeleton == skeleton) return kept.Placements;
            var pieces = skeleton.Pieces;
            var placed = Placed ??= new Dictionary<Skeleton.Joint, SKMatrix>(ReferenceEqualityComparer.Instance);
            placed.Clear();
            // A fresh array, as a caller may still hold the last.
            var placements = new SKMatrix[pieces.Count];
            for (var index = 0; index < pieces.Count; index++)
            {
                placements[index] = pieces[index].Joint.Placement(animator, placed);
            }

            (kept.Version, kept.Skeleton, kept.Placements) = (animator.Version, skeleton, placements);
            return placements;
        }
    }

    private static SKRect Covered(
        IReadOnlyList<(InkPart Part, SKRect Bounds, Skeleton.Joint Joint)> pieces,
        SKMatrix[] placements,
        SKMatrix matrix,
        float margin)
    {
        var covered = SKRect.Empty;
        for (var index = 0; index < pieces.Count; index++)
        {
            var area = matrix.PreConcat(placements[index]).MapRect(SKRect.Inflate(pieces[index].Bounds, margin, margin));
            covered = index == 0 ? area : SKRect.Union(covered, area);
        }

        return covered;
    }

    // Rounded up to a few steps, so that a figure that grows or shrinks is not baked anew on every frame.
    private static float DensityFor(SKMatrix matrix)
    {
        var steps = MathF.Log2(float.Hypot(matrix.ScaleX, matrix.SkewY)) * StepsPerDoubling;
        return MathF.Pow(2, MathF.Ceiling(steps) / StepsPerDoubling);
    }

    /// <summary>Parts from one picture, gathered to be drawn in one call as they would be one by one.</summary>
    private sealed class Batch
    {
        private readonly List<SKPoint> corners = [];
        private readonly List<SKPoint> texels = [];

        public SKImage? Image { get; private set; }

        /// <summary>The picture's <paramref name="source"/>, spread over <paramref name="area"/> as placed.</summary>
        public void Add(SKMatrix placement, SKRect area, SKRectI source)
        {
            // Two triangles, top left to bottom right and back along the bottom.
            foreach (var (right, bottom) in (ReadOnlySpan<(bool, bool)>)[(false, false), (true, false), (true, true),
                         (false, false), (true, true), (false, true)])
            {
                corners.Add(placement.MapPoint(right ? area.Right : area.Left, bottom ? area.Bottom : area.Top));
                texels.Add(new SKPoint(right ? source.Right : source.Left, bottom ? source.Bottom : source.Top));
            }
        }

        /// <summary>Draws what was gathered, and goes on with <paramref name="next"/>.</summary>
        public void Draw(SKCanvas canvas, SKPaint paint, SKImage? next)
        {
            if (Image is { } image && corners.Count > 0)
            {
                using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
                using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, [.. corners], [.. texels], null);
                paint.Shader = shader;
                canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
                paint.Shader = null;
            }

            Clear();
            Image = next;
        }

        public void Clear()
        {
            corners.Clear();
            texels.Clear();
            Image = null;
        }
    }

    private sealed class Placing
    {
        public int Version { get; set; } = -1;

        public Skeleton? Skeleton { get; set; }

        public SKMatrix[] Placements { get; set; } = [];
    }

    private Sprite Baked(InkPart part, SKRect area, float density)
    {
        var size = new SKSizeI((int)(area.Width * density) + 1, (int)(area.Height * density) + 1);

        // Looked up before the drawing is wrapped, which would cost a closure a part a frame.
        return images.Find(part, size.Width, size.Height) ?? images.Get(part, size.Width, size.Height, canvas =>
        {
            canvas.Scale(size.Width / area.Width, size.Height / area.Height);
            canvas.Translate(-area.Left, -area.Top);
            part.Draw(canvas);
        });
    }
}
