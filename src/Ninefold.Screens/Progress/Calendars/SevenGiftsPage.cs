/*
 * Lays out a run of gifts for the pages that derive from it, which pass in the title, gifts, claim
 * state and claim action. The last gift gets the large card at the side, and those before it fill
 * a grid of three columns.
 */
using Ninefold.Game.Progress;

namespace Ninefold.Screens.Progress;

/// <summary>Six days of gifts beside the grand one of the seventh.</summary>
internal abstract class SevenGiftsPage : ProgressPage
{
    private readonly Troupe troupe = new();

    protected Widget Calendar(
        PassLabel title, string line, IReadOnlyList<Prize> gifts, int next, bool canClaim, Action claim)
    {
        // Days count from 0: with next at 2, days 0 and 1 are ticked, and day 2 is lit only while
        // it can be claimed.
        FlexWidget Day(int day, Widget gift) =>
            Card(Title(Texts.Format(CommonLabel.DayNumber, day + 1), 24).Centered(), gift.Grow())
                .Background(day == next && canClaim ? Plates.Highlight : Plates.Card)
                .Ticked(day < next);

        var last = gifts.Count - 1;
        return Page(title, Place.Festival, Row(
            Panel(
                Caption(line, 19).Centered(),
                Grid(3, Enumerable.Range(0, last).Select(day => Day(day, Gift(gifts[day], 132)).Height(212))).Gap(14),
                Spacer(),
                DailyClaimButton(canClaim, claim).Size(340, 66)).Grow(),
            Day(last, gifts[last].Hero is { } hero ? Showcase(troupe, hero.Kind) : Gift(gifts[last], 200)).Width(400))
            .Gap(16));
    }

    private static StackWidget Gift(Prize gift, float size) =>
        Stack(Glow(0x99b99cff), RewardTile(gift, size).Anchored(Anchor.Center));
}
