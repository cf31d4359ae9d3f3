/*
 * Draws the labyrinth's entry page from the mode's current state: enemies and team on the left,
 * conditions and guild chest on the right. Clicks go back to the mode or its cycle, and the next
 * build shows what changed; the page itself keeps only its figures. OnOpened starts the loading,
 * so Build has to cope with a block that is not there. The conditions panel then shows a loaded
 * block, the cleared state or a retry button.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Guilds;
using Ninefold.Game.Labyrinth;
using Ninefold.Screens.Art.Figures;
using Ninefold.Screens.Events;
using Ninefold.Screens.Roster;
using SkiaSharp;

namespace Ninefold.Screens.Labyrinth;

/// <summary>The stage ahead, the three heroes who will face it, and the conditions to accept.</summary>
internal sealed class LabyrinthPage(LabyrinthMode labyrinth) : TipPage
{
    /// <summary>
    /// Indexed by penalty shade minus one, so shades 1 to 10 have a colour here and shade 0 is
    /// drawn white.
    /// </summary>
    private static readonly SKColor[] PenaltyColors =
    [
        0xffc8f56a, 0xffe6f05a, 0xffffe45a, 0xffffcf4a, 0xffffb83e,
        0xffffa03a, 0xffff8a48, 0xffff745a, 0xffff6268, 0xffff4f7e,
    ];

    /// <summary>
    /// Kept across builds, because a new troupe would start each figure's animation over. Heroes
    /// and enemies share it, so their places must not overlap.
    /// </summary>
    private readonly Troupe troupe = new();

    protected override TipPopup Tip =>
        new(Texts, Texts[BattleLabel.Labyrinth], Texts[LabyrinthLabel.TipStars], Texts[LabyrinthLabel.TipPenalty])
        {
            Illustration = Icons.Of(Emblem.Labyrinth),
        };

    private LabyrinthCycle Cycle => labyrinth.Cycle;

    /// <summary>
    /// Static, so that the battle screen can title itself with the same name.
    /// </summary>
    public static string NameOf(Texts texts, LabyrinthStage stage) =>
        stage.IsBeyondEnd ? texts[Message.ClearedCaps] : $"{texts[Message.Labyrinth]}-{stage.Number}";

    protected override void OnOpened()
    {
        ShowTipOnce(labyrinth.TipSeen);
        Player.Scheduler.Run(labyrinth.Open());
        // Only the cleared state shows the player's own rank on this page, so the board is read
        // here just for that case; the ranking popup refreshes it for itself.
        if (labyrinth.Stage.IsBeyondEnd) Player.Scheduler.Run(Cycle.Board.Refresh());
    }

    protected override Widget Build() => Page(
        BattleLabel.Labyrinth,
        Place.Labyrinth,
        Row(
            Column(StageAhead().Grow(), TeamPanel()).Gap(12).Grow().Fill(),
            Column(Conditions().Grow(), GuildChest()).Gap(12).Width(420).Fill()).Gap(14),
        tools: Row(
            Pill(Picture(Icon.Star, 28), Text($"{Cycle.Stars}/{LabyrinthCycle.MostStars}", 19).OneLine()),
            ToolButton(Icon.Trophy, ShowRanking).Tooltip(Texts[CommonLabel.Ranking]).Named("Ranking"),
            ToolButton(Icon.Gift, () => Nav.Open(new RankPrizesPopup(LabyrinthCycle.Bands, Cycle.PrizesAt))),
            TipButton()));

    private StackWidget StageAhead()
    {
        // Without a block there are no enemies, which also leaves out the boss button; the banner
        // and its title are still drawn.
        UnitTemplate[] enemies = labyrinth.Block is { } block ? [.. labyrinth.Stage.EnemiesIn(block)] : [];
        var boss = enemies.LastOrDefault(enemy => enemy.IsBoss);
        return Banner(
            Backdrops.Of(Place.Labyrinth),
            labyrinth.Stage.IsBeyondEnd ? Picture(Icon.Trophy, 170).Bob(5).Anchored(Anchor.Center) : null,
            Row(enemies.Select(Enemy)).Gap(0).Pad(20, 70, 20, 18).Fill(),
            Title(NameOf(Texts, labyrinth.Stage), 30).Pad(18, 12).Anchored(Anchor.TopLeft),
            boss is null
                ? null
                : Stack(Button(Texts[LabyrinthLabel.AboutBoss], () => Explain(boss)))
                    .Pad(12).Anchored(Anchor.TopRight));
    }

    /// <summary>
    /// Enemy places start after the team's: slot 0 takes place LabyrinthTeam.Size, the first that
    /// no hero uses. Sharing a place would make two figures replace each other on each draw. A boss
    /// gets twice the share of the row.
    /// </summary>
    private Widget Enemy(UnitTemplate enemy, int slot) =>
        troupe.Show(FigureArt.Of(enemy), LabyrinthTeam.Size + slot, facesLeft: true).Grow(enemy.IsBoss ? 2 : 1).Fill();

    private FlexWidget TeamPanel()
    {
        var (penalty, shade) = (labyrinth.PenaltyPercent, labyrinth.PenaltyShade);
        // Shade 1 reads the first colour and shade 10 the last; a higher shade would run off the
        // array.
        var color = shade == 0 ? Palette.White : PenaltyColors[shade - 1];
        return Panel(
            Heading(Texts[LabyrinthLabel.Team], Outlined($"{Texts[Message.StatsDebuff]} {penalty}%").Color(color)),
            Row(
            [
                .. Enumerable.Range(0, LabyrinthTeam.Size).Select(Stand),
                Column(
                    Stars(labyrinth.StarsAtStake, LabyrinthBlock.ConditionCount, 38).Justify(Align.Center),
                    FightButton().Size(230, 68)).Grow(),
            ]));
    }

    private FlexWidget FightButton() =>
        Button(Texts[CommonLabel.Fight], () => labyrinth.Fight(), ButtonRole.Main, icon: Icons.Of(Icon.Swords));

    /// <summary>
    /// The place is at once the team slot, the troupe place and the slot that the picker fills. The
    /// whole stand takes the click, so a filled slot can be changed as well.
    /// </summary>
    private Widget Stand(int place) => Stack(
        labyrinth.Team[place] is { } hero
            ? Stack(
                troupe.Hero(hero, place).Fill(),
                Stack(HeroCard(hero, 52)).Pad(4).Anchored(Anchor.BottomLeft)).Fill()
            : EmptySlot(96).Anchored(Anchor.Center))
        .Size(160, 160)
        .Background(Plates.Inset)
        .OnClick(() => Choose(place))
        .Named($"Stand{place}");

    /// <summary>
    /// A loaded block comes first. Without one, a stage beyond the end counts as cleared, and
    /// anything else is treated as missing data that can be asked for again.
    /// </summary>
    private FlexWidget Conditions() => Panel(
        Heading(Texts[LabyrinthLabel.Conditions]),
        labyrinth.Block is { } block ? Column(block.Conditions.Select(Condition)).Grow()
        : labyrinth.Stage.IsBeyondEnd ? Cleared()
        : EmptyState(
            Icons.Of(Icon.Offline),
            Texts[Message.DataNotAvailable],
            Button(Texts[CommonLabel.Retry], labyrinth.LoadBlock)));

    /// <summary>With every stage behind, what is left to the player is the rank that the stars will earn.</summary>
    private FlexWidget Cleared()
    {
        // There may be no own row, as before the board has been read; the place beyond the bands
        // then stands in for the rank and picks the prizes below.
        var place = Cycle.Board.OwnRow?.Rank ?? LabyrinthCycle.Bands.Beyond;
        return Column(
                Picture(Icon.Crown, 96).Bob(4),
                Title(Texts[Message.Congratulations], 26).Centered(),
                Pill(Picture(Icon.Star, 30), Text($"{Cycle.Stars}/{LabyrinthCycle.MostStars}", 22).OneLine()),
                Card(
                    Row(
                        Picture(Icon.Trophy, 44),
                        Outlined($"{Texts[Message.Rank]} {LabyrinthCycle.Bands.TextOf(place)}", 20).Grow(),
                        RewardRow(Cycle.PrizesAt(place), 56)),
                    Caption(Texts[LabyrinthLabel.CycleEnds], 16)).Gap(8),
                Row(Picture(Icon.Hourglass, 28), Outlined(Cycle.StartsAgainText, 18).OneLine()).Gap(6).Hug())
            .Gap(12)
            .Justify(Align.Center)
            .Grow();
    }

    /// <summary>
    /// The condition number picks the text and the sign, while the place is its position in the
    /// block, which the mode uses to read and change acceptance.
    /// </summary>
    private FlexWidget Condition(int condition, int place)
    {
        var isOn = labyrinth.Accepted[place];
        // The lower half of the condition numbers gets the purple heart, the rest the red demon.
        var sign = condition < LabyrinthConditions.Count / 2
            ? new Sign(Hue.Purple, Glyph.BrokenHeart)
            : new Sign(Hue.Red, Glyph.Demon);
        return CardRow(
            Picture(sign.OnPlate, 58),
            Text(Texts.LabyrinthCondition(condition), 18).Grow(),
            Picture(isOn ? Icon.Star : Icon.StarEmpty, 44).PunchOn(isOn))
            .Background(isOn ? Plates.Highlight : Plates.Card)
            .OnClick(() => labyrinth.Accept(place, !isOn))
            .Named($"Condition{place}")
            .Grow();
    }

    private FlexWidget GuildChest()
    {
        var milestones = LabyrinthChests.Milestones;
        // Chests sent so far index the next milestone. Past the end the last one repeats: with 5
        // milestones and 7 sent, index 4 is used.
        var (tier, count) = milestones[Math.Min(Cycle.Chests.Sent, milestones.Count - 1)];
        // Stars beyond the goal count as none missing, so the text stops at the goal. The bar
        // spans only the last StarsEach stars: with a goal of 60, 50 stars and 30 for each chest,
        // 10 are missing, the bar stands at two thirds and the text reads 50/60.
        var missing = Math.Max(0, Cycle.NextChestStars - Cycle.Stars);
        return Panel(Row(
            Tile(GuildArt.Chest(tier), Palette.Violet, $"{count}", 72),
            Column(
                Outlined(Texts[LabyrinthLabel.GuildChest], 19),
                ProgressBar(
                    1 - ((double)missing / LabyrinthChests.StarsEach),
                    $"{Cycle.NextChestStars - missing}/{Cycle.NextChestStars}")).Gap(4).Grow(),
            Cycle.CanSendChest ? Button(Texts[CommonLabel.Claim], SendChest, ButtonRole.Positive) : null));
    }

    /// <summary>
    /// The sound waits for the answer and plays only if the chest was sent.
    /// </summary>
    private async Task SendChest() => PlayIf(await Cycle.Chests.Send(), Sfx.ChestOpen);

    private void Choose(int place) =>
        Nav.Open(new HeroPicker(
            Texts[LabyrinthLabel.ChooseHero], Player.Heroes.ByLevelAndGrade, hero => labyrinth.Team.Choose(place, hero))
        {
            IsMarked = labyrinth.Team.Heroes.Contains,
        });

    /// <summary>
    /// The boss's name doubles as the label key for its description, so each boss needs a
    /// LabyrinthLabel member of exactly that name; Enum.Parse throws without one.
    /// </summary>
    private void Explain(UnitTemplate boss) =>
        Nav.Open(new TipPopup(Texts, boss.Name, Texts[Enum.Parse<LabyrinthLabel>(boss.Name)])
        {
            Illustration = Icons.Of(Icon.Skull),
        });

    /// <summary>
    /// With CountsForTutorial off, the popup refreshes the board directly instead of showing it
    /// through the guild leaderboards.
    /// </summary>
    private void ShowRanking() => Nav.Open(new RankingPopup(Cycle.Board)
    {
        Note = Texts[LabyrinthLabel.CycleEnds],
        Rewards = place => Cycle.PrizesAt(place).Select(goods => (Prize)goods),
        CountsForTutorial = false,
    });
}
