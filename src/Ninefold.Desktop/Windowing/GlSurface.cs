using SkiaSharp;

namespace Ninefold.Desktop.Windowing;

/// <summary>A canvas on the window's own frame buffer.</summary>
internal sealed class GlSurface : IDisposable
{
    private const int StencilBits = 8;
    private const SKColorType Colors = SKColorType.Rgba8888;

    // All that the card keeps: the baked art moved onto it, and copies of pictures no longer drawn, which it drops
    // first. A software card keeps this in the game's own memory; the default is a quarter of a gigabyte.
    private const long CardBytes = 80 << 20;

    private readonly GRContext context = GRContext.CreateGl() ?? throw new LaunchException(NativeLog.NoWindow);
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public GlSurface() => context.SetResourceCacheLimit(CardBytes);

    /// <summary>Draws a frame, after <paramref name="prepare"/> has done what must come between frames.</summary>
    public void Draw(SKSizeI size, Action<GRContext> prepare, Action<SKCanvas> draw)
    {
        // The window library sets the viewport behind our back.
        context.ResetContext();
        if (surface is null || target?.Size != size)
        {
            Release();
            var frameBuffer = new GRGlFramebufferInfo(0, Colors.ToGlSizedFormat());
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, frameBuffer);
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, Colors);
        }

        prepare(context);
        draw(surface.Canvas);
        context.Flush();
    }

    public void Dispose()
    {
        Release();
        context.Dispose();
    }

    private void Release()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
