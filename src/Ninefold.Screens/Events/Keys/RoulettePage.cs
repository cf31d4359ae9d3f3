/*
 * Runs the roulette page: a wheel and spin button on the left, missions or ranking on the right.
 * Spin asks the Roulette for a segment first, then starts the Wheel turning towards it, and Update
 * moves the wheel and plays its sounds until it stops. While wheel.IsSpinning is true the page
 * refuses to go back, holds popups, disables the button and hides the winnings.
 */
using Ninefold.Game.Events;
using Ninefold.Game.Progress;

namespace Ninefold.Screens.Events;

/// <summary>The wheel, with its missions and the week's top twenty beside it.</summary>
internal sealed class RoulettePage(Roulette roulette) : EventPage
{
    private const float RowHeight = 74;

    private readonly Wheel wheel = new();
    private CommonLabel tab = CommonLabel.Missions;
    /// <summary>
    /// Set as soon as a spin is accepted, while the wheel still has to turn. Winnings keeps it
    /// hidden until the wheel rests, so the result is not given away.
    /// </summary>
    private Reward? won;

    public override bool HoldsPopups => wheel.IsSpinning;

    protected override void OnBack()
    {
        if (!wheel.IsSpinning) Close();
    }

    protected override void Update(float seconds)
    {
        roulette.Ranking.KeepFresh();
        if (!wheel.IsSpinning) return;

        // Read before the wheel moves, so that a segment passed in this step can be noticed. The
        // step that ends the spin plays only the reward sound, even if the notch changed too.
        var notch = wheel.Notch;
        wheel.Update(seconds);
        if (!wheel.IsSpinning) Play(Sfx.Reward);
        else if (wheel.Notch != notch) Play(Sfx.WheelTick);
    }

    protected override Widget Build() => Page(
        EventLabel.Roulette,
        Place.Tavern,
        Row(
            Column(wheel.Build(roulette.Segments).Pin(Winnings(), Anchor.Center), SpinButton()).Grow().Fill(),
            TopTabs(
                tab,
                chosen => tab = chosen,
                [
                    Tab(CommonLabel.Missions, Texts[CommonLabel.Missions], Icons.Of(Icon.Gift), roulette.HasClaim),
                    Tab(CommonLabel.Ranking, Texts[CommonLabel.Ranking], Icons.Of(Icon.Trophy)),
                ],
                tab == CommonLabel.Missions ? Missions() : KeyBoard(roulette.Ranking, roulette.KeysUsed)).Width(620))
            .Gap(14),
        [Item.RouletteKeys],
        Row(WeekLeft(), KeysUsed(roulette.KeysUsed)).Hug());

    /// <summary>
    /// Keyed by the keys used, so that winning the same reward again still gives a tile with a new
    /// key once that count has moved on.
    /// </summary>
    private Widget? Winnings() =>
        won is { } reward && !wheel.IsSpinning ? RewardTile(reward, 104).PopIn().Keyed(roulette.KeysUsed) : null;

    private FlexWidget SpinButton() =>
        PriceButton(Roulette.Price, Spin, Texts[EventLabel.Spin], Player.Inventory.Has(Roulette.Price))
            .Size(280, 64)
            .Submits()
            .Enabled(!wheel.IsSpinning);

    private void Spin()
    {
        // A null result means that no spin took place: the last winnings and the wheel's position
        // then stay as they are.
        if (roulette.Spin() is not { } segment) return;

        won = roulette.Segments[segment];
        wheel.SpinTo(segment, Player.Random);
        Play(Sfx.Dice);
    }

    /// <summary>
    /// The list opens out around the first mission not yet claimed, as the claimed count is also
    /// the position of the row after them.
    /// </summary>
    private FlexWidget Missions() => Panel(
        RepeatMission(),
        ListView(roulette.Missions.Count, RowHeight, mission => MilestoneRow(
            roulette.Missions, mission, Texts.Format(EventLabel.UseKeys, $"{roulette.Missions.GoalOf(mission):N0}")))
            .Gap(6)
            .ScrollTo(roulette.Missions.Claimed)).Pad(12);

    private FlexWidget RepeatMission() => GoalRow(
        Icons.Of(Icon.Refresh),
        Texts.Format(EventLabel.EveryKeys, Roulette.RepeatGoal),
        roulette.RepeatProgress,
        Roulette.RepeatGoal,
        Roulette.RepeatReward,
        ClaimOrGo(roulette.CanClaimRepeat ? GoalState.Reached : GoalState.Open, roulette.ClaimRepeat))
        .Background(Plates.Inset);
}
