using SkiaSharp;

namespace Ninefold.Engine.Widgets;

/// <summary>Lets one piece of layout serve both directions.</summary>
internal static class Geometry
{
    public const float Unbounded = float.PositiveInfinity;

    /// <summary>Differences of size below this are rounding.</summary>
    public const float Slack = 0.01f;

    public static Axis Across(this Axis axis) => axis == Axis.X ? Axis.Y : Axis.X;

    public static float Along(this SKSize size, Axis axis) => axis == Axis.X ? size.Width : size.Height;

    public static float Along(this SKPoint point, Axis axis) => axis == Axis.X ? point.X : point.Y;

    public static SKSize Size(this Axis axis, float along, float across) =>
        axis == Axis.X ? new SKSize(along, across) : new SKSize(across, along);

    /// <summary>A slice of a rectangle, from an offset along the axis.</summary>
    public static SKRect Slice(this SKRect area, Axis axis, float offset, float length) => axis == Axis.X
        ? SKRect.Create(area.Left + offset, area.Top, length, area.Height)
        : SKRect.Create(area.Left, area.Top + offset, area.Width, length);

    public static bool FitsIn(this SKSize size, SKSize room) =>
        size.Width <= room.Width + Slack && size.Height <= room.Height + Slack;

    /// <summary>The share of spare room that goes before a widget.</summary>
    public static float Lead(this Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };

    public static Align Horizontal(this Anchor anchor) => (Align)((int)anchor % 3);

    public static Align Vertical(this Anchor anchor) => (Align)((int)anchor / 3);
}
