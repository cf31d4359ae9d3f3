using SkiaSharp;

namespace Ninefold.Engine.Drawing;

/// <summary>What is drawn behind a widget.</summary>
public interface ISkin
{
    void Draw(Painter painter, SKRect area, PressState state);
}
