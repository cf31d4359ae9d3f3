using Ninefold.Engine.Ink;

namespace Ninefold.Screens.Art;

/// <summary>The icons of each hero kind's skills. A skill that the kind lacks gets a plain star.</summary>
public static class SkillArt
{
    public static InkDrawing First(int kind) => Of(kind, "skill 1");

    public static InkDrawing Second(int kind) => Of(kind, "skill 2");

    public static InkDrawing FirstAwakening(int kind) => Of(kind, "awakening 1");

    public static InkDrawing SecondAwakening(int kind) => Of(kind, "awakening 2");

    private static InkDrawing Of(int kind, string skill) => ArtTable.HeroIcons.Sign(kind, skill).OnPlate;
}
