using SkiaSharp;

namespace Ninefold.Screens.Battles.Field;

/// <summary>A unit's way from one point of the field to another.</summary>
internal sealed class Stride(SKPoint from, SKPoint to, float seconds, float hop)
{
    private float elapsed;

    public SKPoint To => to;

    public bool IsOver => elapsed >= seconds;

    public SKPoint Feet
    {
        get
        {
            var (way, share) = (to - from, Ease.InOut(Progress));
            return from + new SKPoint(way.X * share, way.Y * share);
        }
    }

    /// <summary>How far above the ground it is.</summary>
    public float Lift => hop * 4 * Progress * (1 - Progress);

    private float Progress => IsOver ? 1 : elapsed / seconds;

    public static Stride Standing(SKPoint at) => new(at, at, seconds: 0, hop: 0);

    public void Update(float delta) => elapsed += delta;
}
