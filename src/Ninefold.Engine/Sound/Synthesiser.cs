/*
 * Renders a score into one interleaved buffer, then scales it into a clip. Perform has Voice
 * render each distinct note once, places the result at every start time and adds the reverb. Loop
 * folds the overhang back and levels by loudness, while Once trims the faint end and levels by
 * peak. Both finish in Amplified, which softens samples after the gain.
 */
namespace Ninefold.Engine.Sound;

/// <summary>Turns scores into clips of an even loudness.</summary>
public static class Synthesiser
{
    private const float LoopLoudness = 0.14f;
    private const float EffectPeak = 0.8f;
    private const float Inaudible = 0.001f;

    /// <summary>A clip to be repeated: whatever rings on past its end is heard over its beginning.</summary>
    public static Clip Loop(Score score)
    {
        var played = Perform(score);
        var loop = new float[Clip.FramesIn(score.Seconds) * Clip.Channels];
        // With a loop of 1000 samples, played sample 1003 is added to loop sample 3.
        for (var index = 0; index < played.Length; index++) loop[index % loop.Length] += played[index];
        return Amplified(loop, score.Level * LoopLoudness / new Clip(loop).Loudness);
    }

    /// <summary>A clip to be played once. It ends when it has died away.</summary>
    public static Clip Once(Score score)
    {
        var played = Perform(score);
        var peak = new Clip(played).Peak;
        var lastHeard = Array.FindLastIndex(played, sample => MathF.Abs(sample) > peak * Inaudible);
        // The cut falls after a whole frame: with two channels, a last heard index of 6 keeps 8
        // samples.
        return Amplified(played[..((lastHeard / Clip.Channels + 1) * Clip.Channels)], score.Level * EffectPeak / peak);
    }

    private static float[] Perform(Score score)
    {
        // Max throws if the score has no notes. The tail also leaves room for the extra frames by
        // which Voice rounds a note up.
        var seconds = score.Notes.Max(note => note.Start + note.Seconds + note.Patch.Release) + Reverb.TailSeconds;
        var samples = new float[Clip.FramesIn(seconds) * Clip.Channels];
        foreach (var alike in score.Notes.GroupBy(note => (note.Patch, note.Pitch, note.Seconds)))
        {
            var voice = Voice.Render(alike.Key.Patch, alike.Key.Pitch, alike.Key.Seconds);
            foreach (var note in alike) Place(voice, note, samples.AsSpan(Clip.FramesIn(note.Start) * Clip.Channels));
        }

        Reverb.Add(samples, score.Room);
        return samples;
    }

    private static void Place(float[] voice, Note note, Span<float> samples)
    {
        var gain = note.Patch.Gain * note.Strength;
        // The angle runs from 0 at full left to a quarter turn at full right, so the squares of
        // both gains add up to 1; the centre gives each side about 0.707.
        var (right, left) = MathF.SinCos((note.Patch.Pan + 1) * MathF.PI / 4);
        for (var frame = 0; frame < voice.Length; frame++)
        {
            samples[frame * Clip.Channels] += voice[frame] * gain * left;
            samples[frame * Clip.Channels + 1] += voice[frame] * gain * right;
        }
    }

    private static Clip Amplified(float[] samples, float gain)
    {
        foreach (ref var sample in samples.AsSpan()) sample = Limiter.Soften(sample * gain);
        return new Clip(samples);
    }
}
