/*
 * Gives points on the field for units and sides, laid out once for the player's side and mirrored
 * across the screen's width for the other.
 */
using Ninefold.Game.Battles;
using SkiaSharp;

namespace Ninefold.Screens.Battles.Field;

/// <summary>Where units stand. The slots zigzag, so that no unit hides another's bars.</summary>
internal static class FieldPlaces
{
    /// <summary>
    /// Indexed by Unit.Slot, which must be 0 to 4 unless the unit stands in the middle.
    /// </summary>
    private static readonly SKPoint[] Slots =
        [new(520, 468), new(400, 584), new(322, 398), new(205, 502), new(84, 586)];

    private static readonly SKPoint Middle = new(310, 540);

    public static SKPoint HomeOf(Unit unit) => On(unit.Side, unit.Look.StandsInMiddle ? Middle : Slots[unit.Slot]);

    public static SKPoint MiddleOf(Side side) => On(side, Middle);

    private static SKPoint On(Side side, SKPoint point) =>
        side == Side.Player ? point : new SKPoint(UiHost.Width - point.X, point.Y);
}
