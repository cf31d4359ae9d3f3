namespace Ninefold.Engine.Sound;

/// <summary>A triad by its usual name: "C", "F#m", "Bdim", "Dsus".</summary>
internal sealed record Chord(int Root, int Third, int Fifth)
{
    public static Chord Parse(string name)
    {
        var rootLength = name is [_, '#' or 'b', ..] ? 2 : 1;
        var root = Pitches.ClassOf(name[..rootLength]);
        return name[rootLength..] switch
        {
            "" => new Chord(root, 4, 7),
            "m" => new Chord(root, 3, 7),
            "dim" => new Chord(root, 3, 6),
            "sus" => new Chord(root, 5, 7),
            _ => throw new FormatException($"'{name}' is not a chord."),
        };
    }

    /// <summary>One of its tones, counted as musicians do from the root nearest to a pitch.</summary>
    public int Tone(int degree, int near) => degree switch
    {
        1 => Nearest(Root, near),
        3 => Tone(1, near) + Third,
        5 => Tone(1, near) + Fifth,
        > 7 => Tone(degree - 7, near) + Pitches.Octave,
        _ => throw new FormatException($"A triad has no degree {degree}."),
    };

    /// <summary>All three tones, each close to a pitch, so that one chord leads into the next.</summary>
    public int[] Voiced(int near) => [Nearest(Root, near), Nearest(Root + Third, near), Nearest(Root + Fifth, near)];

    private static int Nearest(int pitchClass, int near) =>
        pitchClass + Pitches.Octave * (int)MathF.Round((near - pitchClass) / (float)Pitches.Octave);
}
