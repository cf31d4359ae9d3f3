/*
 * Lists each band of places with its prizes, taking both the bands and the prize lookup from the
 * caller, so that it serves any ranking.
 */
using Ninefold.Game.Events;

namespace Ninefold.Screens.Events;

/// <summary>What every band of places on a board earns.</summary>
internal sealed class RankPrizesPopup(RankBands bands, Func<int, IEnumerable<Reward>> prizes) : GamePopup
{
    protected override Widget Build() =>
        PopupFrame(Texts[EventLabel.RankRewards], Close, Grid(2, bands.All.Select(Band)).Gap(10)).Width(760);

    /// <summary>
    /// A band such as 4-10 is written as a range, and a single place gets a mark, with 0 passed
    /// when it lies beyond bands.Listed. Prizes are looked up for the last place and stand for the
    /// whole band.
    /// </summary>
    private FlexWidget Band((int First, int Last) band) => CardRow(
        band.First == band.Last
            ? PlaceMark(band.Last > bands.Listed ? 0 : band.Last, bands.TextOf(band.Last))
            : Outlined($"{band.First}-{band.Last}", 22).OneLine(),
        Spacer(),
        RewardRow(prizes(band.Last), 72));
}
