/*
 * Lays its children end to end along one axis with a gap between them. Measuring and arranging
 * both go through Divide, which measures each child, squeezes the lengths when they exceed the
 * room, and then shares what is left among the children that grow. Nothing is kept between the
 * two, so the lengths are worked out afresh for the room that each is given.
 */
using SkiaSharp;

namespace Ninefold.Engine.Widgets;

/// <summary>A row or a column. Spare room goes to the children that grow; a lack of it squeezes the largest.</summary>
public sealed class FlexWidget : Widget
{
    /// <summary>
    /// Each halving narrows the search in Squeeze by half: 18 of them bring a range of 1920 down to
    /// about 0.007, which is under Geometry.Slack.
    /// </summary>
    private const int Halvings = 18;

    private readonly Axis axis;
    private readonly List<Widget> children;
    private float gap = Ui.Gap;
    private Align justify = Align.Start;
    private Align? across;

    internal FlexWidget(Axis axis, IEnumerable<Widget?> children) =>
        (this.axis, this.children) = (axis, Present(children));

    internal override IReadOnlyList<Widget> Content => children;

    private float Gaps => gap * Math.Max(0, children.Count - 1);

    public FlexWidget Gap(float between) => this.With(it => it.gap = between);

    /// <summary>Where the children lie along the axis when none grows. Stretch spreads them from end to end.</summary>
    public FlexWidget Justify(Align align) => this.With(it => it.justify = align);

    /// <summary>Where the children lie across the axis, unless they say otherwise.</summary>
    public FlexWidget AlignItems(Align align) => this.With(it => it.across = align);

    /// <summary>
    /// Growth is passed upwards: a weighted child makes the whole expand along its own axis, while
    /// across it only a child that itself expands counts.
    /// </summary>
    private protected override bool ContentExpands(Axis asked) =>
        children.Exists(child => child.Expands(asked) || (asked == axis && child.Weight > 0));

    private protected override SKSize MeasureContent(SKSize room)
    {
        var lengths = Divide(room);
        var (along, thickest) = (Gaps, 0f);
        for (var index = 0; index < children.Count; index++)
        {
            // A child is measured again at its final length, because its thickness may depend on
            // it.
            var size = children[index].Measure(axis.Size(lengths[index], room.Along(axis.Across())));
            along += size.Along(axis);
            thickest = Math.Max(thickest, size.Along(axis.Across()));
        }

        return axis.Size(along, thickest);
    }

    private protected override void ArrangeContent(SKRect area)
    {
        var lengths = Divide(area.Size);
        var spare = Math.Max(0, area.Size.Along(axis) - Gaps - lengths.Sum());
        // A lone child has no gap to widen, so Stretch then falls through to Lead, which centres
        // it. With three children and 60 to spare, each gap gets 30 more.
        var spreads = justify == Align.Stretch && children.Count > 1;
        var offset = spreads ? 0 : spare * justify.Lead();
        for (var index = 0; index < children.Count; index++)
        {
            var child = children[index];
            var slot = area.Slice(axis, offset, lengths[index]);
            if (axis == Axis.X) PlaceChild(child, slot, Align.Stretch, AlignAcross(child));
            else PlaceChild(child, slot, AlignAcross(child), Align.Stretch);
            offset += lengths[index] + gap + (spreads ? spare / (children.Count - 1) : 0);
        }
    }

    private Align AlignAcross(Widget child)
    {
        if (child.Expands(axis.Across())) return Align.Stretch;
        // By default a column stretches what does not hug and a row stretches only surfaces; the
        // rest is centred.
        return across ?? ((axis == Axis.Y ? !child.Hugs : child.IsSurface) ? Align.Stretch : Align.Center);
    }

    /// <summary>
    /// An explicit weight wins, and a child that merely expands counts as 1, so beside one of
    /// weight 2 it is offered a third of the shared room.
    /// </summary>
    private float WeightOf(Widget child) => child.Weight > 0 ? child.Weight : child.Expands(axis) ? 1 : 0;

    private float LengthOf(Widget child, float along, SKSize room) =>
        child.Measure(axis.Size(along, room.Along(axis.Across()))).Along(axis);

    private float[] Divide(SKSize room)
    {
        var available = Math.Max(0, room.Along(axis) - Gaps);
        var lengths = new float[children.Count];
        var (claimed, weights) = (0f, 0f);
        for (var index = 0; index < children.Count; index++)
        {
            // A child that grows claims no more than an even share before the others have had theirs.
            var weight = WeightOf(children[index]);
            lengths[index] = LengthOf(children[index], available, room);
            if (weight > 0) lengths[index] = Math.Min(lengths[index], available / children.Count);
            claimed += lengths[index];
            weights += weight;
        }

        // Unbounded room has no shortage to squeeze and no finite rest to share, so the measured
        // lengths stand.
        if (float.IsInfinity(available)) return lengths;
        if (claimed > available + Geometry.Slack) Squeeze(lengths, available, room);
        if (weights > 0) ShareOut(lengths, available, room);
        return lengths;
    }

    /// <summary>
    /// Lengths of 300, 100 and 50 in a room of 300 end up under a ceiling of 150, which shortens
    /// only the first.
    /// </summary>
    private void Squeeze(float[] lengths, float available, SKSize room)
    {
        // Find the highest ceiling under which all fit, where a child that cannot get under it keeps what it needs.
        var least = new float[children.Count];
        for (var index = 0; index < least.Length; index++) least[index] = LengthOf(children[index], 0, room);
        var (low, high) = (0f, available);
        for (var halving = 0; halving < Halvings; halving++)
        {
            var ceiling = (low + high) / 2;
            var total = 0d;
            for (var index = 0; index < lengths.Length; index++)
            {
                total += Math.Max(least[index], Math.Min(lengths[index], ceiling));
            }

            (low, high) = (float)total > available ? (low, ceiling) : (ceiling, high);
        }

        for (var index = 0; index < lengths.Length; index++)
        {
            // Here low is the highest ceiling tried that fits. If even the least lengths overflow,
            // it stays 0 and the children are measured at their least.
            if (lengths[index] > low) lengths[index] = LengthOf(children[index], Math.Max(least[index], low), room);
        }
    }

    private void ShareOut(float[] lengths, float available, SKSize room)
    {
        var growing = new List<int>();
        for (var index = 0; index < children.Count; index++)
        {
            if (WeightOf(children[index]) > 0) growing.Add(index);
            else available -= lengths[index];
        }

        // A child that cannot take exactly its share is settled first, and the others share what that leaves.
        while (growing.Count > 0)
        {
            var weights = 0d;
            foreach (var index in growing) weights += WeightOf(children[index]);
            var unit = Math.Max(0, available) / (float)weights;
            var misfit = -1;
            foreach (var index in growing)
            {
                var (child, share) = (children[index], unit * WeightOf(children[index]));
                // Take a rest of 300 for two children of weight 1, one limited to 100: both are
                // offered 150, the limited one settles at 100, and the next round offers the other
                // 200.
                lengths[index] = Math.Max(child.Along(axis).Clamp(share), LengthOf(child, share, room));
                if (Math.Abs(lengths[index] - share) > Geometry.Slack) misfit = index;
            }

            if (misfit < 0) return;
            available -= lengths[misfit];
            // One child leaves per round, since settling it changes the others' shares; this also
            // makes the loop end.
            growing.Remove(misfit);
        }
    }
}
