namespace Ninefold.Engine.Sound;

/// <summary>Makes a waveform one sample at a time.</summary>
internal struct Oscillator(Waveform wave, uint seed)
{
    private float phase;
    private uint noise = seed * 2654435761u | 1;

    /// <param name="step">The share of a cycle that passes with each sample.</param>
    /// <param name="shift">Cycles added to this sample's phase alone.</param>
    public float Next(float step, float shift = 0)
    {
        phase = Wrap(phase + step);
        var at = Wrap(phase + shift);
        return wave switch
        {
            Waveform.Sine => MathF.Sin(at * MathF.Tau),
            Waveform.Triangle => 4 * MathF.Abs(at - 0.5f) - 1,
            Waveform.Saw => 2 * at - 1 - Rounding(at, step),
            Waveform.Square => (at < 0.5f ? 1 : -1) + Rounding(at, step) - Rounding(Wrap(at + 0.5f), step),
            _ => NextNoise(),
        };
    }

    private float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }

    private static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    // A sheer edge would alias into harsh, unrelated tones, so the samples on either side of it are rounded off.
    private static float Rounding(float at, float step) =>
        at < step ? -Square(1 - at / step) : at > 1 - step ? Square(1 - (1 - at) / step) : 0;

    private static float Square(float value) => value * value;
}
