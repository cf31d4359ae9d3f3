/*
 * Filters one sample per call to Next and carries its state in fields, so a copy goes its own way;
 * until Tune sets the gain, only silence comes out.
 */
namespace Ninefold.Engine.Sound;

/// <summary>A resonant low-pass filter that can be swept, followed by a gentle high-pass.</summary>
internal struct Filter(float resonance, float highPass)
{
    /// <summary>
    /// Stays below half the sample rate, 22,050 Hz, where the tangent in Tune would blow up.
    /// </summary>
    private const float HighestCutoff = 16_000;

    private readonly float damping = 1.5f * (1 - resonance);
    private readonly float leak = 1 - MathF.Exp(-MathF.Tau * highPass / Clip.SampleRate);
    private float gain, band, low, rumble;

    public void Tune(float cutoff) => gain = MathF.Tan(MathF.PI * Math.Min(cutoff, HighestCutoff) / Clip.SampleRate);

    public float Next(float input)
    {
        var bandPassed = (band + gain * (input - low)) / (1 + gain * (gain + damping));
        var lowPassed = low + gain * bandPassed;
        band = 2 * bandPassed - band;
        low = 2 * lowPassed - low;
        rumble += leak * (lowPassed - rumble);
        return lowPassed - rumble;
    }
}
