using SkiaSharp;

namespace Ninefold.Screens.Kit;

/// <summary>The short life of an overlay that pops up, drifts upwards and fades.</summary>
public sealed class Flash(UiHost host, float seconds)
{
    private const float FadeSeconds = 0.3f;
    private const float Rise = 20;

    private float startedAt = float.NegativeInfinity;
    private (float StartedAt, SKPoint Centre) placed = (float.NaN, default);

    public bool IsOn => Age < seconds;

    public Pose Pose =>
        new(Ease.Back(Age / FadeSeconds), Ease.Linear((seconds - Age) / FadeSeconds), Y: -Rise * Age / seconds);

    private float Age => host.Time - startedAt;

    public void Start() => startedAt = host.Time;

    /// <summary>
    /// Centres the strip on the point it is meant for, or as near above or below it as keeps the words of the screen
    /// beneath in sight, its rise included. It keeps that place while it shows.
    /// </summary>
    public Widget Placed(Widget strip, float x, float y)
    {
        if (placed.StartedAt != startedAt)
        {
            var size = UiHost.SizeOf(strip);
            var (left, top) = (x - (size.Width / 2), y - (size.Height / 2) - Rise);
            var wanted = SKRect.Create(left, top, size.Width, size.Height + Rise);
            var clear = host.ClearOfWords(wanted);
            placed = (startedAt, new SKPoint(clear.MidX, clear.Bottom - (size.Height / 2)));
        }

        return strip.Posed(Pose).At(placed.Centre.X, placed.Centre.Y);
    }
}
