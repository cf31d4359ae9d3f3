/*
 * Adds the gift calendar's entry to the navigator, shown until the calendar is over and badged
 * while a gift can be claimed.
 */
using Ninefold.Game.Progress;

namespace Ninefold.Screens.Progress;

internal sealed class GiftCalendarScreens : IFeatureScreens
{
    public void Register(Navigator nav)
    {
        var gifts = nav.Session.Progress.Gifts;
        nav.Add(new Entry(Feature.GiftCalendar, PassLabel.GiftCalendar, Emblem.WeekCalendar, () => new GiftCalendarPage(gifts))
        {
            IsShown = () => !gifts.IsOver,
            HasBadge = () => gifts.CanClaim,
        });
    }
}
