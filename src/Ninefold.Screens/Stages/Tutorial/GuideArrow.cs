using SkiaSharp;

namespace Ninefold.Screens.Stages;

/// <summary>
/// Where the guide's arrow stands, which way it points, how far it is turned toward a corner of its target, and how
/// many lengths it stands back.
/// </summary>
internal readonly record struct GuideArrow(SKPoint At, Icon Icon, int Farther, float Degrees = 0)
{
    // Standing back costs a little, so that the arrow keeps close unless something beside the target is in its way.
    private const float FartherCost = GuidePlacement.ArrowSize * GuidePlacement.ArrowSize;

    // An arrow from the side reads less plainly, so it has to spare much more to be chosen; one from a corner a little
    // less plainly again, yet better than one a length farther off.
    private const float SideCost = FartherCost / 2;
    private const float CornerCost = FartherCost * 3 / 4;

    public bool IsSideways => Icon is Icon.ArrowLeft or Icon.ArrowRight;

    public bool IsTurned => Degrees != 0;

    /// <summary>How far it moves either way as it sways, along the way it points.</summary>
    public SKPoint Swing
    {
        get
        {
            var sway = GuidePlacement.Sway;
            if (IsSideways) return new SKPoint(sway, 0);
            if (!IsTurned) return new SKPoint(0, sway);

            // Turned back, up or down, it points along the falling diagonal; turned on, along the rising one.
            var leans = Degrees < 0 ? 1 : -1;
            var step = sway / MathF.Sqrt(2);
            return new SKPoint(leans * step, step);
        }
    }

    /// <summary>What it covers as it sways; a chevron turned by a corner's angle still fits its own square.</summary>
    public SKRect Swaying
    {
        get
        {
            var (half, swing) = (GuidePlacement.ArrowSize / 2, Swing);
            var (across, along) = (MathF.Abs(swing.X), MathF.Abs(swing.Y));
            return new SKRect(At.X - half - across, At.Y - half - along, At.X + half + across, At.Y + half + along);
        }
    }

    public float Cost => (Farther * FartherCost) + (IsSideways ? SideCost : 0) + (IsTurned ? CornerCost : 0);
}
