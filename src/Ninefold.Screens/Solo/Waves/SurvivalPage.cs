/*
 * Builds the survival page: the boss's figure, a panel of wave counters with the start button, and
 * a road of the waves ahead. All of it is read from the survival state, and the start button hands
 * over to StartRun. Once survival is cleared, the road is left out and a trophy takes the place of
 * the coming chests.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Solo;
using Ninefold.Screens.Art.Figures;

namespace Ninefold.Screens.Solo;

/// <summary>The player's three waves, and the chests that lie just ahead.</summary>
internal sealed class SurvivalPage(Survival survival) : TipPage
{
    private const int TipCell = 4;
    private const int WavesAhead = 10;

    private readonly Troupe troupe = new();

    protected override TipPopup Tip => new(Texts, Texts[BattleLabel.Survival], Texts[SoloLabel.SurvivalTip])
    {
        Illustration = Icons.Of(Emblem.Survival),
    };

    /// <summary>
    /// Up to ten waves from the furthest one on, stopping short of Wave.Last. With the furthest
    /// wave three below Wave.Last, only three remain; at Wave.Last the sequence is empty.
    /// </summary>
    private IEnumerable<Wave> Ahead => Enumerable.Range(survival.FurthestWave, WavesAhead)
        .Where(wave => wave < Wave.Last)
        .Select(wave => new Wave(wave));

    protected override void OnOpened() => ShowTipOnce(TipCell);

    protected override Widget Build() => Page(
        BattleLabel.Survival,
        Place.Survival,
        Column(
            Row(troupe.Show(FigureArt.Of(Wave.Boss)).Grow().Fill().Pad(0, 80, 0, 10), Counters()).Grow(),
            survival.IsCleared ? null : Road()),
        tools: Row(TipButton(), Nav.RankingButton(survival.Board, survival.BestWave)).Hug());

    /// <summary>
    /// Hoard is built only while survival is not cleared, because it takes the last of the waves
    /// ahead and would throw if there were none.
    /// </summary>
    private FlexWidget Counters() => Panel(
        Title($"{Texts[Message.Survival]} {survival.FurthestWave}", 42).Color(Palette.Gold).OneLine().Centered(),
        Inset(
            IconText(Icons.Of(Icon.Trophy), $"{Texts[Message.HighestWave]}{survival.BestWave}", 22),
            IconText(Icons.Of(Icon.Flag), $"{Texts[Message.StartingWave]}{survival.StartingWave}", 22)),
        survival.IsCleared ? Picture(Icon.Trophy, 120) : Hoard(),
        SoloParts.FightButton(Texts[CommonLabel.Start], survival.StartRun))
        .Gap(16)
        .Width(540)
        .AlignY(Align.Center);

    /// <summary>
    /// The second argument is one past the last wave on the road: if the road ends at 29, 30 is
    /// passed.
    /// </summary>
    private FlexWidget Hoard() => Column(
        Caption(Texts[SoloLabel.NextWaves], 18).Centered(),
        RewardRow(Wave.ChestsOf(survival.FurthestWave, Ahead.Last().Number + 1), 80).Centered()).Gap(6);

    private FlexWidget Road() => Row(Ahead.Select(Waypoint)).Justify(Align.Center).Pad(16, 12).Background(Plates.Panel);

    /// <summary>
    /// A boss wave shows the boss's portrait and its chests are not looked at. Any other wave shows
    /// its first chest and so must have at least one. The furthest wave is highlighted, and a
    /// potion is pinned to the corner of waves that bring them.
    /// </summary>
    private FlexWidget Waypoint(Wave wave) => Column(
        wave.IsBossWave
            ? Portrait(FigureArt.Of(Wave.Boss), HeroGrade.Legendary, 72).Centered()
            : Picture(wave.Chests.First().Item, 72),
        Outlined($"{wave.Number}").OneLine().Centered())
        .Gap(2)
        .Pad(8)
        .Width(108)
        .Background(wave.Number == survival.FurthestWave ? Plates.Highlight : Plates.Card)
        .Pin(wave.BringsPotions ? Picture(PotionArt.Of((int)Potion.Healing), 38) : null, Anchor.TopRight, 6, -6);
}
