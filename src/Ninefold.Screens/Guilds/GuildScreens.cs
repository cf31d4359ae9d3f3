/*
 * Registers the guild page, with a badge while a sign-in, chest or race prize waits to be claimed,
 * and a popup for each promotion notice.
 */
using Ninefold.Game.Guilds;

namespace Ninefold.Screens.Guilds;

internal sealed class GuildScreens : IFeatureScreens
{
    public void Register(Navigator nav)
    {
        var guilds = nav.Session.Guilds;
        nav.Add(new Entry(Feature.Guild, GuildLabel.Guild, Emblem.Guild, () => new GuildPage(guilds))
        {
            Level = Unlocks.Guild,
            HasBadge = () => guilds.SignIn.CanClaim || guilds.Chests.Unclaimed > 0 || guilds.RacePrizes.CanClaim,
        });
        nav.On<PromotionNotice>(notice => new PromotionPopup(notice.Role));
    }
}
