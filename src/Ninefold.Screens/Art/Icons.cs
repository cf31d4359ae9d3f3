using Ninefold.Engine.Ink;

namespace Ninefold.Screens.Art;

/// <summary>The pictures of the interface's signs.</summary>
public static class Icons
{
    public static InkDrawing Of(Icon icon) => Artwork.Drawings[$"icons:{icon}"];

    /// <summary>The medal of places 1 to 3; the others have none.</summary>
    public static InkDrawing? Medal(int place) => place switch
    {
        1 => Of(Icon.GoldMedal),
        2 => Of(Icon.SilverMedal),
        3 => Of(Icon.BronzeMedal),
        _ => null,
    };
}
