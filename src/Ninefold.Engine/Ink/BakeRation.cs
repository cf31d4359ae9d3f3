namespace Ninefold.Engine.Ink;

/// <summary>Spreads baking over frames. It sets no limit until a frame loop starts to refill it.</summary>
public sealed class BakeRation(TimeSpan perFrame, TimeProvider clock)
{
    private TimeSpan? left;

    public void Refill() => left = perFrame;

    /// <summary>Bakes, or returns null if this frame's time is spent.</summary>
    public T? Spend<T>(Func<T> bake) where T : class
    {
        if (left <= TimeSpan.Zero) return null;
        var start = clock.GetTimestamp();
        var baked = bake();
        left -= clock.GetElapsedTime(start);
        return baked;
    }
}
