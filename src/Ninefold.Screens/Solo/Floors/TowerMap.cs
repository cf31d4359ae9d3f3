/*
 * Draws the floors of the current tier as a sideways list and gives TowerPage the names and
 * colours of the tiers. Progress is read from Tower at each Build, so the map follows a win
 * without being told.
 */
using Ninefold.Game.Solo;
using SkiaSharp;

namespace Ninefold.Screens.Solo;

/// <summary>The hundred floors of the current tier in a row, with the player's own hero on the next one.</summary>
internal sealed class TowerMap(Tower tower)
{
    private const float TileWidth = 96;

    private readonly Troupe marker = new();

    public static SoloLabel NameOf(TowerTier tier) => tier switch
    {
        TowerTier.Normal => SoloLabel.NormalTier,
        TowerTier.Hard => SoloLabel.HardTier,
        _ => SoloLabel.InsaneTier,
    };

    public static SKColor ColorOf(TowerTier tier) => tier switch
    {
        TowerTier.Normal => Palette.Blue,
        TowerTier.Hard => Palette.Red,
        _ => Palette.Violet,
    };

    public Widget Build(Player player)
    {
        // Floor numbers start at 1 and run on through the tiers: with a hundred floors in each,
        // the tier with value 1 starts at 101.
        var first = ((int)tower.Floor.Tier * TowerFloor.PerTier) + 1;
        var tiles = ListView(TowerFloor.PerTier, TileWidth, tile => Step(player, new TowerFloor(first + tile)), Axis.X);
        // ScrollTo takes a tile index, not a floor number: floor 137 with first at 101 is tile 36.
        // The key changes with the tier, which sets its list apart from the one before.
        return Column(tiles.ScrollTo(tower.Floor.Number - first).Keyed(first))
            .Pad(14, 8).Height(160).Background(Plates.Panel);
    }

    private FlexWidget Step(Player player, TowerFloor floor)
    {
        // Build has just created this floor, so the comparison relies on TowerFloor being equal by
        // value. Won is tested before current when the colour is chosen.
        var (isWon, isCurrent) = (floor.Number <= tower.FloorsWon, floor == tower.Floor);
        var color = isWon ? Palette.Green : isCurrent ? Palette.Orange : ColorOf(floor.Tier);
        var prize = RewardTile(floor.PrizesOn(player.Clock.Date).First(), floor.IsBossFloor ? 84 : 56).Ticked(isWon);
        return Column(
            isCurrent ? marker.Hero(player.Profile.Pictures.Chosen).Grow().Named("Marker") : prize.Centered(),
            Row(floor.IsBossFloor ? Picture(Icon.Skull, 24) : null, Outlined($"{floor.Number}").OneLine())
                .Gap(4).Justify(Align.Center).Height(38).Background(Plates.Tinted(color, 10)))
            .Gap(6)
            .Justify(Align.End);
    }
}
