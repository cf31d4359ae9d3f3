using Ninefold.Engine.Ink;
using SkiaSharp;

namespace Ninefold.Engine.Particles;

/// <summary>The parts of one drawing baked side by side, so that many particles are drawn in a single call.</summary>
public sealed class SpriteSheet
{
    private const int Columns = 8;
    private const int Cell = 192;

    // Keeps neighbours from bleeding into each other when the sheet is scaled down.
    private const int Gutter = 8;

    private readonly Dictionary<string, SKRect> cells;
    private readonly Lazy<SKImage> image;

    public SpriteSheet(InkDrawing drawing)
    {
        cells = drawing.Parts.Index().ToDictionary(part => part.Item.Name, part => CellAt(part.Index));
        image = new Lazy<SKImage>(() => Bake(drawing));
    }

    public SKImage Image => image.Value;

    public SKRect this[string sprite] => cells[sprite];

    private static SKRect CellAt(int index) =>
        SKRect.Inflate(SKRect.Create(index % Columns * Cell, index / Columns * Cell, Cell, Cell), -Gutter, -Gutter);

    private SKImage Bake(InkDrawing drawing)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Columns * Cell, (cells.Count / Columns + 1) * Cell));
        foreach (var part in drawing.Parts)
        {
            var cell = cells[part.Name];
            var scale = cell.Width / drawing.View.Width;
            surface.Canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, cell.Left, cell.Top));
            part.Draw(surface.Canvas);
        }

        return surface.Snapshot();
    }
}
