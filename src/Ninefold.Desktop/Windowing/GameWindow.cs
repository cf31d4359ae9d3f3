using Microsoft.Extensions.Logging;
using Ninefold.Engine.Drawing;
using Ninefold.Engine.Hosting;
using Ninefold.Screens.Art;
using Ninefold.Screens.Art.Figures;
using Raylib_cs;
using SkiaSharp;

namespace Ninefold.Desktop.Windowing;

/// <summary>The game's one window. All but <see cref="Close"/> must be called on the main thread.</summary>
public sealed class GameWindow : IClipboard, IDisposable
{
    private const int IconSize = 64;
    private const float EmblemShare = 0.28f;
    private const float EmblemTop = 0.035f;

    private static readonly SKColor SplashColor = new(0x40, 0x33, 0x6e);

    private readonly NativeLog nativeLog;
    private readonly GlSurface surface;
    private readonly WindowInput input = new();
    private volatile bool isClosing;

    /// <param name="waitsForDisplay">Whether a frame is held back until the display is ready for it.</param>
    public GameWindow(ILogger log, bool waitsForDisplay = true)
    {
        nativeLog = new NativeLog(log);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        if (waitsForDisplay) flags |= ConfigFlags.VSyncHint;
        if (OperatingSystem.IsMacOS()) flags |= ConfigFlags.HighDpiWindow;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(UiHost.Width, UiHost.Height, "Ninefold");
        Raylib.SetWindowMinSize(UiHost.Width / 2, UiHost.Height / 2);
        Raylib.SetExitKey(KeyboardKey.Null);
        surface = new GlSurface();

        if (!OperatingSystem.IsMacOS())
        {
            GrowOnDenseDisplay();
            SetIcon();
        }

        ShowEmblem();
    }

    public bool IsClosing => isClosing;

    public bool IsMinimised { get; private set; }

    string IClipboard.Text
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    // macOS measures windows in points; the other systems measure them in pixels.
    private static float PixelsPerUnit => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI().X : 1;

    /// <summary>Passes on what the player has done since the last frame.</summary>
    public void SendInput(UiHost ui)
    {
        input.Poll(ui.Input, PixelsPerUnit);
        IsMinimised = Raylib.IsWindowMinimized();
        if (Raylib.WindowShouldClose()) Close();
    }

    public void Show(UiHost ui)
    {
        var width = (int)MathF.Round(Raylib.GetScreenWidth() * PixelsPerUnit);
        var height = (int)MathF.Round(Raylib.GetScreenHeight() * PixelsPerUnit);
        if (width == 0 || height == 0) return;

        FigurePictures.Ration.Refill();
        ui.Resize(width, height);
        surface.Draw(new SKSizeI(width, height), Gather, ui.Draw);
        Raylib.SwapScreenBuffer();
    }

    public void Close() => isClosing = true;

    public void Dispose()
    {
        surface.Dispose();
        Raylib.CloseWindow();
        nativeLog.Dispose();
    }

    private static void Gather(GRContext card)
    {
        Painter.Gather(card);
        Artwork.Images.Gather(card);
    }

    // Until the first frame of the game is put together, which can take seconds on a busy computer, the window shows
    // the emblem where the title will have it, on the violet of its sky, and not a black square.
    private void ShowEmblem()
    {
        var size = new SKSizeI(
            (int)MathF.Round(Raylib.GetScreenWidth() * PixelsPerUnit),
            (int)MathF.Round(Raylib.GetScreenHeight() * PixelsPerUnit));
        if (size.Width == 0 || size.Height == 0) return;

        var side = (int)(size.Height * EmblemShare);
        var emblem = Artwork.Images.Get(Logo.Emblem, side, side).ToImage();
        surface.Draw(size, _ => { }, canvas =>
        {
            canvas.Clear(SplashColor);
            canvas.DrawImage(emblem, (size.Width - side) / 2f, size.Height * EmblemTop, SKSamplingOptions.Default);
        });
        Raylib.SwapScreenBuffer();
    }

    private static void GrowOnDenseDisplay()
    {
        const float LargestShare = 0.9f;
        var monitor = Raylib.GetCurrentMonitor();
        var (across, down) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var room = LargestShare * Math.Min((float)across / UiHost.Width, (float)down / UiHost.Height);
        var scale = Math.Min(Raylib.GetWindowScaleDPI().X, room);
        if (scale <= 1) return;

        var (width, height) = ((int)(UiHost.Width * scale), (int)(UiHost.Height * scale));
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X + (across - width) / 2, (int)corner.Y + (down - height) / 2);
    }

    private static void SetIcon()
    {
        using var png = Artwork.Images.Get(Logo.Emblem, IconSize, IconSize).ToImage().Encode();
        var icon = Raylib.LoadImageFromMemory(".png", png.ToArray());
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }
}
