/*
 * Fills the shared seven-gift layout with the gift calendar's fixed gifts and hint, and its
 * current claim state.
 */
using Ninefold.Game.Progress;

namespace Ninefold.Screens.Progress;

internal sealed class GiftCalendarPage(GiftCalendar calendar) : SevenGiftsPage
{
    protected override Widget Build() => Calendar(
        PassLabel.GiftCalendar,
        Texts[PassLabel.GiftCalendarHint],
        GiftCalendar.Gifts,
        calendar.NextGift,
        calendar.CanClaim,
        calendar.Claim);
}
