namespace Ninefold.Game.Runtime;

/// <summary>Time as the frames deliver it, both as it passed and stretched by the time scale.</summary>
public sealed class FrameClock
{
    public float TimeScale { get; set; } = 1;

    public double RealTime { get; private set; }

    public double GameTime { get; private set; }

    /// <summary>The seconds that the last frame took.</summary>
    public float RealDelta { get; private set; }

    public float GameDelta { get; private set; }

    public void Advance(float realSeconds)
    {
        RealDelta = realSeconds;
        GameDelta = realSeconds * TimeScale;
        RealTime += RealDelta;
        GameTime += GameDelta;
    }
}
