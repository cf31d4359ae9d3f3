namespace Ninefold.Game.Battles;

/// <summary>The kinds of battle. The numbers are stored with the player's auto preferences.</summary>
public enum BattleType
{
    Story,
    Boss,
    Tower,
    Arena,
    Castle,
    Bet,
    Friendly,
    Survival,
    Challenge,
    War,
    WorldBoss,
    Ladder,
    Labyrinth,
    Raid,
}
