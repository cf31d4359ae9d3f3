using Ninefold.Engine.Ink;

namespace Ninefold.Screens.Art;

/// <summary>The pictures of the interface's signs and of the entrances to features.</summary>
public static class Icons
{
    public static InkDrawing Of(Icon icon) => Artwork.Drawings[$"icons:{icon}"];

    public static InkDrawing Of(Emblem emblem) => Artwork.Drawings[$"emblems:{emblem}"];

    public static InkDrawing Of(Glyph glyph) => Artwork.Drawings[$"glyphs:{glyph}"];

    /// <summary>The medal of places 1 to 3; the others have none.</summary>
    public static InkDrawing? Medal(int place) => place switch
    {
        1 => Of(Icon.GoldMedal),
        2 => Of(Icon.SilverMedal),
        3 => Of(Icon.BronzeMedal),
        _ => null,
    };
}
