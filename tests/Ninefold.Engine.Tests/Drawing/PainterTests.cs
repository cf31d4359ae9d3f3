/*
 * Checks two drawing paths of a painter by the pixels they leave: pictures baked under a time
 * ration, and rectangles drawn through Swatch or through Fill. The first test steers a fake clock,
 * so whether a frame still has time is settled by the test and not by the machine. The second
 * draws one scene twice and compares the raw bytes.
 */
using Microsoft.Extensions.Time.Testing;
using Ninefold.Engine.Drawing;
using Ninefold.Engine.Ink;
using SkiaSharp;

namespace Ninefold.Engine.Tests.Drawing;

public class PainterTests
{
    [Fact]
    public void A_picture_that_a_frame_has_no_time_to_bake_waits_for_one_that_has()
    {
        // Each bake takes longer than a frame allows, so a frame bakes once.
        var clock = new FakeTimeProvider { AutoAdvanceAmount = TimeSpan.FromMilliseconds(10) };
        // One reading of the clock moves it 10 ms on, more than the 8 ms of a frame, so a single
        // bake uses up the ration.
        var ration = new BakeRation(TimeSpan.FromMilliseconds(8), clock);
        using var picture = new SKBitmap(8, 8);
        using var canvas = new SKCanvas(picture);
        using var painter = new Painter(canvas, scale: 1, time: 0);
        var subject = new object();
        bool Draw() => painter.Baked(subject, SKRect.Create(2, 2, 4, 4), baked => baked.Clear(SKColors.Red), ration);

        ration.Refill();
        // Spends the frame's time elsewhere first, so the Draw that follows is turned away and
        // must leave the canvas untouched.
        ration.Spend(() => "another picture");
        Assert.False(Draw());
        Assert.Equal(SKColors.Empty, picture.GetPixel(3, 3));

        ration.Refill();
        Assert.True(Draw());
        // No Refill comes before this second call, so it succeeds only because the subject's
        // picture is kept.
        Assert.True(Draw(), "once baked, it costs the frame nothing");
        Assert.Equal(SKColors.Red, picture.GetPixel(3, 3));
    }

    [Fact]
    public void A_swatch_covers_the_very_pixels_of_a_fill()
    {
        // Edges between pixels, a scale that moves them again, opacity, and colours that are see-through or not.
        (SKRect Area, SKColor Color)[] fills =
        [
            (new SKRect(1.3f, 2.5f, 17.6f, 9.49f), new SKColor(0xff7dee6c)),
            (new SKRect(4.5f, 8.2f, 5.1f, 30), new SKColor(0x80e5293f)),
            (new SKRect(10.7f, 0.6f, 30.2f, 3.5f), SKColors.White),
        ];

        // At scale 1.5 the second area runs from 6.75 to 7.65 across, less than a pixel wide yet
        // touching two columns. The third overlaps the first, so blending over earlier colour is
        // compared as well.
        Assert.Equal(Draw(swatches: false), Draw(swatches: true));

        byte[] Draw(bool swatches)
        {
            using var surface = SKSurface.Create(new SKImageInfo(48, 48));
            surface.Canvas.Clear(SKColors.Navy);
            using var painter = new Painter(surface.Canvas, scale: 1.5f, time: 0) { Opacity = 0.7f };
            surface.Canvas.Scale(1.5f);
            foreach (var (area, color) in fills)
            {
                if (swatches) painter.Swatch(area, color);
                else painter.Fill(area, color);
            }

            using var pixels = surface.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }
    }
}
