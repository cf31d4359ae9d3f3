using SkiaSharp;

namespace Ninefold.Screens.Kit;

/// <summary>
/// The short life of an overlay that pops up, drifts upwards and fades. Flashes that share a <see cref="FlashLane"/>
/// pass the same spot, and one that starts while another shows there keeps clear of it.
/// </summary>
public sealed class Flash(UiHost host, float seconds, FlashLane? lane = null)
{
    private const float FadeSeconds = 0.3f;
    private const float Rise = 20;

    private float startedAt = float.NegativeInfinity;
    private (float StartedAt, Screen? Over, SKRect Area) placed = (float.NaN, null, default);

    public bool IsOn => Age < seconds;

    public Pose Pose =>
        new(Ease.Back(Age / FadeSeconds), Ease.Linear((seconds - Age) / FadeSeconds), Y: -Rise * Age / seconds);

    private float Age => host.Time - startedAt;

    public void Start()
    {
        startedAt = host.Time;
        lane?.Join(this);
    }

    /// <summary>
    /// Centres the strip on the point it is meant for, or as near above or below it as keeps the words of the screen
    /// beneath in sight, its rise included. It keeps that place while it shows over the same screen, and finds another
    /// over the next, as a battle's clock comes where a victory panel had none.
    /// </summary>
    public Widget Placed(Widget strip, float x, float y)
    {
        if (placed.StartedAt != startedAt || placed.Over != host.Screens.Top)
        {
            var size = UiHost.SizeOf(strip);
            var (left, top) = (x - (size.Width / 2), y - (size.Height / 2) - Rise);
            var wanted = SKRect.Create(left, top, size.Width, size.Height + Rise);
            var others = lane?.AreasBeside(this) ?? [];
            placed = (startedAt, host.Screens.Top, host.ClearOfWords(wanted, others));
        }

        // The strip starts at the foot of its area and rises through the rest.
        var area = placed.Area;
        return strip.Posed(Pose).At(area.MidX, area.Bottom - ((area.Height - Rise) / 2));
    }

    internal SKRect? ShownArea => IsOn && placed.StartedAt == startedAt ? placed.Area : null;
}

/// <summary>The spot that several flashes pass, one under another when they come together.</summary>
public sealed class FlashLane
{
    private readonly List<Flash> flashes = [];

    internal void Join(Flash flash)
    {
        if (!flashes.Contains(flash)) flashes.Add(flash);
    }

    internal IReadOnlyList<SKRect> AreasBeside(Flash flash) =>
        [.. flashes.Where(other => other != flash).Select(other => other.ShownArea).OfType<SKRect>()];
}
