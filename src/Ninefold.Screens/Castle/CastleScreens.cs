/*
 * Adds the castle's entry, with its unlock level and badge, and has the navigator answer a
 * CastleFight with its battle screen.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Castle;

namespace Ninefold.Screens.Castle;

internal sealed class CastleScreens : IFeatureScreens
{
    public void Register(Navigator nav)
    {
        var castle = nav.Session.Castle;
        nav.Add(new Entry(Feature.CastleWar, BattleLabel.Castle, Emblem.Castle, () => new CastlePage(castle))
        {
            Level = Unlocks.CastleWar,
            HasBadge = () => castle.IsNew,
        });
        nav.On<CastleFight>(fight => new CastleBattleScreen(fight));
    }
}
