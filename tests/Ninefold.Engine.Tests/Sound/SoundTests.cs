/*
 * Checks the way from written music to samples: a Songbook reads a tune into timed notes, the
 * Synthesiser renders them to a Clip, and a Mixer blends a looping tune with effects. The mixer
 * tests use clips of one constant level, so a sample's value tells directly what was mixed, faded
 * or limited.
 */
using Ninefold.Engine.Sound;

namespace Ninefold.Engine.Tests.Sound;

public sealed class SoundTests
{
    private const string Instruments = "[Instruments]\ntone: sustain=1 release=.01\n";

    [Fact]
    public void A_pattern_repeats_and_follows_the_chords()
    {
        var score = new Songbook(Instruments + "[Air]\nbar: 2\nchords: C | Am\ntone: 1 - 3 f#5").Read("Air");

        // Four steps share a bar of 2 seconds, so each lasts 0.5, and the dash stretches the first
        // to 1. Degrees 1 and 3 follow the chord, 60 and 64 under C, then 57 and 60 under Am,
        // while f#5 stays 78.
        Assert.Equal(
            [(60, 0, 1), (64, 1, 0.5f), (78, 1.5f, 0.5f), (57, 2, 1), (60, 3, 0.5f), (78, 3.5f, 0.5f)],
            score.Notes.Select(note => (note.Pitch, note.Start, note.Seconds)));
    }

    [Fact]
    public void The_synthesiser_is_in_tune()
    {
        var clip = Synthesiser.Once(new Songbook(Instruments + "[Fork]\ntone: a4").Read("Fork"));

        var left = clip.Samples.Where((_, index) => index % Clip.Channels == 0).Take(Clip.SampleRate).ToArray();
        // Counts upward zero crossings in one second of the left channel. A4 has 440, give or take
        // one at the edges.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }), 439, 441);
    }

    [Fact]
    public void A_new_tune_replaces_the_old_without_a_jump()
    {
        var mixer = new Mixer();
        mixer.Loop(Steady(0.5f));
        Assert.Equal(0.5f, NextSecond(mixer)[^1], 0.001f);

        mixer.Loop(Steady(-0.2f));
        var fade = NextSecond(mixer);

        // The new tune starts from the level that the old one had reached, and only by the end of
        // the second is it alone.
        Assert.Equal(0.5f, fade[0], 0.001f);
        Assert.Equal(-0.2f, fade[^1], 0.001f);
    }

    [Fact]
    public void Effects_never_clip_and_the_same_one_does_not_pile_up()
    {
        var mixer = new Mixer();
        var hit = Steady(0.3f);
        mixer.Play(hit);
        mixer.Play(hit);
        Assert.Equal(0.3f, NextSecond(mixer).Max());

        // These are ten separate clips, so they do add up: plainly summed they would reach 3, but
        // the output has to stay below 1.
        for (var count = 0; count < 10; count++) mixer.Play(Steady(0.3f));
        Assert.InRange(NextSecond(mixer).Max(), 0.9f, 0.99f);
    }

    [Fact]
    public void Music_and_effects_are_switched_off_apart()
    {
        var mixer = new Mixer { MusicVolume = 0 };
        mixer.Loop(Steady(0.5f));
        mixer.Play(Steady(0.1f));
        Assert.Equal(0.1f, NextSecond(mixer).Max());

        mixer.EffectVolume = 0;
        mixer.Play(Steady(0.1f));
        Assert.Equal(0, NextSecond(mixer).Max());
    }

    private static Clip Steady(float level) => new([.. Enumerable.Repeat(level, 1000)]);

    /// <summary>
    /// Filling moves the mixer on, so successive calls hear successive seconds.
    /// </summary>
    private static float[] NextSecond(Mixer mixer)
    {
        var buffer = new float[Clip.SampleRate * Clip.Channels];
        mixer.Fill(buffer);
        return buffer;
    }
}
