/*
 * Shows a finished batch of draws in a scrolling grid, in the order the caller passed them, with
 * no sorting of its own. Pressing a result opens its prize.
 */
namespace Ninefold.Screens.Roster;

/// <summary>Everything that opening all gave, the best first.</summary>
internal sealed class BatchResultsPopup(IReadOnlyList<Draw> results) : GamePopup
{
    private const int Columns = 9;
    private const float RowHeight = 112;
    /// <summary>
    /// The fraction leaves part of a fourth row in view when there is more to scroll. Five draws
    /// need one row, 118 high; sixty need seven and are held to 3.7 rows, about 437.
    /// </summary>
    private const float MostRowsShown = 3.7f;

    protected override Widget Build() => Celebration(
        Texts[SummonLabel.Results],
        GridView(results, RowHeight, Result, Columns)
            .Gap(6)
            .Height(Math.Min(MostRowsShown, MathF.Ceiling(results.Count / (float)Columns)) * (RowHeight + 6)),
        Actions(Button(Texts[CommonLabel.Ok], Close, ButtonRole.Main).Submits()))
        .Width(940)
        .Pin(Confetti(Age), Anchor.Center);

    private Widget Result(Draw draw) => Column(
        HeroCard(draw.Kind, size: 84)
            .Pin(draw.IsHero ? null : Picture(GradeArt.Shard(draw.Grade), 32), Anchor.TopLeft)
            .Pin(draw.IsBroken ? Picture(Item.HeroShards, 32) : null, Anchor.BottomRight),
        Outlined(draw.IsHero ? Texts[SummonLabel.Hero] : $"x{draw.Shards}", 17)
            .Color(draw.IsHero ? Palette.Gold : Palette.White)
            .OneLine()
            .Centered()).Gap(0).OnClick(() => Nav.Show(draw.Prize));
}
