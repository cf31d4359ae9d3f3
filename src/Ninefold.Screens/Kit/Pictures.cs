using Ninefold.Engine.Ink;
using Ninefold.Screens.Art.Effects;
using SkiaSharp;

namespace Ninefold.Screens.Kit;

/// <summary>Icons, and the lights that go behind what matters.</summary>
public static class Pictures
{
    private const float RaysDiameter = 500;

    public static PaintedWidget Picture(Icon icon, float size) => Ui.Picture(Icons.Of(icon), size);

    public static PaintedWidget Picture(Item item, float size) => Ui.Picture(ItemArt.Of(item), size).Tooltip(item);

    /// <summary>An icon and a few words.</summary>
    public static FlexWidget IconText(InkDrawing icon, string text, float size = 20) =>
        Row(Ui.Picture(icon, size * 1.5f), Outlined(text, size).OneLine()).Gap(6).Hug();

    public static FlexWidget Stars(int lit, int total, float size = 32) =>
        Row(Enumerable.Range(0, total).Select(star => Picture(star < lit ? Icon.Star : Icon.StarEmpty, size)))
            .Gap(0)
            .Hug();

    /// <summary>A soft light that fills its room; put it first in a stack.</summary>
    public static PaintedWidget Glow(SKColor color) => Painted((painter, area) =>
        painter.Baked((nameof(Glow), color), area, canvas =>
        {
            canvas.Scale(area.Width / 2, area.Height / 2);
            SKColor[] fading = [color, color.WithAlpha((byte)(color.Alpha / 3)), color.WithAlpha(0)];
            using var light = SKShader.CreateRadialGradient(new(1, 1), 1, fading, SKShaderTileMode.Clamp);
            using var pen = new SKPaint { Shader = light };
            canvas.DrawCircle(1, 1, 1, pen);
        }));

    /// <summary>Turning rays. They take no room: they shine out from the middle of wherever they are put.</summary>
    public static Widget Rays(SKColor color, float diameter = RaysDiameter) => Custom((painter, area) =>
        EffectArt.Rays(color).Draw(painter.Canvas, area.Location, painter.Time, diameter / RaysDiameter)).Size(0, 0);

    /// <summary>Confetti thrown up from wherever this is put, that many seconds ago. It takes no room.</summary>
    public static Widget Confetti(float seconds) =>
        Custom((painter, area) => EffectArt.Confetti.Draw(painter.Canvas, area.Location, seconds)).Size(0, 0);
}
