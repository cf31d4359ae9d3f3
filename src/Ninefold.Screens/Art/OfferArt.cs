using Ninefold.Engine.Ink;

namespace Ninefold.Screens.Art;

/// <summary>Pictures for the shop's offers, which grow with a size counted from 0.</summary>
public static class OfferArt
{
    public const int Sizes = 6;

    public static InkDrawing Diamonds(int size) => Sized("diamonds", size);

    public static InkDrawing Gifts(int size) => Sized("gifts", size);

    private static InkDrawing Sized(string goods, int size) =>
        Artwork.Drawings[$"offers:{goods}{Math.Clamp(size, 0, Sizes - 1)}"];
}
