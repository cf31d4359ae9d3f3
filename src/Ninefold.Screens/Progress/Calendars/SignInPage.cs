/*
 * Shows the sign-in calendar as a grid of seven columns with one claim button, beside the featured
 * hero of the player's reward tier. Day cards and button read the calendar's state when the page
 * is built.
 */
using Ninefold.Game.Progress;

namespace Ninefold.Screens.Progress;

/// <summary>Three weeks of daily rewards, and the hero whose shards end them.</summary>
internal sealed class SignInPage(SignInCalendar calendar) : ProgressPage
{
    private readonly Troupe troupe = new();

    /// <summary>
    /// Reward tiers start at 1 and the hero list at 0, so tier 2 shows hero 1, and tier + 1 marks
    /// the same hero in the row.
    /// </summary>
    protected override Widget Build() => Page(PassLabel.SignIn, Place.Tavern, Row(
        Panel(
            Grid(7, Enumerable.Range(0, SignInCalendar.Days).Select(Day)).Gap(8),
            Spacer(),
            DailyClaimButton(calendar.CanClaim, calendar.Claim).Size(340, 66)).Grow(),
        Panel(
            Outlined(Texts[PassLabel.FeaturedHeroes], 22).Centered(),
            Showcase(troupe, calendar.FeaturedHeroes[Player.RewardTier - 1], nameSize: 26).Grow(),
            Row(calendar.FeaturedHeroes.Select((kind, tier) => HeroCard(kind, size: 54)
                .Selected(tier + 1 == Player.RewardTier)
                .OnClick(() => Nav.Show(new HeroReward(kind))))).Gap(8).Justify(Align.Center)).Width(350)).Gap(14));

    /// <summary>
    /// Slots before the next one are ticked; the next is lit only while its prize can be claimed.
    /// </summary>
    private FlexWidget Day(int slot) => Card(
        Outlined(Texts.Format(CommonLabel.DayNumber, slot + 1), 18).OneLine().Centered(),
        RewardTile(calendar.PrizeOf(slot), 92).Centered())
        .Pad(6, 10)
        .Justify(Align.Center)
        .Height(162)
        .Background(slot == calendar.NextSlot && calendar.CanClaim ? Plates.Highlight : Plates.Card)
        .Ticked(slot < calendar.NextSlot);
}
