using Ninefold.Engine.Ink;
using SkiaSharp;

namespace Ninefold.Screens.Art;

/// <summary>The castles that a player can show on the main screen, numbered from 0.</summary>
public static class Castles
{
    private static readonly DrawingSeries Series = new("castles");

    /// <summary>Where a castle stands on a home backdrop.</summary>
    public static SKRect Site { get; } = SKRect.Create(380, 70, 520, 400);

    public static int Count => Series.Count;

    public static InkDrawing Of(int castle) => Series[castle];
}
