namespace Ninefold.Game.Reporting;

/// <summary>What earns tournament points by the best value reached; power counts in thousands.</summary>
public enum TournamentBest
{
    SurvivalWave,
    BossStages,
    TowerStage,
    PlayerLevel,
    StoryStage,
    Power,
}
