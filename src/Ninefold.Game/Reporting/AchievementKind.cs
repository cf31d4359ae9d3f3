namespace Ninefold.Game.Reporting;

/// <summary>The achievements, by their number in the record; later additions broke up the runs.</summary>
public enum AchievementKind
{
    HeroLevels,
    HeroEvolves,
    WindSummons,
    NatureSummons,
    WaterSummons,
    DarkSummons,
    ArenaBattles,
    SignInDays,
    ScrollBossStages,
    DiamondBossStages,
    EvolveGemBossStages,
    FirestoneBossStages,
    HeroShardBossStages,
    TowerFloor,
    CastleWins,
    SurvivalWave,
    WorldBossFights,
    WarRuns,
    BetBattles,
    FuseLevels,
    FireSummons,
    MoltenSummons,
    GoldenSummons,
    DarkIceSummons,
    WildPieceBossStages,
}
