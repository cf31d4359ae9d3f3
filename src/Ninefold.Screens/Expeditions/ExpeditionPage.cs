/*
 * Shows the choice of journeys, or the journey under way, depending on whether expedition.Journey
 * is null. In the first state a click only sets the chosen field, and Start sends it to the
 * Expedition. Once a journey is set, Build turns to UnderWay, which offers speed-ups until it is
 * finished and the claim after that. One Escort serves the tier line, the popup and the walking
 * heroes.
 */
using Ninefold.Game.Expeditions;
using Ninefold.Game.WeeklyModes;

namespace Ninefold.Screens.Expeditions;

/// <summary>The five journeys to choose from, or the one that is under way.</summary>
internal sealed class ExpeditionPage(Expedition expedition) : TipPage
{
    private const int Walkers = 4;

    // The story's lands, further afield for each longer journey.
    private static readonly int[] Lands = [0, 3, 7, 12, 18];

    private readonly Troupe troupe = new();
    /// <summary>
    /// Only the page's own selection, beginning with the first journey; the Expedition learns of it
    /// in Start.
    /// </summary>
    private Journey chosen = Journey.All[0];

    protected override TipPopup Tip => new(Texts, Texts[WarLabel.Expedition], Texts[WarLabel.ExpeditionTip])
    {
        Illustration = Icons.Of(Emblem.Expedition),
    };

    /// <summary>
    /// Made on first use and then kept for the life of the page, so that it is not built again with
    /// every Build.
    /// </summary>
    private Escort Escort => field ??= new Escort(Player.Heroes.All);

    protected override void OnOpened() => ShowTipOnce(expedition.TipSeen);

    protected override Widget Build() => Page(
        WarLabel.Expedition,
        Place.ExpeditionMap,
        expedition.Journey is { } journey ? UnderWay(journey) : Choices(),
        [Item.Energy],
        TipButton());

    /// <summary>
    /// Gives the largest unit that is not zero and the one below it. The arms run from days down,
    /// so 1 day, 2 hours and 30 minutes reads "1d 2h", and 45 seconds reads "45s".
    /// </summary>
    private static string TimeText(TimeSpan left) => left switch
    {
        { Days: > 0 } => $"{left.Days}d {left.Hours}h",
        { Hours: > 0 } => $"{left.Hours}h {left.Minutes}m",
        { Minutes: > 0 } => $"{left.Minutes}m {left.Seconds}s",
        _ => $"{left.Seconds}s",
    };

    private FlexWidget Choices() => Column(
        Row(Journey.All.Select(Choice)).Gap(12).Grow(),
        Panel(Row(
            Button(Texts[WarLabel.TopTen], () => Nav.Open(new EscortPopup(Escort)), icon: Icons.Of(Icon.Power)),
            EscortPopup.TierText(Texts, Escort).Grow(),
            Button(Texts[CommonLabel.Start], Start, ButtonRole.Main, icon: Icons.Of(Icon.Flag)).Size(250, 62).Submits())
            .Gap(18)).Pad(12)).Gap(12);

    /// <summary>
    /// The journey's number picks its land, so Lands needs an entry for each number in Journey.All.
    /// </summary>
    private Widget Choice(Journey journey) => Panel(
        Banner(Backdrops.Story(Lands[journey.Number]), Title(LengthOf(journey), 28).Anchored(Anchor.Center)).Grow(),
        Caption(Texts[WarLabel.PerHaul]).Centered(),
        Inset(Grid(3, expedition.HaulOf(journey).Select(goods => Stack(RewardTile(goods, 62)))).Gap(6))
            .Pad(6).Height(212))
        .Pad(10)
        .Gap(6)
        .Selected(journey == chosen)
        .OnClick(() => chosen = journey)
        .Named($"Journey{journey.Number}")
        .Grow();

    /// <summary>
    /// IsFinished switches both the title and the buttons, so the claim appears together with the
    /// completed text. The bar shows the share of time gone: 2 hours left of 8 gives 1 - 0.25 =
    /// 0.75. With fewer than four heroes, fewer walk.
    /// </summary>
    private FlexWidget UnderWay(Journey journey) => Column(
        Banner(
            Backdrops.Story(Lands[journey.Number]),
            Row(Escort.Heroes.Take(Walkers).Select((hero, place) => troupe.Hero(hero, place).Grow().Fill()))
                .Pad(200, 110, 200, 20)
                .Fill(),
            Title(expedition.IsFinished ? Texts[Message.Completed] : TimeText(expedition.TimeLeft), 44)
                .Named("TimeLeft")
                .Pad(0, 16)
                .Anchored(Anchor.Top)).Grow(),
        Panel(
            ProgressBar(1 - (expedition.TimeLeft / journey.Duration), LengthOf(journey)),
            Row(
                Caption(Texts[WarLabel.PerHaul]).Centered().Width(110),
                RewardRow(expedition.HaulOf(journey), 62).Grow(),
                expedition.IsFinished
                    ? Button(Texts[CommonLabel.Claim], expedition.Claim, ButtonRole.Main).Size(250, 66).Pulse()
                    : Row(SpeedUp.All.Select(SpeedUpButton))))).Gap(12);

    /// <summary>
    /// The sound waits for the result of Hurry, so a speed-up that is turned down stays silent.
    /// </summary>
    private FlexWidget SpeedUpButton(SpeedUp speedUp) => PriceButton(
        speedUp.Price,
        async () => PlayIf(await expedition.Hurry(speedUp), Sfx.Wind),
        Texts.Format(WarLabel.Sooner, speedUp.Hours),
        Player.Inventory.Has(speedUp.Price)).Named(speedUp.Function);

    /// <summary>
    /// Only the last journey is written in days, so it must remain the one measured in whole days:
    /// Duration.Days drops any hours left over.
    /// </summary>
    private string LengthOf(Journey journey) => journey == Journey.All[^1]
        ? Texts.Format(WarLabel.DaysLong, journey.Duration.Days)
        : Texts.Format(WarLabel.HoursLong, journey.Hours);

    /// <summary>
    /// Reads the selection when the button is pressed, and plays the sound only if the Expedition
    /// reports success.
    /// </summary>
    private async Task Start() => PlayIf(await expedition.Start(chosen), Sfx.Unlock);
}
