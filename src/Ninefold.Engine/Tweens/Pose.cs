using SkiaSharp;

namespace Ninefold.Engine.Tweens;

/// <summary>How a widget is drawn away from its place, about its middle. Layout and clicks ignore it.</summary>
public readonly record struct Pose(float Scale = 1, float Opacity = 1, float X = 0, float Y = 0, float Degrees = 0)
{
    public static readonly Pose Rest = new(Scale: 1);

    public Pose And(Pose other) =>
        new(Scale * other.Scale, Opacity * other.Opacity, X + other.X, Y + other.Y, Degrees + other.Degrees);

    internal void Apply(SKCanvas canvas, SKRect bounds)
    {
        canvas.Translate(X, Y);
        if (Scale != 1) canvas.Scale(Scale, Scale, bounds.MidX, bounds.MidY);
        if (Degrees != 0) canvas.RotateDegrees(Degrees, bounds.MidX, bounds.MidY);
    }
}
