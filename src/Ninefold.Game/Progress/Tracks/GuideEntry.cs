namespace Ninefold.Game.Progress;

/// <summary>Something that a level opens. The subject, if the topic has one, is a grade, item or hero kind.</summary>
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
