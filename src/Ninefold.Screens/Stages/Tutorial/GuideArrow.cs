using SkiaSharp;

namespace Ninefold.Screens.Stages;

/// <summary>Where the guide's arrow stands, which way it points, and how many lengths it stands back.</summary>
internal readonly record struct GuideArrow(SKPoint At, Icon Icon, int Farther)
{
    // Standing back costs a little, so that the arrow keeps close unless something beside the target is in its way.
    private const float FartherCost = GuidePlacement.ArrowSize * GuidePlacement.ArrowSize;

    // An arrow from the side reads less plainly, so it has to spare much more to be chosen.
    private const float SideCost = FartherCost / 2;

    public bool IsSideways => Icon is Icon.ArrowLeft or Icon.ArrowRight;

    /// <summary>What it covers as it sways.</summary>
    public SKRect Swaying
    {
        get
        {
            var (half, sway) = (GuidePlacement.ArrowSize / 2, GuidePlacement.Sway);
            var (across, along) = IsSideways ? (sway, 0f) : (0f, sway);
            return new SKRect(At.X - half - across, At.Y - half - along, At.X + half + across, At.Y + half + along);
        }
    }

    public float Cost => (Farther * FartherCost) + (IsSideways ? SideCost : 0);
}
