using Ninefold.Engine.Skeletons;
using SkiaSharp;

namespace Ninefold.Screens.Art.Figures;

/// <summary>An animated unit, idle until told to play. <paramref name="phase"/> staggers a crowd.</summary>
public sealed class Figure(FigureArt art, float phase = 0)
{
    private const float FlashSeconds = 0.2f;
    private const float ShadowOfWidth = 0.62f;
    private const float ShadowDepth = 9;
    private const float ShadowAlpha = 70;

    private static readonly SkeletonPainter Painter = new(Artwork.Images);
    private static readonly SKColor ShadowColor = new(0x1d, 0x12, 0x33);

    private readonly Animator animator = new(art.Skeleton.Plan, nameof(Motion.Idle), phase);
    private readonly float size = art.Size;
    private readonly float width = art.Width;
    private SKColor flash;
    private float flashLeft;

    public FigureArt Art => art;

    /// <inheritdoc cref="FigureArt.Height"/>
    public float Height { get; } = art.Height;

    public bool FacesLeft { get; set; }

    public float Opacity { get; set; } = 1;

    /// <inheritdoc cref="SkeletonLook.Tint"/>
    public SKColor Tint { get; set; }

    /// <summary>At 1.5, the pace of battle, a blow lands a quarter of a second into its clip.</summary>
    public float Speed
    {
        get => animator.Speed;
        set => animator.Speed = value;
    }

    public bool IsPlaying => animator.IsPlaying;

    /// <summary>Walk and Cheer loop and Death stays on its last frame, until stopped; the others end in rest.</summary>
    public void Play(Motion motion) => animator.Play(motion.ToString());

    /// <summary>Plays what a hero's script asks for; a name without a motion of its own is a plain strike.</summary>
    public void Play(string name) => Play(Motions.Named(name) ?? Motion.Strike);

    public void Stop() => animator.Stop();

    public void RestAs(Motion motion) => animator.RestAs(motion.ToString());

    public void Flash(SKColor color) => (flash, flashLeft) = (color, FlashSeconds);

    public void Update(float seconds)
    {
        animator.Update(seconds);
        flashLeft = Math.Max(0, flashLeft - seconds);
    }

    public void Draw(SKCanvas canvas, SKPoint feet, float scale = 1)
    {
        DrawShadow(canvas, feet, scale);
        DrawBody(canvas, feet, scale);
    }

    /// <summary>The figure without its shadow, as a shape that what lies over it can be cut to.</summary>
    public void DrawBody(SKCanvas canvas, SKPoint feet, float scale = 1) =>
        Painter.Draw(canvas, art.Skeleton, animator, feet, LookAt(scale));

    /// <summary>What <see cref="DrawBody"/> would cover on a canvas with this <paramref name="matrix"/>.</summary>
    public SKRect BodyBounds(SKMatrix matrix, SKPoint feet, float scale = 1) =>
        SkeletonPainter.Bounds(matrix, art.Skeleton, animator, feet, LookAt(scale));

    /// <summary>Draws it as large as fits in <paramref name="area"/>, whatever its size in battle.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        var view = art.Drawing.View;
        var fitted = area.AspectFit(view.Size);
        var scale = fitted.Width / view.Width;
        var feet = art.Skeleton.Feet - view.Location;
        Draw(canvas, fitted.Location + new SKSize(feet.X * scale, feet.Y * scale), scale / size);
    }

    private SkeletonLook LookAt(float scale)
    {
        var tint = flashLeft > 0 ? flash.WithAlpha((byte)(flash.Alpha * flashLeft / FlashSeconds)) : Tint;
        return new SkeletonLook(scale * size, FacesLeft, Opacity, tint);
    }

    private void DrawShadow(SKCanvas canvas, SKPoint feet, float scale)
    {
        var pose = animator.PoseOf(BodyPlan.Root);
        var alpha = ShadowAlpha * Math.Clamp(Opacity * (1 - (pose.Fade / 100)), 0, 1);
        using var paint = new SKPaint { Color = ShadowColor.WithAlpha((byte)alpha), IsAntialias = true };
        var x = feet.X + (pose.X * scale * size * (FacesLeft ? -1 : 1));
        canvas.DrawOval(x, feet.Y, width * ShadowOfWidth * scale, ShadowDepth * scale * size, paint);
    }
}
