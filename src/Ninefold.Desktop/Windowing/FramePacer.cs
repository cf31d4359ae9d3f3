namespace Ninefold.Desktop.Windowing;

/// <summary>Measures the time between frames, and keeps them to sixty a second.</summary>
internal sealed class FramePacer(TimeProvider time)
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);
    private static readonly TimeSpan MinimisedFrame = TimeSpan.FromSeconds(0.1);
    private static readonly TimeSpan ShortestSuspension = TimeSpan.FromSeconds(5);

    private long began = time.GetTimestamp();
    private DateTimeOffset beganAt = time.GetUtcNow();

    /// <summary>The seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var (now, date) = (time.GetTimestamp(), time.GetUtcNow());
        var (steady, calendar) = (time.GetElapsedTime(began, now), date - beganAt);
        (began, beganAt) = (now, date);

        // On some systems the steady clock stands still while the computer sleeps.
        return (float)(calendar - steady > ShortestSuspension ? calendar : steady).TotalSeconds;
    }

    public TimeSpan TimeToSpare(bool isMinimised)
    {
        var spare = (isMinimised ? MinimisedFrame : Frame) - time.GetElapsedTime(began);
        return spare > TimeSpan.Zero ? spare : TimeSpan.Zero;
    }
}
