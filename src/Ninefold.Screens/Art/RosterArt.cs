using Ninefold.Engine.Ink;
using SkiaSharp;

namespace Ninefold.Screens.Art;

/// <summary>What heroes stand on and step out of, in any colour.</summary>
public static class RosterArt
{
    public static InkDrawing Pedestal(SKColor color) => Tinted("pedestal", color);

    public static InkDrawing Portal(SKColor color) => Tinted("portal", color);

    public static InkDrawing Vortex(SKColor color) => Tinted("vortex", color);

    private static InkDrawing Tinted(string name, SKColor color) =>
        Artwork.Drawings[$"roster/{name} main=#{(uint)color & 0xffffff:x6}"];
}
