/*
 * Turns a pattern of text steps into timed notes. Play walks the score bar by bar, starting the
 * pattern over when it runs out, and PitchesOf reads each step against the chord of that moment.
 * Nothing is kept between calls.
 */
namespace Ninefold.Engine.Sound;

/// <summary>The bars and chords of a score, over which each instrument's pattern is repeated.</summary>
internal sealed class Arrangement(float barSeconds, string[][] chords)
{
    private const float GhostNote = 0.45f;

    public float Seconds => barSeconds * chords.Length;

    public List<Note> Play(Patch patch, string[][] pattern)
    {
        if (chords.Length % pattern.Length != 0)
            throw new FormatException($"A pattern of {pattern.Length} bars does not fill {chords.Length} evenly.");

        List<Note> notes = [];
        var sounding = 0;
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var steps = pattern[bar % pattern.Length];
            var stepSeconds = barSeconds / steps.Length;
            foreach (var (index, step) in steps.Index())
            {
                if (step == "-")
                {
                    // The last notes added are the ones still sounding, so a hold lengthens a
                    // whole chord, even across a bar line; after a rest the count is 0 and nothing
                    // grows.
                    for (var held = notes.Count - sounding; held < notes.Count; held++)
                        notes[held] = notes[held] with { Seconds = notes[held].Seconds + stepSeconds };
                    continue;
                }

                // Integer division shares the steps among the bar's chords: with 8 steps and 2
                // chords, steps 0 to 3 take the first.
                var chord = Chord.Parse(chords[bar][index * chords[bar].Length / steps.Length]);
                var pitches = PitchesOf(step, chord, patch.Pitch);
                var start = bar * barSeconds + index * stepSeconds;
                var strength = step == "o" ? GhostNote : 1;
                notes.AddRange(pitches.Select(pitch => new Note(patch, pitch, start, stepSeconds, strength)));
                sounding = pitches.Length;
            }
        }

        return notes;
    }

    private static int[] PitchesOf(string step, Chord chord, int home) => step switch
    {
        "." => [],
        "x" or "o" => [home],
        "*" => chord.Voiced(home),
        _ when int.TryParse(step, out var degree) => [chord.Tone(degree, home)],
        _ => [Pitches.Parse(step)],
    };
}
