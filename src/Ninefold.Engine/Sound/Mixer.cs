namespace Ninefold.Engine.Sound;

/// <summary>Sums one looping tune and many effects for an audio device, which may pull from any thread.</summary>
public sealed class Mixer
{
    private const int MostAtOnce = 24;

    // Five heroes struck by one spell should not be five times as loud.
    private const float RepeatSeconds = 0.045f;

    private readonly Lock gate = new();
    private readonly List<Playback> playing = [];

    public float MusicVolume { get; set; } = 1;

    public float EffectVolume { get; set; } = 1;

    public void Play(Clip effect)
    {
        lock (gate)
        {
            if (playing.Count >= MostAtOnce) return;
            if (playing.Any(other => other.Clip == effect && other.SecondsPlayed < RepeatSeconds)) return;
            playing.Add(new Playback(effect, loops: false, EffectVolume));
        }
    }

    /// <summary>Fades from the present tune to another, or to silence.</summary>
    public void Loop(Clip? tune)
    {
        lock (gate)
        {
            foreach (var playback in playing.Where(playback => playback.Loops)) playback.Stopping = true;
            if (tune is not null) playing.Add(new Playback(tune, loops: true, gain: 0));
        }
    }

    /// <summary>Writes the next stretch of sound, laid out as in a <see cref="Clip"/>.</summary>
    public void Fill(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            foreach (var playback in playing) playback.AddTo(buffer, playback.Loops ? MusicVolume : EffectVolume);
            playing.RemoveAll(playback => playback.Finished);
        }

        foreach (ref var sample in buffer) sample = Limiter.Soften(sample);
    }
}
