/*
 * Shows a card for each standing battle mode, three to a row, from a list that the home screen
 * also reads to decide whether its adventure button carries a badge.
 */
namespace Ninefold.Screens.Session;

/// <summary>The standing battle modes, in the order that they unlock.</summary>
internal sealed class AdventurePage : GameScreen
{
    public static IReadOnlyList<(Feature Feature, Place Place)> Modes { get; } =
    [
        (Feature.Challenges, Place.Challenge),
        (Feature.Bosses, Place.WorldBoss),
        (Feature.Arena, Place.Arena),
        (Feature.Tower, Place.Tower),
        (Feature.CastleWar, Place.CastleWar),
        (Feature.Expedition, Place.ExpeditionMap),
        (Feature.Survival, Place.Survival),
        (Feature.Raid, Place.Raid),
        (Feature.Labyrinth, Place.Labyrinth),
    ];

    /// <summary>
    /// EntryCard may give null for a mode; the height is then skipped and the null goes on to the
    /// grid.
    /// </summary>
    protected override Widget Build() => Page(
        ProfileLabel.Adventure,
        Place.WorldMap,
        Grid(3, Modes.Select(mode => Nav.EntryCard(mode.Feature, mode.Place)?.Height(198))).Gap(14));
}
