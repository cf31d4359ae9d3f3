namespace Ninefold.Game.Reporting;

/// <summary>The daily missions, by their cell in the record.</summary>
public enum DailyMission
{
    AllDone,
    LevelUpHero,
    Summon,
    FightInTower,
    FightBoss,
    SignIn,
    FightInStory,
    FightInArena,
}
