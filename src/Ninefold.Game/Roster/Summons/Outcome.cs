namespace Ninefold.Game.Roster;

/// <summary>One line of a portal's or a chest's odds: a hero or shards, of any kind of a grade.</summary>
public sealed record Outcome(HeroGrade Grade, bool IsHero, int Percent)
{
    private const int JackpotFactor = 3;

    internal Draw Roll(RandomSource random)
    {
        var kind = HeroKinds.FirstOf(Grade) + random.Below(HeroKinds.PerGrade);
        if (IsHero) return new Draw(kind);

        var (shards, isJackpot) = Grade == HeroGrade.UltraExotic
            ? (random.Range(1, 3), random.Below(100) < 2)
            : (random.Range(1, 6) * 5, random.Below(101) < 3);
        return new Draw(kind, isJackpot ? shards * JackpotFactor : shards, isJackpot);
    }
}
