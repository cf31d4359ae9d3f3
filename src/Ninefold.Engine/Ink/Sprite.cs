using SkiaSharp;

namespace Ninefold.Engine.Ink;

/// <summary>A baked picture: the part <see cref="Source"/> of <see cref="Image"/>, which may hold many others.</summary>
public sealed record Sprite(SKImage Image, SKRectI Source)
{
    public int Width => Source.Width;

    public int Height => Source.Height;

    /// <summary>The picture alone, for a caller that needs an image of its own.</summary>
    public SKImage ToImage() => Source == Image.Info.Rect ? Image : Image.Subset(Source);
}
