using SkiaSharp;

namespace Ninefold.Engine.Ink;

/// <summary>
/// One square of pixels shared by many small pictures, packed in shelves. A frame that draws them all from the
/// same image lets the graphics card do so in a few calls instead of one for each picture.
/// </summary>
internal sealed class Sheet : IDisposable
{
    public const int Side = 1024;

    // A clear pixel around each picture, so that smooth sampling at its edge never picks up a neighbour.
    private const int Gutter = 1;

    private static readonly SKImageInfo Info = new(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKSurface surface;
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int bottom;
    private SKImage? image;

    /// <summary>On the card if one is given, so that its pictures are kept there and nowhere else.</summary>
    public Sheet(GRContext? card)
    {
        surface = (card is null ? SKSurface.Create(Info) : SKSurface.Create(card, budgeted: true, Info))
            ?? throw new InvalidOperationException("The card has no room for a sheet.");
        surface.Canvas.Clear(SKColors.Transparent);
    }

    public static long Bytes => Info.BytesSize;

    public static bool Takes(SKImage picture) =>
        picture.Width + (2 * Gutter) <= Side / 2 && picture.Height + (2 * Gutter) <= Side / 4;

    /// <summary>
    /// Copies a picture in, and says where it lies, or null if there is no room left. Until <see cref="Renew"/>,
    /// the sheet has no image to draw from.
    /// </summary>
    public SKRectI? Add(SKImage picture)
    {
        if (Place(picture.Width + (2 * Gutter), picture.Height + (2 * Gutter)) is not { } corner) return null;

        // With no image left to keep as it was, the surface changes in place instead of copying itself first.
        image?.Dispose();
        image = null;
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(picture, corner.X + Gutter, corner.Y + Gutter, Exact, copy);
        return SKRectI.Create(corner.X + Gutter, corner.Y + Gutter, picture.Width, picture.Height);
    }

    /// <summary>An image of the pictures as they stand, the same one until the next <see cref="Add"/>.</summary>
    public SKImage Renew() => image ??= surface.Snapshot();

    public void Dispose()
    {
        image?.Dispose();
        surface.Dispose();
    }

    private SKPointI? Place(int width, int height)
    {
        // A shelf takes pictures nearly as tall as itself, so that little room is wasted above them.
        for (var index = 0; index < shelves.Count; index++)
        {
            var (top, shelfHeight, used) = shelves[index];
            if (height > shelfHeight || height * 4 < shelfHeight * 3 || used + width > Side) continue;
            shelves[index] = (top, shelfHeight, used + width);
            return new SKPointI(used, top);
        }

        if (bottom + height > Side) return null;
        shelves.Add((bottom, height, width));
        bottom += height;
        return new SKPointI(0, bottom - height);
    }
}
