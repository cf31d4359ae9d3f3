/*
 * Registers the leaderboards entry, whose factory makes a new page over the session's boards, and
 * answers a PlayerKey with a player card popup.
 */
using Ninefold.Game.Guilds;

namespace Ninefold.Screens.Guilds;

internal sealed class PlayersScreens : IFeatureScreens
{
    public void Register(Navigator nav)
    {
        var boards = nav.Session.Guilds.Leaderboards;
        nav.Add(new Entry(
            Feature.Leaderboards, ChatLabel.Leaderboards, Emblem.Leaderboards, () => new LeaderboardsPage(boards)));
        nav.On<PlayerKey>(key => new PlayerCardPopup(key));
    }
}
