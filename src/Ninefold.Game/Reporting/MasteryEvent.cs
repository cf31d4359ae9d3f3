namespace Ninefold.Game.Reporting;

/// <summary>What the mastery track counts. Stages, level, power and waves are reached; the rest is added.</summary>
public enum MasteryEvent
{
    SignedIn,
    ArenaBattle,
    StoryStage,
    PlayerLevel,
    Power,
    TowerStage,
    BossStages,
    HeroShardsSpent,
    DiamondsSpent,
    ScrollsSpent,
    SurvivalWave,
    EnergySpent,
}
