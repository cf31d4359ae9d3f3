using SkiaSharp;

namespace Ninefold.Screens.Kit;

/// <summary>The surfaces that screens are made of, for <c>Background</c>.</summary>
public static class Plates
{
    public static readonly Plate Panel = new(Palette.PanelTop, Palette.PanelBottom, 20)
    {
        Outline = (Palette.PanelEdge, 3),
    };

    public static readonly Plate Popup = Panel with { Outline = (Palette.Ink, 3), Rim = (0xff8572cc, 3), Radius = 26 };

    /// <summary>A hollow in a panel.</summary>
    public static readonly Plate Inset = new(0x8c1d1233, 12);

    /// <summary>Something that lies on a panel: a row of a list, an offer.</summary>
    public static readonly Plate Card = new(0xff56469a, 0xff43357d, 14) { Outline = (Palette.Ink, 2) };

    /// <summary>The card that matters: the player's own, the chosen one, the one to claim.</summary>
    public static readonly Plate Highlight =
        Card with { Top = 0xff7459b8, Bottom = 0xff573f94, Rim = (Palette.Gold, 2) };

    public static readonly Plate Pill = new(Palette.Well, 40) { Outline = (Palette.Ink, 2) };

    /// <summary>Darkens what it covers.</summary>
    public static readonly Plate Shade = new(0xb81d1233, 14);

    /// <summary>A glossy plate in any colour, for tags and bars.</summary>
    public static Plate Tinted(SKColor color, float radius) =>
        new(color.Lighter(0.15f), color.Toward(Palette.Ink, 0.18f), radius) { Outline = (Palette.Ink, 2) };
}
