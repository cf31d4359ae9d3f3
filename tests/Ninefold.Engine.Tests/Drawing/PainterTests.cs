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
        var ration = new BakeRation(TimeSpan.FromMilliseconds(8), clock);
        using var picture = new SKBitmap(8, 8);
        using var canvas = new SKCanvas(picture);
        using var painter = new Painter(canvas, scale: 1, time: 0);
        var subject = new object();
        bool Draw() => painter.Baked(subject, SKRect.Create(2, 2, 4, 4), baked => baked.Clear(SKColors.Red), ration);

        ration.Refill();
        ration.Spend(() => "another picture");
        Assert.False(Draw());
        Assert.Equal(SKColors.Empty, picture.GetPixel(3, 3));

        ration.Refill();
        Assert.True(Draw());
        Assert.True(Draw(), "once baked, it costs the frame nothing");
        Assert.Equal(SKColors.Red, picture.GetPixel(3, 3));
    }
}
