/*
 * Checks where a cache keeps its painted pictures and when it lets go of them. Get paints a
 * picture under a key and size, Find looks it up or returns null, and Gather closes a frame: it
 * moves small pictures onto shared sheets and drops what is over budget and unused. A sprite
 * therefore names an image and the Source area within it, and must be looked up again after
 * Gather.
 */
using Ninefold.Engine.Ink;
using SkiaSharp;

namespace Ninefold.Engine.Tests.Ink;

public class ImageCacheTests
{
    private readonly ImageCache cache = new(budget: 64 << 20);

    [Fact]
    public void Gathered_pictures_share_a_sheet_and_keep_their_pixels()
    {
        var red = Square("red", 40, SKColors.Red);
        Square("blue", 30, SKColors.Blue);
        // Read before Gather, to compare with the same picture once it lies on the sheet.
        var loose = Pixels(red);

        cache.Gather(card: null);
        var (onSheet, beside) = (cache.Find("red", 40, 40)!, cache.Find("blue", 30, 30)!);

        Assert.Same(onSheet.Image, beside.Image);
        Assert.False(onSheet.Source.IntersectsWith(beside.Source));
        Assert.Equal(loose, Pixels(onSheet));
        Assert.All(Pixels(beside), pixel => Assert.Equal(SKColors.Blue, pixel));
    }

    [Fact]
    public void A_large_picture_keeps_an_image_of_its_own()
    {
        var large = Square("large", 600, SKColors.Green);

        cache.Gather(card: null);

        Assert.Same(large.Image, cache.Find("large", 600, 600)!.Image);
    }

    [Fact]
    public void A_full_sheet_opens_another_and_the_budget_drops_the_longest_unused()
    {
        // Nine pictures need two sheets, about eight megabytes against a budget of five, so the
        // older sheet has to go and takes picture 0 with it. Picture 8 lies on the second and
        // survives.
        var small = new ImageCache(budget: 5 << 20);
        // Eight of these fill a sheet, which takes four of the five megabytes.
        for (var index = 0; index < 9; index++) small.Get(index, 500, 250, Paint(SKColors.Red));
        small.Gather(card: null);
        small.Get("new", 10, 10, Paint(SKColors.Red));

        Assert.Null(small.Find(0, 500, 250));
        Assert.NotNull(small.Find("new", 10, 10));
        Assert.NotNull(small.Find(8, 500, 250));
    }

    [Fact]
    public void Counted_frames_keep_what_they_drew_beyond_the_budget_and_drop_it_when_unused()
    {
        // One picture of 600 by 600 takes 1,440,000 bytes at four a pixel, so even a single one
        // exceeds this budget of 1,048,576.
        var small = new ImageCache(budget: 1 << 20);
        small.Gather(card: null);
        small.Get("first", 600, 600, Paint(SKColors.Red));
        small.Get("second", 600, 600, Paint(SKColors.Red));
        small.Gather(card: null);

        Assert.NotNull(small.Find("first", 600, 600));
        Assert.NotNull(small.Find("second", 600, 600));
        // The two Finds above count as use in the frame closed here, so both pictures stay. In the
        // next frame only the second is looked up, and the Gather after it drops the first.
        small.Gather(card: null);
        small.Find("second", 600, 600);
        small.Gather(card: null);

        Assert.Null(small.Find("first", 600, 600));
        Assert.NotNull(small.Find("second", 600, 600));
    }

    private static Action<SKCanvas> Paint(SKColor color) => canvas => canvas.Clear(color);

    private static SKColor[] Pixels(Sprite sprite)
    {
        using var bitmap = SKBitmap.FromImage(sprite.ToImage());
        return bitmap.Pixels;
    }

    private Sprite Square(string name, int side, SKColor color) => cache.Get(name, side, side, Paint(color));
}
