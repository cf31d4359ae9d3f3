/*
 * Builds the two settings a summon emerges from, a turning portal or a plinth. Both are squares of
 * 400 with their contents placed by shared coordinates, so a caller can swap one for the other at
 * the same spot.
 */
using SkiaSharp;

namespace Ninefold.Screens.Roster;

/// <summary>What a summon comes out of.</summary>
internal static class SummonGate
{
    private const float Side = 400;
    private const float Middle = Side / 2;
    private const float OpeningY = 190;

    /// <summary>
    /// The default speed turns the vortex once in 7.2 seconds; the 520 passed by the reveal takes
    /// about 0.7.
    /// </summary>
    public static StackWidget Portal(SKColor color, Widget? within, float degreesPerSecond = 50) => Stack(
        Glow(color.WithAlpha(140)),
        Picture(RosterArt.Portal(color), Side),
        Picture(RosterArt.Vortex(color), 256).Spin(degreesPerSecond).At(Middle, OpeningY),
        within?.At(Middle, OpeningY)).Size(Side, Side).Hug().MayOverlap();

    public static StackWidget Plinth(SKColor color, Widget standing) => Stack(
        Rays(color, 440).At(Middle, OpeningY),
        Picture(RosterArt.Pedestal(color)).Size(352, 110).Anchored(Anchor.Bottom),
        standing.At(Middle, OpeningY + 20)).Size(Side, Side).Hug().MayOverlap();
}
