/*
 * Draws the host once onto an in-memory Skia surface and returns that picture as PNG bytes.
 */
using Ninefold.Engine.Hosting;
using SkiaSharp;

namespace Ninefold.Harness;

/// <summary>Draws a host with no display.</summary>
public static class Screenshots
{
    public static byte[] Png(UiHost host)
    {
        using var surface = SKSurface.Create(new SKImageInfo(UiHost.Width, UiHost.Height));
        host.Draw(surface.Canvas);
        // Peeking copies nothing: these pixels are the surface's own memory, so it must outlive
        // them.
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }
}
