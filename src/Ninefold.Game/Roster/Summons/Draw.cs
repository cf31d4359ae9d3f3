namespace Ninefold.Game.Roster;

/// <summary>What one summon gave: a whole hero of a kind, or shards of it.</summary>
public sealed record Draw(int Kind, int Shards = 0, bool IsJackpot = false)
{
    /// <summary>The hero went straight into hero shards, by the player's auto-break switches.</summary>
    public bool IsBroken { get; init; }

    public bool IsHero => Shards == 0;

    public HeroGrade Grade => HeroKinds.GradeOf(Kind);

    public HeroReward Prize => new(Kind, Shards);

    /// <summary>Hands it over. A whole hero needs a free slot.</summary>
    internal Draw GiveTo(HeroRoster roster, HeroSource source)
    {
        if (IsHero) return this with { IsBroken = roster.Add(Kind, source) is null };
        roster.Shards[Kind] += Shards;
        return this;
    }
}
