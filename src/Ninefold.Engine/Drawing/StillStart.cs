using SkiaSharp;

namespace Ninefold.Engine.Drawing;

/// <summary>
/// The start of a frame that has stayed the same for a while, kept as one picture: the backdrop, the panels and all
/// that lies on them before the first thing that moves. A software renderer pays for every pixel of every layer, so
/// one copy costs far less than the layers it replaces.
/// </summary>
/// <remarks>
/// Each call of the painter leaves a fingerprint of everything drawn so far: what, where, under which transform,
/// clip and opacity. A frame that starts with the picture's fingerprints skips those calls; one that strays from them
/// is abandoned and drawn again in full. Drawing on the bare canvas leaves a fingerprint that never repeats, so
/// nothing after it is ever kept.
/// </remarks>
internal sealed class StillStart
{
    /// <summary>About a third of a second at sixty frames.</summary>
    private const int SettleFrames = 20;

    /// <summary>A start that covers less than this many screens is cheaper to draw than to copy.</summary>
    private const float WorthScreens = 1.15f;

    private const long Mixer = 0x100000001b3;

    private static long unsteady;

    private readonly List<long> marks = [];
    private readonly List<double> covered = [];
    private List<long> previous = [];
    private SKImage? picture;
    private long[] pictureMarks = [];
    private SKSizeI size;
    private int settledAt = -1;
    private int settledFrames;
    private int planned;
    private long mark;
    private bool skipping;

    /// <summary>Whether this frame strayed from the picture that it started from.</summary>
    public bool IsAbandoned { get; private set; }

    /// <summary>Starts a frame, and answers whether it starts from the picture, which it then draws.</summary>
    public bool Begin(SKCanvas canvas, bool mayUsePicture)
    {
        var frame = canvas.DeviceClipBounds.Size;
        if (frame != size || !mayUsePicture) Forget();
        (size, mark, IsAbandoned) = (frame, frame.GetHashCode(), false);
        marks.Clear();
        covered.Clear();
        skipping = picture is not null;
        if (!skipping) return false;

        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, copy);
        return true;
    }

    /// <summary>Notes a call of the painter, and answers whether it must draw, which it need not if pictured.</summary>
    public bool Admit(SKCanvas canvas, int call, SKRect area)
    {
        if (IsAbandoned) return false;
        var index = marks.Count;
        if (index == planned && index > pictureMarks.Length && Matches(previous, index)) Keep(canvas, index);

        mark = unchecked((mark ^ call) * Mixer);
        var device = SKRect.Intersect(canvas.TotalMatrix.MapRect(area), canvas.DeviceClipBounds);
        covered.Add((index == 0 ? 0 : covered[^1]) + (device.IsEmpty ? 0 : device.Width * device.Height));
        marks.Add(mark);
        if (!skipping || index >= pictureMarks.Length) return true;
        if (pictureMarks[index] == mark) return false;

        IsAbandoned = true;
        Forget();
        return false;
    }

    /// <summary>Notes that the bare canvas is drawn on, which no fingerprint can follow.</summary>
    public void Unsteady(SKCanvas canvas) => Admit(canvas, unchecked((int)Interlocked.Increment(ref unsteady)), default);

    /// <summary>Ends a frame: once its start has stayed the same long enough, the next frame keeps it.</summary>
    public void End(SKCanvas canvas)
    {
        if (IsAbandoned) return;
        if (marks.Count == planned && planned > pictureMarks.Length && Matches(previous, planned)) Keep(canvas, planned);

        var same = 0;
        while (same < marks.Count && same < previous.Count && marks[same] == previous[same]) same++;
        (settledFrames, settledAt) = same == settledAt ? (settledFrames + 1, same) : (0, same);
        var worth = same > 0 && covered[same - 1] >= WorthScreens * size.Width * size.Height;
        if (settledFrames >= SettleFrames && worth && same > pictureMarks.Length) planned = same;
        previous = [.. marks];
    }

    public void Forget()
    {
        picture?.Dispose();
        (picture, pictureMarks, planned) = (null, [], 0);
    }

    private bool Matches(List<long> earlier, int count) => earlier.Count >= count && marks[count - 1] == earlier[count - 1];

    private void Keep(SKCanvas canvas, int count)
    {
        picture?.Dispose();
        picture = canvas.Surface?.Snapshot();
        pictureMarks = picture is null ? [] : [.. marks[..count]];
    }
}
