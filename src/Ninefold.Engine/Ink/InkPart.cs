using SkiaSharp;

namespace Ninefold.Engine.Ink;

/// <summary>A named piece of a drawing, which can be moved by itself about its pivot.</summary>
public sealed class InkPart(string name, SKPoint pivot)
{
    public string Name => name;

    public SKPoint Pivot => pivot;

    /// <summary>Everything that the part paints, outlines included.</summary>
    public SKRect Bounds => Shapes.Count == 0
        ? SKRect.Empty
        : Shapes.Select(shape => shape.Bounds).Aggregate(SKRect.Union);

    /// <summary>The same without the glows around it, unless they are all that it has.</summary>
    public SKRect SolidBounds => Shapes.Where(shape => !shape.IsGlow).Select(shape => shape.Bounds)
        .DefaultIfEmpty(Bounds).Aggregate(SKRect.Union);

    internal List<InkShape> Shapes { get; } = [];

    public void Draw(SKCanvas canvas)
    {
        foreach (var shape in Shapes) shape.Draw(canvas);
    }
}
