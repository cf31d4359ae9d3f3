namespace Ninefold.Game.Events;

/// <summary>Mixes a race's key and year into a number. The products wrap at 32 bits on purpose.</summary>
public readonly record struct RaceSeed(int YearFactor, int KeyFactor)
{
    public long Of(int key, int year, int salt = 0) =>
        Math.Abs((long)unchecked((year * YearFactor) ^ (key * KeyFactor) ^ salt));
}
