/*
 * Names the opaque colours shared by the kit's plates, lettering and widgets. Hex values read as
 * alpha, red, green, blue, so the leading ff keeps a colour solid.
 */
using SkiaSharp;

namespace Ninefold.Screens.Kit;

/// <summary>The game's colours.</summary>
public static class Palette
{
    /// <summary>
    /// Plates.Tinted and Tiles.TilePlate blend towards this, while Plates.Shade and Plates.Inset
    /// repeat its digits with their own alpha and do not follow a change here.
    /// </summary>
    public static readonly SKColor Ink = 0xff1d1233;
    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Muted = 0xffcfc2f7;
    public static readonly SKColor Faint = 0xff9385c4;
    public static readonly SKColor Gold = 0xffffd95a;
    public static readonly SKColor Orange = 0xffffa63a;
    public static readonly SKColor Green = 0xff7dee6c;
    public static readonly SKColor Red = 0xffff6b76;
    public static readonly SKColor Blue = 0xff62b0ff;
    public static readonly SKColor Violet = 0xffb46cff;
    public static readonly SKColor PanelTop = 0xff40336e;
    public static readonly SKColor PanelBottom = 0xff271d4a;
    public static readonly SKColor PanelEdge = 0xff6d5ca8;
    public static readonly SKColor Well = 0xff231942;
}
