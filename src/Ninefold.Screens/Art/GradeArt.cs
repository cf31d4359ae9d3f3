using Ninefold.Game.Roster;
using SkiaSharp;

namespace Ninefold.Screens.Art;

/// <summary>How the nine grades are told apart.</summary>
public static class GradeArt
{
    private static readonly SKColor[] Colors =
        [0xffaab2c5, 0xff5fd068, 0xff4aa3ff, 0xffb46cff, 0xffffa63a, 0xffff4d5a, 0xff2fe0c8, 0xffff6ad5, 0xffffe680];

    public static SKColor Color(HeroGrade grade) => Colors[Enum.IsDefined(grade) ? (int)grade : 0];
}
