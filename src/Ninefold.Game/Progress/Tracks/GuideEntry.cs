namespace Ninefold.Game.Progress;

/// <summary>Something that a level opens. The subject is a grade, an item or a hero kind, where the topic has one.</summary>
public sealed record GuideEntry(int Level, GuideTopic Topic, string Subject);

public enum GuideTopic
{
    Heroes,
    Bosses,
    Arena,
    Tower,
    CastleWar,
    Guild,
    Expedition,
    Survival,
    Raid,
    Labyrinth,
    Artifacts,
    Awakening,
    Challenges,
    Prices,
    Rewards,
    PassHeroes,
    LevelCap,
    Grade,
    Portal,
    Pays,
    Hero,
    Awakened,
}
