/*
 * Checks the large pictures: backdrops, castles and the emblem. Lookups by number must give
 * separate drawings within their range, agree with the number in the file name and fall back on
 * the first picture outside it. Where the look itself matters, Pixels renders the drawing through
 * the shared image store and hands back its colours.
 */
using Ninefold.Engine.Ink;
using Ninefold.Game.Roster;
using Ninefold.Screens.Art;
using SkiaSharp;

namespace Ninefold.Screens.Tests.Art;

public sealed class SceneryTests
{
    private static InkDrawing[] EveryBackdrop =>
    [
        .. Enumerable.Range(0, 23).Select(Backdrops.Story),
        .. Enumerable.Range(0, 6).Select(Backdrops.Boss),
        .. Enumerable.Range(0, 42).Select(Backdrops.Home),
        .. Enum.GetValues<Place>().Select(Backdrops.Of),
    ];

    [Fact]
    public void Every_backdrop_is_its_own_picture_and_leaves_no_hole_in_the_canvas()
    {
        Assert.Distinct(EveryBackdrop);
        Assert.All(EveryBackdrop, backdrop =>
        {
            Assert.Equal(SKRect.Create(1280, 720), backdrop.View);
            // A tenth of 1280 × 720 keeps the proportions and makes for few pixels. An alpha from
            // 200 up counts as covered.
            Assert.DoesNotContain(Pixels(backdrop, 128, 72), pixel => pixel.Alpha < 200);
        });
    }

    [Fact]
    public void Every_castle_is_its_own_picture_and_fits_the_site()
    {
        var castles = Enumerable.Range(0, 37).Select(Castles.Of).ToArray();

        Assert.Distinct(castles);
        Assert.All(castles, castle => Assert.Equal(Castles.Site.Size, castle.View.Size));
    }

    [Fact]
    public void A_file_is_found_by_the_number_in_its_name_since_profiles_store_that_number()
    {
        (int Count, Func<int, InkDrawing> Art)[] series =
            [(Backdrops.HomeCount, Backdrops.Home), (Castles.Count, Castles.Of)];

        // The number is padded to two digits, so picture 7 must have "/07-" in its name.
        // Renumbering a file would change what a stored profile shows.
        Assert.All(series, one => Assert.All(
            Enumerable.Range(0, one.Count),
            number => Assert.Contains($"/{number:00}-", one.Art(number).Name, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1000)]
    public void An_unknown_number_gives_the_first_picture(int number)
    {
        Assert.Same(Castles.Of(0), Castles.Of(number));
        Assert.Same(Backdrops.Story(0), Backdrops.Of((Place)number));
    }

    [Fact]
    public void The_emblem_shows_the_colour_of_every_grade()
    {
        var colors = Pixels(Logo.Emblem, 400, 400).ToHashSet();

        // The match is exact, so each grade needs at least one pixel of its pure colour; a blend
        // at an edge does not count.
        Assert.All(Enum.GetValues<HeroGrade>(), grade => Assert.Contains(GradeArt.Color(grade), colors));
    }

    private static SKColor[] Pixels(InkDrawing drawing, int width, int height)
    {
        using var bitmap = SKBitmap.FromImage(Artwork.Images.Get(drawing, width, height).ToImage());
        return bitmap.Pixels;
    }
}
