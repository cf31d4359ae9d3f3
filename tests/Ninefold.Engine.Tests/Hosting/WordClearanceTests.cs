using Ninefold.Engine.Hosting;
using SkiaSharp;

namespace Ninefold.Engine.Tests.Hosting;

public class WordClearanceTests
{
    private static readonly SKRect Heading = SKRect.Create(500, 300, 280, 40);
    private static readonly SKRect Caption = SKRect.Create(500, 420, 280, 30);

    [Theory]
    [InlineData(200f, 200f)] // clear where it was wanted
    [InlineData(290f, 246f)] // over the heading's top: just above it
    [InlineData(330f, 344f)] // over the heading's foot: just below it, between the two
    [InlineData(415f, 454f)] // over the caption: just below it, which is nearer than above
    [InlineData(690f, 670f)] // off the foot of the canvas: up inside it
    public void A_floating_strip_moves_up_or_down_the_least_that_clears_every_word(float wantedTop, float top)
    {
        var wanted = SKRect.Create(560, wantedTop, 160, 50);
        var placed = WordClearance.Nearest(wanted, [Heading, Caption]);
        Assert.Equal((560, top, 160), (placed.Left, placed.Top, placed.Width));
    }

    [Fact]
    public void With_no_clear_place_it_stays_where_it_was_wanted()
    {
        var wanted = SKRect.Create(0, 300, 100, 50);
        Assert.Equal(wanted, WordClearance.Nearest(wanted, [SKRect.Create(0, 0, 1280, 720)]));
    }
}
