namespace Ninefold.Engine.Sound;

/// <summary>A clip on its way through the <see cref="Mixer"/>.</summary>
internal sealed class Playback(Clip clip, bool loops, float gain)
{
    private const float FadeStep = 1f / (0.4f * Clip.SampleRate * Clip.Channels);

    private int position;
    private float gain = gain;

    public Clip Clip => clip;

    public bool Loops => loops;

    public bool Stopping { get; set; }

    public bool Finished => position == clip.Samples.Length || (Stopping && gain == 0);

    public float SecondsPlayed => (float)position / Clip.Channels / Clip.SampleRate;

    /// <summary>Adds the next samples to a buffer. The gain glides to a new volume, since a jump would click.</summary>
    public void AddTo(Span<float> buffer, float volume)
    {
        var target = Stopping ? 0 : volume;
        for (var index = 0; index < buffer.Length && !Finished; index++)
        {
            gain += Math.Clamp(target - gain, -FadeStep, FadeStep);
            buffer[index] += clip.Samples[position++] * gain;
            if (loops && position == clip.Samples.Length) position = 0;
        }
    }
}
