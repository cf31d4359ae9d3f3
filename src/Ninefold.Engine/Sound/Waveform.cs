namespace Ninefold.Engine.Sound;

/// <summary>The raw tone of an oscillator.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}
