/*
 * Ties the session's labyrinth mode to the navigator: an entry that opens the page, and a screen
 * each for a fight and an offer.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Labyrinth;

namespace Ninefold.Screens.Labyrinth;

/// <summary>The labyrinth's entry, its battlefield and its choice of rewards.</summary>
internal sealed class LabyrinthScreens : IFeatureScreens
{
    public void Register(Navigator nav)
    {
        var labyrinth = nav.Session.Labyrinth;
        nav.Add(new Entry(
            Feature.Labyrinth, BattleLabel.Labyrinth, Emblem.Labyrinth, () => new LabyrinthPage(labyrinth))
        {
            Level = Unlocks.Labyrinth,
            HasBadge = () => labyrinth.Cycle.IsNew,
        });
        // Screens are looked up by the subject's exact runtime type, and registering a type twice
        // throws.
        nav.On<LabyrinthFight>(fight => new LabyrinthBattleScreen(fight));
        nav.On<LabyrinthOffer>(offer => new LabyrinthOfferPopup(labyrinth, offer));
    }
}
