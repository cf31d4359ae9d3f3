/*
 * Hashes the date to one grade, then rehashes once per place to draw eight kinds within that
 * grade, so the same kind can come up twice.
 */
namespace Ninefold.Game.WeeklyModes;

/// <summary>The eight heroes of a day's war. Every game works them out from the date alike.</summary>
public sealed record WarTeam(HeroGrade Grade, IReadOnlyList<int> Kinds)
{
    private const int Size = 8;
    private const int Grades = 7;

    public static WarTeam Of(GameDate date)
    {
        var hash = Mix((date.Year * 374501) ^ (date.Month * 84563) ^ (date.Day * 91237));
        // The remainder is taken before Abs, so it lies between -6 and 6 and Abs never meets
        // int.MinValue, on which it throws.
        var grade = (HeroGrade)Math.Abs(hash % Grades);
        var kinds = new int[Size];
        for (var place = 0; place < Size; place++)
        {
            hash = Mix(unchecked(hash + (place * 123457)));
            kinds[place] = HeroKinds.FirstOf(grade) + Math.Abs(hash % HeroKinds.PerGrade);
        }

        return new WarTeam(grade, kinds);
    }

    private static int Mix(int x)
    {
        x = unchecked((x ^ (x >> 16)) * 73244475);
        x = unchecked((x ^ (x >> 16)) * 73244475);
        return x ^ (x >> 16);
    }
}
