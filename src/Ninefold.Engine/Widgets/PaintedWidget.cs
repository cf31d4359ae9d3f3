/*
 * Hands a drawing callback the inner rectangle and a number. Arranging moves that number towards
 * the target through Memory, which outlives the widget, and drawing only reads it, so the layout
 * must run first.
 */
using Ninefold.Engine.Drawing;
using SkiaSharp;

namespace Ninefold.Engine.Widgets;

/// <summary>Draws only through the painter, so it fades cheaply. It may follow a gliding value.</summary>
public sealed class PaintedWidget : Widget
{
    private const float GlideSeconds = 0.3f;

    private readonly Action<Painter, SKRect, float> draw;
    private readonly float? target;
    /// <summary>
    /// Stays 0 when there is no target.
    /// </summary>
    private float shown;

    internal PaintedWidget(float? target, Action<Painter, SKRect, float> draw) =>
        (this.target, this.draw) = (target, draw);

    private protected override bool ContentExpands(Axis axis) => true;

    private protected override SKSize MeasureContent(SKSize room) => default;

    private protected override void ArrangeContent(SKRect area)
    {
        if (target is { } value) shown = Memory.Glide(value, Pass.Host.Time, GlideSeconds);
    }

    private protected override void DrawContent(Painter painter) => draw(painter, Inner, shown);
}
