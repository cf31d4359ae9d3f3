namespace Ninefold.Game.Reporting;

/// <summary>What a guild race can be about. Spending is added; power, level and stage are reached.</summary>
public enum GuildRaceKind
{
    FuseCardsSpent,
    EnergySpent,
    HeroShardsSpent,
    Power,
    PlayerLevel,
    StoryStage,
}
