namespace Ninefold.Engine.Sound;

/// <summary>An instrument: an oscillator, a filter and an envelope. Times are seconds, pitches semitones.</summary>
public sealed record Patch
{
    public Waveform Wave { get; init; }
    public float Gain { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>The note that a drum plays, and around which chords are voiced. Middle C is 60.</summary>
    public int Pitch { get; init; } = 60;

    public float Attack { get; init; } = 0.003f;
    public float Decay { get; init; } = 0.2f;
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.08f;

    /// <summary>How far from its pitch a note starts. It slides home as the filter sweeps.</summary>
    public float Bend { get; init; }

    /// <summary>How long the bend, the filter's opening and the ring take to die away.</summary>
    public float Sweep { get; init; } = 0.1f;

    public float Vibrato { get; init; }
    public float VibratoRate { get; init; } = 5.5f;

    /// <summary>The distance to a second oscillator, which thickens the tone.</summary>
    public float Detune { get; init; }

    /// <summary>The depth of frequency modulation, which makes bells and metal.</summary>
    public float Ring { get; init; }

    public float RingRatio { get; init; } = 2;

    /// <summary>Where the low-pass filter settles, in hertz.</summary>
    public float Cutoff { get; init; } = 12_000;

    /// <summary>How many octaves above the cutoff (or below, if negative) the filter starts.</summary>
    public float Open { get; init; }

    public float Resonance { get; init; }
    public float HighPass { get; init; } = 25;

    /// <summary>This patch with one setting of a score changed.</summary>
    public Patch With(string setting, string value) => setting switch
    {
        "wave" => this with { Wave = Enum.Parse<Waveform>(value, ignoreCase: true) },
        "gain" => this with { Gain = Gain * float.Parse(value) },
        "pan" => this with { Pan = float.Parse(value) },
        "pitch" => this with { Pitch = Pitches.Parse(value) },
        "attack" => this with { Attack = float.Parse(value) },
        "decay" => this with { Decay = float.Parse(value) },
        "sustain" => this with { Sustain = float.Parse(value) },
        "release" => this with { Release = float.Parse(value) },
        "bend" => this with { Bend = float.Parse(value) },
        "sweep" => this with { Sweep = float.Parse(value) },
        "vibrato" => this with { Vibrato = float.Parse(value) },
        "rate" => this with { VibratoRate = float.Parse(value) },
        "detune" => this with { Detune = float.Parse(value) },
        "ring" => this with { Ring = float.Parse(value) },
        "ratio" => this with { RingRatio = float.Parse(value) },
        "cutoff" => this with { Cutoff = float.Parse(value) },
        "open" => this with { Open = float.Parse(value) },
        "resonance" => this with { Resonance = float.Parse(value) },
        "highpass" => this with { HighPass = float.Parse(value) },
        _ => throw new FormatException($"An instrument has no setting '{setting}'."),
    };
}
