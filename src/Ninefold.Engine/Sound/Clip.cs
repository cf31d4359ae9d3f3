namespace Ninefold.Engine.Sound;

/// <summary>Rendered sound: left and right samples in turn, between -1 and 1.</summary>
public sealed record Clip(float[] Samples)
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    public float Seconds => (float)Samples.Length / Channels / SampleRate;

    public float Peak => Samples.Max(MathF.Abs);

    /// <summary>The root mean square, which follows what the ear calls loud better than the peak does.</summary>
    public float Loudness => MathF.Sqrt(Samples.Average(sample => sample * sample));

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * SampleRate);
}
