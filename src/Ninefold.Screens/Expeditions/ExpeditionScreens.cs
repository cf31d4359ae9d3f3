/*
 * Adds the expedition's entry to the navigator, with a badge condition that holds while there is
 * no journey or the expedition is finished.
 */
using Ninefold.Game.WeeklyModes;

namespace Ninefold.Screens.Expeditions;

internal sealed class ExpeditionScreens : IFeatureScreens
{
    public void Register(Navigator nav)
    {
        var expedition = nav.Session.Expedition;
        nav.Add(new Entry(
            Feature.Expedition, WarLabel.Expedition, Emblem.Expedition, () => new ExpeditionPage(expedition))
        {
            Level = Unlocks.Expedition,
            HasBadge = () => expedition.Journey is null || expedition.IsFinished,
        });
    }
}
