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

    private static readonly SKImageInfo Info = new(Side, Side);

    private readonly SKData pixels = SKData.Create(Info.BytesSize);
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int bottom;

    public Sheet()
    {
        using var surface = SKSurface.Create(Info, pixels.Data, Info.RowBytes);
        surface.Canvas.Clear(SKColors.Transparent);
    }

    public static long Bytes => Info.BytesSize;

    public static bool Takes(SKImage image) =>
        image.Width + (2 * Gutter) <= Side / 2 && image.Height + (2 * Gutter) <= Side / 4;

    /// <summary>Copies a picture in, and says where it lies, or null if there is no room left.</summary>
    public SKRectI? Add(SKImage image)
    {
        if (Place(image.Width + (2 * Gutter), image.Height + (2 * Gutter)) is not { } corner) return null;
        var (x, y) = (corner.X + Gutter, corner.Y + Gutter);
        var address = pixels.Data + (y * Info.RowBytes) + (x * Info.BytesPerPixel);
        image.ReadPixels(Info with { Width = image.Width, Height = image.Height }, address, Info.RowBytes, 0, 0);
        return SKRectI.Create(x, y, image.Width, image.Height);
    }

    /// <summary>
    /// The pictures as they stand, in an image that shares the sheet's pixels. A new one after each change makes the
    /// card take them again; the older ones stay right, since only parts that no picture uses are ever written.
    /// </summary>
    public SKImage Renew() => SKImage.FromPixels(Info, pixels, Info.RowBytes);

    /// <summary>Lets go of the pixels, which live on while an image still shares them.</summary>
    public void Dispose() => pixels.Dispose();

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
