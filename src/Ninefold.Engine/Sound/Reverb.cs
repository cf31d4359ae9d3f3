/*
 * Mixes echoes into interleaved samples in place. Add copies the untouched input, then Echo runs
 * once per delay and channel, reading the copy and adding to the buffer. Because of the copy, no
 * echo is fed another's output.
 */
namespace Ninefold.Engine.Sound;

/// <summary>The sound of a hall: several dull echoes of unrelated lengths, different for each ear.</summary>
internal static class Reverb
{
    public const float TailSeconds = 1.5f;

    private const float Feedback = 0.78f;
    private const float Brightness = 0.45f;
    private const int RightEarDelay = 53;
    private static readonly int[] Delays = [1231, 1427, 1613, 1867, 2053];

    public static void Add(float[] samples, float amount)
    {
        if (amount == 0) return;
        float[] dry = [.. samples];
        for (var channel = 0; channel < Clip.Channels; channel++)
        {
            foreach (var delay in Delays)
                Echo(dry, samples, channel, delay + channel * RightEarDelay, amount / Delays.Length * 2);
        }
    }

    private static void Echo(float[] dry, float[] wet, int channel, int delay, float amount)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (int index = channel, head = 0; index < dry.Length; index += Clip.Channels)
        {
            dulled += Brightness * (line[head] - dulled);
            // The slot read above was written delay frames ago; it now takes this frame's input
            // plus the dulled echo, scaled by Feedback so that repeats die away.
            line[head] = dry[index] + dulled * Feedback;
            wet[index] += dulled * amount;
            if (++head == delay) head = 0;
        }
    }
}
