/*
 * Holds the levels as compile-time constants, so another assembly that uses one keeps the old
 * number until it is rebuilt. Features can share a level, as Survival and Fusion do at 50.
 */
namespace Ninefold.Game.Session;

/// <summary>The player level that opens each feature.</summary>
public static class Unlocks
{
    public const int Bosses = 5;
    public const int Arena = 10;
    public const int Tower = 20;
    public const int CastleWar = 25;
    public const int Guild = 30;
    public const int Expedition = 40;
    public const int Glows = 40;
    public const int Survival = 50;
    public const int QuickLevelUp = 50;
    public const int Fusion = 50;
    public const int Raid = 80;
    public const int Labyrinth = 120;
    public const int Artifacts = 180;
    public const int RebornSummon = 250;
}
