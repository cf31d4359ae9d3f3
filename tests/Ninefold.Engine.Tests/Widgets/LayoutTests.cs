/*
 * Checks where widgets end up on a canvas of 1280 by 720 and whether LayoutCheck tells broken
 * screens from sound ones. A Stage builds its screen from a function, and its indexer gives the
 * rectangle of a named widget, so placement tests compare plain numbers. Children stand 10 apart
 * unless told otherwise, which enters most of the sums. The faulty screens sit in one table that
 * feeds a theory, with a test of acceptable screens as its counterpart.
 */
using Ninefold.Engine.Checks;
using Ninefold.Engine.Widgets;
using SkiaSharp;
using static Ninefold.Engine.Tests.Widgets.Stage;
using static Ninefold.Engine.Widgets.Ui;

namespace Ninefold.Engine.Tests.Widgets;

public class LayoutTests
{
    private const string Sentence = "Every eight seconds deal heavy damage to an enemy and burn it for five seconds";

    /// <summary>
    /// Each entry pairs a small screen with the one kind of fault it must yield. In the full row
    /// two boxes of 80 and a gap of 10 need 170 of 100. The unseen row is number 40 at 80 each,
    /// 3200 down and far out of view, so the check has to look beyond the rows on show.
    /// </summary>
    private static readonly Dictionary<string, (FaultKind Fault, Func<Widget> Build)> Broken = new()
    {
        ["long word"] = (FaultKind.ClippedText, () => Words("Unterweltkartenverkauf").Width(60)),
        ["small box"] = (FaultKind.ClippedText, () => Words(Sentence).Size(100, 30)),
        ["tiny"] = (FaultKind.TinyText, () => Words("a <size=9>b").Markup()),
        ["glyph"] = (FaultKind.MissingGlyph, () => Words("5 ★")),
        ["empty"] = (FaultKind.EmptyLabel, () => Words(" ")),
        ["texts"] = (FaultKind.Overlap, () => Stack(Words("one"), Words("two"))),
        ["button"] = (FaultKind.Overlap, () => Stack(Box("b").Size(90, 50).OnClick(() => { }), Words("two"))),
        ["edge"] = (FaultKind.OffCanvas, () => Stack(Words("far").At(1275, 300))),
        ["full row"] = (FaultKind.DoesNotFit, () => Row(Box("a").Size(80, 9), Box("b").Size(80, 9)).Width(100)),
        ["tall cell"] = (FaultKind.DoesNotFit, () => ListView(5, 40, _ => Box("cell").Height(60))),
        ["unseen row"] = (FaultKind.EmptyLabel, () => ListView(50, 80, row => Words(row == 40 ? "" : "row"))),
    };

    /// <summary>
    /// The theory receives only names, and the test looks up the screen and its fault by them.
    /// </summary>
    public static TheoryData<string> BrokenNames => [.. Broken.Keys];

    [Fact]
    public void Spare_room_is_shared_by_weight_after_fixed_and_capped_children()
    {
        var stage = new Stage(() => Row(
            Box("fixed").Width(200), null, Box("one").Grow(), Box("capped").MaxWidth(50).Grow(), Box("three").Grow(3)));

        // The null child takes neither room nor a gap. From 1280 go 200, the capped 50 and three
        // gaps of 10, which leaves 1000 to share as 1 to 3: 250 and 750.
        Assert.Equal((210, 250), (stage["one"].Left, stage["one"].Width));
        Assert.Equal(50, stage["capped"].Width);
        Assert.Equal((750, 1280), (stage["three"].Width, stage["three"].Right));
    }

    [Fact]
    public void A_list_takes_the_room_that_its_neighbours_leave_however_deep_it_lies()
    {
        var stage = new Stage(() => Column(
            Box("top").Height(100),
            Column(ListView(1000, 50, row => Box($"{row}")).Named("list")).Pad(20),
            Box("foot").Height(60)));

        // The list starts at 100 + 10 + 20 = 130. From below, the foot takes 60, the gap 10 and
        // the padding 20, so it ends at 630.
        Assert.Equal(new SKRect(20, 130, 1260, 630), stage["list"]);
        // 500 pixels show ten rows of 50, so the tree must hold about that many and not a
        // thousand.
        Assert.InRange(stage.Host.Inspect()[0].SelfAndDescendants().Count(), 10, 20);
    }

    [Fact]
    public void A_crowded_row_wraps_its_long_text_and_leaves_the_short_one_alone()
    {
        var stage = new Stage(() => Column(
            Row(Box("icon").Size(150, 40), Words(Sentence).Named("long"), Words("12").Named("short")).Width(420),
            Words("12").Named("alone").Centered()));

        // Icon and gaps leave 250 for both texts. The short one keeps the size it has when alone,
        // so the long one alone gives way.
        Assert.Equal(stage["alone"].Size, stage["short"].Size);
        Assert.True(stage["long"].Height > 3 * stage["short"].Height);
        Assert.Empty(LayoutCheck.Run(stage.Host));
    }

    [Fact]
    public void Grids_flows_and_stacks_place_their_children()
    {
        var stage = new Stage(() => Column(
            Grid(2, Box("a").Height(30), Box("b").Height(50), Box("c").Height(20)),
            Flow(Enumerable.Range(0, 3).Select(index => Box($"f{index}").Size(500, 40))),
            Stack(Box("at").Size(20, 10).At(100, 50), Box("corner").Size(20, 10).Anchored(Anchor.BottomRight))));

        // Two columns share 1280 less one gap, 635 each, and the second row starts below the
        // tallest cell of the first, at 50 + 10.
        Assert.Equal(SKRect.Create(645, 0, 635, 50), stage["b"]);
        Assert.Equal(SKRect.Create(0, 60, 635, 20), stage["c"]);
        // Two boxes of 500 fit a line and the third wraps, centred at (1280 - 500) / 2 = 390. Its
        // line starts at 90 + 40 + 10.
        Assert.Equal(SKRect.Create(390, 140, 500, 40), stage["f2"]);
        // At names the centre, counted from the stack's own corner: the stack begins at 190, so
        // the top is 190 + 50 - 5.
        Assert.Equal(SKRect.Create(90, 235, 20, 10), stage["at"]);
        Assert.Equal(SKRect.Create(1260, 710, 20, 10), stage["corner"]);
    }

    /// <summary>
    /// Tags that aren't understood stay in the text as written, including a known tag with a
    /// senseless value.
    /// </summary>
    [Theory]
    [InlineData("3 <color=green>+5</color> <size=32><#beb5b6>/20", true, "3 +5 /20")]
    [InlineData("a < b, <i>c</i> <color=nonsense>", true, "a < b, <i>c</i> <color=nonsense>")]
    [InlineData("<size=900><b>shout</b>", false, "<size=900><b>shout</b>")]
    public void Markup_is_read_only_when_asked_for_and_understood(string text, bool markup, string shown) =>
        Assert.Equal([shown], new Stage(() => markup ? Words(text).Markup() : Words(text)).Ui.Texts);

    [Theory]
    [MemberData(nameof(BrokenNames))]
    public void The_check_finds_a_broken_screen(string name)
    {
        var stage = new Stage(() => Column(Broken[name].Build()));

        // One cause may be reported several times, hence Distinct, but a fault of any other kind
        // still fails.
        Assert.Equal([Broken[name].Fault], LayoutCheck.Run(stage.Host).Select(fault => fault.Kind).Distinct());
    }

    [Fact]
    public void The_check_accepts_shrunk_text_scrolled_rows_and_whatever_players_write()
    {
        // The inner column has 245 - 200 - 10 = 35 left for its sentence, which must shrink to
        // fit. The star is a missing glyph in the table above, yet passes here because the text is
        // marked as a player's. The list's rows run on below its edge and can be clicked, which is
        // no fault either.
        var stage = new Stage(() => Column(
            Words(Sentence).Size(260, 50),
            Column(Words(Sentence), Box("rigid").Height(200)).Size(400, 245),
            Words("Ağaç Người Герой Їжак ¡Añejo!"),
            Words($"★ {Sentence}").OneLine().FromPlayer().Width(90),
            ListView(50, 80, _ => Words("row").OnClick(() => { })),
            Words("foot")));

        Assert.Empty(LayoutCheck.Run(stage.Host));
    }
}
