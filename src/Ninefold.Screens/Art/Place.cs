namespace Ninefold.Screens.Art;

/// <summary>The places with a backdrop of their own: first the battlefields, then the settings of pages.</summary>
public enum Place
{
    Tower,
    TowerSummit,
    Arena,
    CastleWar,
    Bet,
    Friendly,
    Survival,
    Challenge,
    War,
    WorldBoss,
    Ladder,
    Labyrinth,
    Raid,
    Title,
    HeroHall,
    Sanctum,
    Market,
    Treasury,
    QuestBoard,
    Archive,
    Festival,
    GuildHall,
    Tavern,
    HallOfFame,
    ExpeditionMap,
    WorldMap,
    Forge,
}
