/*
 * Turns the scroll position into a range of item indexes and calls build for those, plus any extra
 * ones from the start. The cells are made anew at every arrangement, so Content is empty before
 * the first one; measuring needs only the count and the cell length.
 */
using SkiaSharp;

namespace Ninefold.Engine.Widgets;

/// <summary>A scrolling list or grid of equal cells, of which only those in view are built.</summary>
public sealed class ListWidget : Viewport
{
    private readonly int count;
    private readonly float cellLength;
    private readonly Func<int, Widget> build;
    private readonly List<Widget> cells = [];
    private readonly int? fixedLanes;
    private float gap = Ui.Gap;
    private int? shownIndex;

    /// <summary>Without a number of lanes, the cells are square and as many lie abreast as fit.</summary>
    internal ListWidget(Axis axis, int count, float cellLength, int? lanes, Func<int, Widget> build)
        : base(axis) => (this.count, this.cellLength, fixedLanes, this.build) = (count, cellLength, lanes, build);

    internal override IReadOnlyList<Widget> Content => cells;

    internal float CellLength => cellLength;

    private float Step => cellLength + gap;

    public ListWidget Gap(float between) => this.With(it => it.gap = between);

    /// <summary>Centres an item at first and whenever the index changes.</summary>
    public ListWidget ScrollTo(int index) => this.With(it => it.shownIndex = index);

    private protected override bool ContentExpands(Axis axis) => true;

    private protected override SKSize MeasureContent(SKSize room) => Fitted(LengthOfAll(Lanes(room)), 0, room);

    private protected override void ArrangeContent(SKRect area)
    {
        var lanes = Lanes(area.Size);
        var laneStep = (area.Size.Along(Axis.Across()) + gap) / lanes;
        // The last argument is the middle of the shown item's row: with 3 lanes and a step of 110,
        // index 7 lies in row 2, at 220 plus half a cell.
        var start = Scroll(LengthOfAll(lanes), shownIndex, ((shownIndex ?? 0) / lanes * Step) + (cellLength / 2));
        // With start at -250, a step of 110 and 3 lanes, two whole rows are out of view, so first
        // is 6.
        var first = Math.Max(0, (int)(-start / Step)) * lanes;
        var end = Math.Min(count, ((int)((area.Size.Along(Axis) - start) / Step) + 1) * lanes);

        cells.Clear();
        for (var index = 0; index < Math.Min(count, Pass.ExtraRows); index++) Add(index);
        // Starting past the cells already added keeps an index from being built twice.
        for (var index = Math.Max(first, cells.Count); index < end; index++) Add(index);

        void Add(int index)
        {
            var cell = build(index);
            // These cells did not exist when the pass reworded the whole screen, so each is
            // reworded here.
            Pass.Rewording?.Apply(cell);
            cell.Slot = index;
            cells.Add(cell);
            var row = area.Slice(Axis, start + (index / lanes * Step), cellLength);
            var slot = row.Slice(Axis.Across(), index % lanes * laneStep, laneStep - gap);
            PlaceChild(cell, slot, Align.Stretch, Align.Stretch);
        }
    }

    /// <summary>
    /// Clamping comes before the cast, so unbounded room gives 100 lanes and a very narrow one
    /// still gives 1.
    /// </summary>
    private int Lanes(SKSize room) => fixedLanes ?? (int)Math.Clamp((room.Along(Axis.Across()) + gap) / Step, 1, 100);

    private float LengthOfAll(int lanes) => Math.Max(0, ((count + lanes - 1) / lanes * Step) - gap);
}
