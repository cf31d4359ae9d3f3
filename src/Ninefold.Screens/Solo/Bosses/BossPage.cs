/*
 * Shows one boss in its lair beside a column of tabs for them all. The chosen field is the page's
 * main state: look, stage, backdrop, rewards and buttons are worked out from it in each Build, so
 * a click on a tab needs to change nothing else. BossStages keeps the progress and carries out
 * fights and sweeps.
 */
using Ninefold.Game.Solo;

namespace Ninefold.Screens.Solo;

/// <summary>The six bosses, one of them in its lair, and what they will pay tomorrow.</summary>
internal sealed class BossPage(BossStages bosses, BossKind first) : TipPage
{
    /// <summary>
    /// Tells ShowTipOnce which tip this is. TowerPage passes 1, and the numbers must differ, or one
    /// page's tip would count as the other's.
    /// </summary>
    private const int TipCell = 0;

    private readonly Troupe troupe = new();
    private BossKind chosen = first;

    protected override TipPopup Tip =>
        new(Texts, Texts[SoloLabel.Bosses], Texts[SoloLabel.BossTip]) { Illustration = Icons.Of(Emblem.Bosses) };

    private BossLook Look => BossLook.Of(chosen);

    private int Stage => bosses[chosen];

    protected override void OnOpened()
    {
        bosses.Visit();
        ShowTipOnce(TipCell);
    }

    protected override Widget Build() => PageFrame(
        Texts[SoloLabel.Bosses],
        Backdrops.Boss((int)chosen),
        Close,
        Held(BossRewards.ForStage(chosen, Stage).Item),
        Row(
            Column(BossStages.All.Select(boss => BossTab(boss).Grow())).Gap(8).Width(280).Fill(),
            Column(Row(Lair().Grow().Fill(), Facts()).Grow(), Foot()).Grow().Fill()),
        Row(
            TipButton(),
            Nav.RankingButton(bosses.BoardOf(chosen), bosses.BestOf(chosen)),
            ToolButton(Icons.Of(Emblem.Suggestions), Texts[HeroLabel.Suggestions]).OnClick(ShowSuggestions))
            .Hug());

    /// <summary>
    /// A tab reads the stage of its own boss, not of the chosen one, so all of them stay current
    /// whichever is open. The badge marks a boss that can be swept.
    /// </summary>
    private FlexWidget BossTab(BossKind boss) => Row(
        BossLook.Of(boss).Face(76)
            .Pin(Picture(BossRewards.ForStage(boss, bosses[boss]).Item, 36), Anchor.BottomRight, 6, 4),
        Column(
            Outlined(Texts[BossLook.Of(boss).Name], 19).MaxLines(2),
            Outlined(BossLook.StageText(Texts, bosses[boss]), 18).Color(Palette.Gold).OneLine()).Gap(0).Grow())
        .Gap(14)
        .Pad(10, 4)
        .Background(boss == chosen ? Plates.Highlight : Plates.Card)
        .OnClick(() => ShowBoss(boss))
        .Badge(bosses.CanSweep(boss));

    /// <summary>
    /// Red begins at FirstHardStage, the same limit at which Facts adds the hard tip; a cleared
    /// boss lies above it and is red too.
    /// </summary>
    private FlexWidget Lair() => Column(
        Title(BossLook.StageText(Texts, Stage), 42)
            .Color(Stage >= BossStages.FirstHardStage ? Palette.Red : Palette.Gold).Centered().PunchOn(Stage),
        troupe.Show(Look.Figure, facesLeft: true).Grow().Pad(40, 10));

    /// <summary>
    /// The trait and hard tip belong to the chosen boss, but the income grid covers every boss at
    /// its present stage, so it stays the same when another tab is picked.
    /// </summary>
    private FlexWidget Facts() => Panel(
        Heading(Texts[Look.Name]),
        Text(Texts[Look.Trait], 17),
        Stage >= BossStages.FirstHardStage ? Look.HardTip(Texts) : null,
        Spacer(),
        Heading(Texts[SoloLabel.DailyIncome]),
        Grid(3, BossStages.All.Select(boss => Stack(RewardTile(BossRewards.Income(boss, bosses[boss]), 72)))).Gap(6))
        .Gap(8)
        .Width(380);

    /// <summary>
    /// A cleared boss has no stage left to pay for, so a trophy takes the place of the rewards. The
    /// sweep button appears only when CanSweep allows it, and its label names the best stage
    /// reached.
    /// </summary>
    private FlexWidget Foot() => Row(
        bosses.IsCleared(chosen) ? Picture(Icon.Trophy, 72) : RewardRow(BossRewards.ForStages(chosen, Stage), 72),
        Spacer(),
        bosses.AutoContinue.Switch(Texts),
        bosses.CanSweep(chosen)
            ? Button($"{Texts[Message.SweepTo]}{bosses.BestOf(chosen)}", Sweep).Size(230, 72)
            : null,
        SoloParts.FightButton(Texts[CommonLabel.Fight], () => bosses.StartFight(chosen)))
        .Gap(14).Pad(16, 12).Background(Plates.Panel);

    private void ShowBoss(BossKind boss) => chosen = boss;

    /// <summary>
    /// The boss's number goes along as the argument, so the suggestions open for the boss in view.
    /// </summary>
    private void ShowSuggestions() => Nav.GoTo(Feature.Suggestions, (int)chosen);

    /// <summary>
    /// The sweep itself runs first, and its result decides whether the win sound is played.
    /// </summary>
    private void Sweep() => PlayIf(bosses.Sweep(chosen), Sfx.Win);
}
