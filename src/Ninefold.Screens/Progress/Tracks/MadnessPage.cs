/*
 * Shows the repeating missions with their cleared tiers, beside a panel of bonuses earned by the
 * total cleared. Opening the page tells the mission object that it was shown, and claims go back
 * to the same object.
 */
using Ninefold.Game.Reporting;
using Ninefold.Game.Progress;

namespace Ninefold.Screens.Progress;

/// <summary>The week's repeating missions, and the three bonuses on their sum.</summary>
internal sealed class MadnessPage(MissionMadness madness) : ProgressPage
{
    protected override void OnOpened() => madness.OnShown();

    protected override Widget Build() => Page(
        MissionLabel.MissionMadness,
        Place.Festival,
        Row(
            Panel(ListView(MissionMadness.All, MissionRowHeight, Mission).Gap(6)).Pad(12).Grow(),
            Panel(
            [
                Outlined($"{Texts[Message.MissionsCleared]} {madness.TotalCleared}", 23).Centered(),
                .. Enumerable.Range(0, MissionMadness.Bonuses).Select(bonus => Bonus(bonus).Grow()),
            ]).Width(400)).Gap(14),
        tools: TimeLeft(Player.Clock.Date.LastDayOfWeek - Player.Clock.Date.Day));

    /// <summary>
    /// A counter not named here is taken for a scroll, indexed by its distance from
    /// WindScrollsOpened, so the scroll counters must follow the order of Items.Scrolls.
    /// </summary>
    private Widget Mission(MadnessCounter counter) => GoalRow(
        counter switch
        {
            MadnessCounter.HeroShardsSpent => ItemArt.Of(Item.HeroShards),
            MadnessCounter.DiamondsSpent => ItemArt.Of(Item.Diamonds),
            MadnessCounter.EnergySpent => ItemArt.Of(Item.Energy),
            MadnessCounter.HeroesFusedOrAwakened => Icons.Of(Emblem.Fuse),
            _ => ItemArt.Of(Items.Scrolls[counter - MadnessCounter.WindScrollsOpened]),
        },
        $"{Texts.MadnessCounterName((int)counter)} {madness.TiersCleared(counter)}/{MissionMadness.Tiers}",
        madness.ProgressOf(counter),
        MissionMadness.GoalOf(counter),
        madness.RewardOf(counter),
        ClaimOrGo(madness[counter], () => madness.Claim(counter)));

    /// <summary>
    /// The total is capped for the bar, so 12 cleared against a goal of 10 shows 10 of 10.
    /// ClaimBonus takes no number, so the mission object decides which bonus is paid out.
    /// </summary>
    private FlexWidget Bonus(int bonus)
    {
        var (state, goal) = (madness.BonusState(bonus), MissionMadness.GoalOfBonus(bonus));
        return Card(
            Row(RewardRow(madness.BonusRewards(bonus), 84), Spacer(), ClaimOrGo(state, madness.ClaimBonus)),
            ProgressBar(Math.Min(madness.TotalCleared, goal), goal))
            .Justify(Align.Center)
            .Background(state == GoalState.Reached ? Plates.Highlight : Plates.Card);
    }
}
