using SkiaSharp;

namespace Ninefold.Engine.Widgets;

/// <summary>Scrolls one widget, all of which is built: for texts, forms, maps and short lists.</summary>
public sealed class ScrollWidget : Viewport
{
    private readonly Widget content;

    internal ScrollWidget(Axis axis, Widget content)
        : base(axis) => this.content = content;

    internal override IReadOnlyList<Widget> Content => [content];

    /// <summary>Starts at the end and stays there as content is added, unless the player scrolls away.</summary>
    public ScrollWidget StickToEnd() => this.With(it => it.FollowsEnd = true);

    private protected override SKSize MeasureContent(SKSize room)
    {
        var size = ContentSize(room);
        return Fitted(size.Along(Axis), size.Along(Axis.Across()), room);
    }

    private protected override void ArrangeContent(SKRect area)
    {
        var length = ContentSize(area.Size).Along(Axis);
        if (content.Expands(Axis)) length = Math.Max(length, SpaceFor(area));
        var start = Scroll(length);
        PlaceChild(content, area.Slice(Axis, start, length), Align.Stretch, Align.Stretch);
    }

    private SKSize ContentSize(SKSize room) =>
        content.Measure(Axis.Size(Geometry.Unbounded, room.Along(Axis.Across())));
}
