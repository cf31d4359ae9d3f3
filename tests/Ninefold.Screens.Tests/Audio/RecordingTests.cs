/*
 * Renders each tune and each sound effect to samples and judges them by measurement: length, peak,
 * loudness and how they begin and end. A tune must join its own start, whereas an effect must
 * start and stop near zero.
 */
using Ninefold.Engine.Sound;
using Ninefold.Screens.Audio;

namespace Ninefold.Screens.Tests.Audio;

public sealed class RecordingTests
{
    public static TheoryData<Music> Tunes => [.. Enum.GetValues<Music>()];

    [Theory]
    [MemberData(nameof(Tunes))]
    public void A_tune_is_evenly_loud_unclipped_and_loops_without_a_click(Music tune)
    {
        var clip = Recordings.Render(tune);

        Assert.InRange(clip.Seconds, 20, 90);
        Assert.InRange(clip.Peak, 0.3f, 0.95f);
        // The length is divided in whole numbers, so Chunk may leave a short seventeenth piece,
        // which Take drops.
        Assert.All(
            clip.Samples.Chunk(clip.Samples.Length / 16).Take(16),
            stretch => Assert.InRange(new Clip(stretch).Loudness, 0.06f, 0.2f));

        // The step across the seam is no steeper than the steps that lead up to it.
        var ending = clip.Samples[^400..];
        // Samples of the channels alternate, so skipping one per channel compares each sample with
        // the next of its own channel.
        var steepest = ending.Zip(ending.Skip(Clip.Channels), (one, next) => MathF.Abs(next - one)).Max();
        Assert.InRange(MathF.Abs(clip.Samples[0] - clip.Samples[^Clip.Channels]), 0, steepest * 2);
    }

    [Fact]
    public void Every_effect_is_audible_unclipped_and_begins_and_ends_in_silence() =>
        Assert.All(Enum.GetValues<Sfx>(), effect =>
        {
            var clip = Recordings.Render(effect);

            Assert.InRange(clip.Seconds, 0.02f, 5);
            Assert.InRange(clip.Peak, 0.2f, 0.85f);
            Assert.InRange(clip.Samples[0], -0.02f, 0.02f);
            // The end is held four times closer to zero than the start.
            Assert.InRange(clip.Samples[^1], -0.005f, 0.005f);
        });
}
