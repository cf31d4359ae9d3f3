using Ninefold.Engine.Ink;
using SkiaSharp;

namespace Ninefold.Screens.Art;

/// <summary>How the nine grades are told apart.</summary>
public static class GradeArt
{
    private static readonly SKColor[] Colors =
        [0xffaab2c5, 0xff5fd068, 0xff4aa3ff, 0xffb46cff, 0xffffa63a, 0xffff4d5a, 0xff2fe0c8, 0xffff6ad5, 0xffffe680];

    public static SKColor Color(HeroGrade grade) => Colors[(int)Known(grade)];

    /// <summary>A rim to lay over a square portrait, whose corners should be rounded by a sixth of its side.</summary>
    public static InkDrawing Frame(HeroGrade grade) =>
        Artwork.Drawings[$"frames:{Known(grade)} {Recolored(grade)}"];

    /// <summary>A puzzle piece in the grade's colour, which marks a portrait as shards.</summary>
    public static InkDrawing Shard(HeroGrade grade) => Artwork.Drawings[$"props:piece {Recolored(grade)}"];

    private static string Recolored(HeroGrade grade) => $"main=#{(uint)Color(grade) & 0xffffff:x6}";

    private static HeroGrade Known(HeroGrade grade) => Enum.IsDefined(grade) ? grade : HeroGrade.Common;
}
