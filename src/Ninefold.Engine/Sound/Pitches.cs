namespace Ninefold.Engine.Sound;

/// <summary>Note names and their numbers: "c4" is 60, "f#5" 78, "bb3" 58.</summary>
public static class Pitches
{
    public const int Octave = 12;

    public static int Parse(string note) => ClassOf(note[..^1]) + Octave * (int.Parse(note[^1..]) + 1);

    /// <summary>The semitones from C to a letter with its sharp or flat.</summary>
    public static int ClassOf(string name)
    {
        var natural = "c d ef g a b".IndexOf(char.ToLowerInvariant(name[0]));
        return (natural, name[1..]) switch
        {
            ( >= 0, "") => natural,
            ( >= 0, "#") => natural + 1,
            ( >= 0, "b") => natural - 1,
            _ => throw new FormatException($"'{name}' is not a note."),
        };
    }

    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / Octave);
}
