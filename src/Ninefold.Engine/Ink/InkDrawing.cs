using SkiaSharp;

namespace Ninefold.Engine.Ink;

/// <summary>A vector picture, read from an .ink file: its parts in drawing order, inside a view box.</summary>
public sealed class InkDrawing(
    string name,
    SKRect view,
    IReadOnlyList<InkPart> parts,
    IReadOnlyDictionary<string, string> settings)
{
    public string Name => name;

    public SKRect View => view;

    public IReadOnlyList<InkPart> Parts => parts;

    /// <summary>The file's "set" lines, which mean whatever its user makes of them.</summary>
    public IReadOnlyDictionary<string, string> Settings => settings;

    /// <summary>Draws every shape afresh, which is slow: bake the result with an <see cref="ImageCache"/>.</summary>
    public void Draw(SKCanvas canvas)
    {
        foreach (var part in parts) part.Draw(canvas);
    }

    /// <summary>Draws the view box as large as it fits in the middle of <paramref name="area"/>.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        var fitted = area.AspectFit(view.Size);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(fitted.Left, fitted.Top);
        canvas.Scale(fitted.Width / view.Width);
        canvas.Translate(-view.Left, -view.Top);
        Draw(canvas);
    }
}
