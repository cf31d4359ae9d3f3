/*
 * Checks how the unchanging start of a frame is kept as a picture and left out of later drawing. A
 * frame goes Begin, then Admit for the calls in order, Unsteady where the moving part starts, and
 * End; Admit answers whether the caller must draw that call itself. The first three tests drive
 * this protocol by hand with numbers standing for calls, while the last draws a whole host and
 * compares its pixels with those of a newly built one.
 */
using Ninefold.Engine.Drawing;
using Ninefold.Engine.Hosting;
using Ninefold.Engine.Tests.Widgets;
using Ninefold.Engine.Widgets;
using SkiaSharp;
using static Ninefold.Engine.Widgets.Ui;

namespace Ninefold.Engine.Tests.Drawing;

public class StillStartTests
{
    private static readonly SKRect Screen = SKRect.Create(100, 50);

    [Fact]
    public void A_start_that_stays_the_same_is_drawn_once_as_a_picture_and_skipped_after()
    {
        using var surface = SKSurface.Create(new SKImageInfo(100, 50));
        var still = new StillStart();
        // Thirty equal frames are enough for the start to settle, after which Begin returns true
        // because a picture stands in for it.
        for (var frame = 0; frame < 30; frame++) Frame(still, surface.Canvas, [1, 2], unsteady: true);

        Assert.True(still.Begin(surface.Canvas, mayUsePicture: true));
        // False means that the picture already shows the call, so the caller skips it.
        Assert.Equal([false, false], [still.Admit(surface.Canvas, 1, Screen), still.Admit(surface.Canvas, 2, Screen)]);
        still.Unsteady(surface.Canvas);
        Assert.True(still.Admit(surface.Canvas, 3, Screen), "what comes after the moving part is drawn");
        still.End(surface.Canvas);
        Assert.False(still.IsAbandoned);
    }

    /// <summary>
    /// The kept calls are 1 and 2. The first case strays at the second call, the other at the very
    /// first, and both must be noticed.
    /// </summary>
    [Theory]
    [InlineData(1, 9)]
    [InlineData(9, 2)]
    public void A_frame_that_strays_from_the_picture_is_abandoned_and_the_picture_forgotten(int first, int second)
    {
        using var surface = SKSurface.Create(new SKImageInfo(100, 50));
        var still = new StillStart();
        for (var frame = 0; frame < 30; frame++) Frame(still, surface.Canvas, [1, 2], unsteady: true);

        Assert.True(still.Begin(surface.Canvas, mayUsePicture: true));
        still.Admit(surface.Canvas, first, Screen);
        still.Admit(surface.Canvas, second, Screen);
        Assert.True(still.IsAbandoned);
        // The next frame gets no picture, since the one that no longer matched was dropped.
        Assert.False(still.Begin(surface.Canvas, mayUsePicture: true));
    }

    [Fact]
    public void A_start_too_small_to_be_worth_a_copy_or_one_that_never_settles_is_never_kept()
    {
        using var surface = SKSurface.Create(new SKImageInfo(100, 50));
        // One has a single call before its moving part; the other has a third call that differs
        // from frame to frame and is not announced by Unsteady.
        var (small, restless) = (new StillStart(), new StillStart());
        for (var frame = 0; frame < 30; frame++)
        {
            Frame(small, surface.Canvas, [1], unsteady: true);
            Frame(restless, surface.Canvas, [1, 2, frame], unsteady: false);
        }

        Assert.False(small.Begin(surface.Canvas, mayUsePicture: true));
        Assert.True(restless.Begin(surface.Canvas, mayUsePicture: true), "the calls before the restless one are kept");
        restless.Admit(surface.Canvas, 1, Screen);
        restless.Admit(surface.Canvas, 2, Screen);
        // The kept part ends after calls 1 and 2, so a third call with a new number is simply
        // drawn and doesn't count as straying.
        Assert.True(restless.Admit(surface.Canvas, 99, Screen));
        Assert.False(restless.IsAbandoned);
    }

    [Fact]
    public void A_host_draws_the_same_pixels_from_its_picture_and_shows_a_change_in_the_kept_part_at_once()
    {
        // Scene reads these two when it is built: shift moves only the red square, which is last
        // in the stack, while words changes something beneath it that the picture may hold.
        var (words, shift) = ("first", 0f);
        Widget Scene() => Stack(
            Stack().Background(new Plate(SKColors.Gray, 8)),
            Stack().Background(new Plate(SKColors.Teal.WithAlpha(128), 30)),
            Stage.Words(words).Centered(),
            Custom((painter, _) => painter.Fill(SKRect.Create(shift, 0, 40, 40), SKColors.Red)));
        var stage = new Stage(Scene);
        using var surface = SKSurface.Create(new SKImageInfo(UiHost.Width, UiHost.Height));
        stage.Host.Resize(UiHost.Width, UiHost.Height);
        stage.Ui.Advance(1);

        for (var frame = 0; frame < 30; frame++)
        {
            shift = frame;
            stage.Ui.Advance(0.02f);
            stage.Host.Draw(surface.Canvas);
            Assert.Equal(Fresh(), Pixels(surface));
        }

        words = "second";
        stage.Ui.Advance(0.02f);
        stage.Host.Draw(surface.Canvas);
        Assert.Equal(Fresh(), Pixels(surface));

        // A new stage has no earlier frames to draw from, so its pixels are the reference for the
        // current words and shift.
        byte[] Fresh()
        {
            var fresh = new Stage(Scene);
            using var reference = SKSurface.Create(new SKImageInfo(UiHost.Width, UiHost.Height));
            fresh.Host.Resize(UiHost.Width, UiHost.Height);
            fresh.Ui.Advance(1);
            fresh.Host.Draw(reference.Canvas);
            return Pixels(reference);
        }
    }

    private static byte[] Pixels(SKSurface surface)
    {
        // The pixels are copied out, so a later draw to the surface or its disposal doesn't alter
        // the result.
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    /// <summary>
    /// Plays one whole frame and ignores what Admit answers, as only the calls and their order
    /// matter for settling.
    /// </summary>
    private static void Frame(StillStart still, SKCanvas canvas, int[] calls, bool unsteady)
    {
        still.Begin(canvas, mayUsePicture: true);
        foreach (var call in calls) still.Admit(canvas, call, Screen);
        if (unsteady) still.Unsteady(canvas);
        still.End(canvas);
    }
}
