using Ninefold.Engine.Ink;

namespace Ninefold.Screens.Art;

/// <summary>The bottles of the survival potions.</summary>
public static class PotionArt
{
    public static InkDrawing Of(int potion) => ArtTable.Potions.Sign(potion, "picture").OnBottle;
}
