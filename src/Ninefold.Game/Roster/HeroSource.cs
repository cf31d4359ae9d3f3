namespace Ninefold.Game.Roster;

/// <summary>Where a new hero comes from, which decides the auto-break switch that applies to it.</summary>
public enum HeroSource
{
    /// <summary>Chosen by the player, and so never broken.</summary>
    Direct = -1,
    Summon,
    ShardSummon,
    Reward,
}
