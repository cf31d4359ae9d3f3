namespace Ninefold.Game.Roster;

/// <summary>A hero kind is a number from 0 to 179; its grade follows from the number.</summary>
public static class HeroKinds
{
    public const int Count = 180;
    public const int PerGrade = 20;

    public static bool IsValid(int kind) => kind is >= 0 and < Count;

    public static HeroGrade GradeOf(int kind) => (HeroGrade)(kind / PerGrade);

    public static int FirstOf(HeroGrade grade) => (int)grade * PerGrade;

    public static IEnumerable<int> Of(HeroGrade grade) => Enumerable.Range(FirstOf(grade), PerGrade);
}
