/*
 * Renders a note in blocks of 32 samples. For each block it works out pitch, modulation depth,
 * cutoff and envelope at the block's end, then runs the oscillators through the filter sample by
 * sample, while the level moves in a straight line to the new envelope value. Oscillators, filter
 * and level carry over, so the blocks must be rendered in order.
 */
namespace Ninefold.Engine.Sound;

/// <summary>Renders one note of one instrument, from silence to silence.</summary>
internal static class Voice
{
    // Pitch, filter and envelope move slowly, so they are worked out once for this many samples.
    private const int Block = 32;
    private const float VibratoOnset = 0.25f;

    public static float[] Render(Patch patch, int pitch, float heldSeconds)
    {
        // A block is added even to a whole multiple, so 96 and 100 frames both become 128, and the
        // last block ends past the release, at level 0.
        var samples = new float[Clip.FramesIn(heldSeconds + patch.Release) / Block * Block + Block];
        var first = new Oscillator(patch.Wave, (uint)pitch);
        var second = new Oscillator(patch.Wave, (uint)pitch + 1);
        var ringer = new Oscillator(Waveform.Sine, 0);
        var filter = new Filter(patch.Resonance, patch.HighPass);
        var spread = MathF.Pow(2, patch.Detune / Pitches.Octave);
        var level = 0f;

        for (var start = 0; start < samples.Length; start += Block)
        {
            var time = (float)(start + Block) / Clip.SampleRate;
            var sweep = MathF.Exp(-time / patch.Sweep);
            var waver = MathF.Sin(time * patch.VibratoRate * MathF.Tau) * Math.Min(1, time / VibratoOnset);
            var step = Pitches.Hertz(pitch + patch.Bend * sweep + patch.Vibrato * waver) / Clip.SampleRate;
            // Divided by a full turn, as Next takes its shift in cycles, not radians.
            var ring = patch.Ring * sweep / MathF.Tau;
            var slope = (Envelope(patch, time, heldSeconds) - level) / Block;
            filter.Tune(patch.Cutoff * MathF.Pow(2, patch.Open * sweep));

            foreach (ref var sample in samples.AsSpan(start, Block))
            {
                var tone = first.Next(step, patch.Ring > 0 ? ring * ringer.Next(step * patch.RingRatio) : 0);
                if (patch.Detune != 0) tone = 0.6f * (tone + second.Next(step * spread));
                level += slope;
                sample = filter.Next(tone) * level;
            }
        }

        return samples;
    }

    private static float Envelope(Patch patch, float time, float heldSeconds)
    {
        var level = time < patch.Attack
            ? time / patch.Attack
            : float.Lerp(patch.Sustain, 1, MathF.Exp((patch.Attack - time) / patch.Decay));
        // Stays 1 while the note is held, then falls to 0 over the release; halfway through, the
        // squared factor is 0.25.
        var left = Math.Clamp(1 - (time - heldSeconds) / patch.Release, 0, 1);
        return level * left * left;
    }
}
