using SkiaSharp;

namespace Ninefold.Engine.Skeletons;

/// <summary>How far a bone is from the way it was drawn. Sizes and fade are percentages, turns are degrees.</summary>
public readonly record struct Pose(float X, float Y, float Turn, float Wide, float Tall, float Fade)
{
    public static Pose operator +(Pose a, Pose b) =>
        new(a.X + b.X, a.Y + b.Y, a.Turn + b.Turn, a.Wide + b.Wide, a.Tall + b.Tall, a.Fade + b.Fade);

    public static Pose operator *(Pose pose, float by) =>
        new(pose.X * by, pose.Y * by, pose.Turn * by, pose.Wide * by, pose.Tall * by, pose.Fade * by);

    public SKMatrix About(SKPoint pivot) => SKMatrix.CreateTranslation(pivot.X + X, pivot.Y + Y)
        .PreConcat(SKMatrix.CreateRotationDegrees(Turn))
        .PreConcat(SKMatrix.CreateScale(1 + (Wide / 100), Math.Max(0, 1 + (Tall / 100))))
        .PreConcat(SKMatrix.CreateTranslation(-pivot.X, -pivot.Y));
}
