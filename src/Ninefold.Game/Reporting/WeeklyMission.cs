namespace Ninefold.Game.Reporting;

/// <summary>The weekly missions, by their cell in the record.</summary>
public enum WeeklyMission
{
    LevelUpHeroes,
    Summon,
    SurviveWaves,
    EvolveHeroes,
    FightInArena,
    WinCastleFights,
    AllDone,
}
