namespace Ninefold.Screens.Audio;

/// <summary>The looping tunes. Each is the section of the same name in Notes/Tunes.notes.</summary>
public enum Music
{
    Title,
    Home,
    Story,
    StoryBoss,
    Boss,
    Tower,
    TowerBoss,

    /// <summary>Also for friendly and ladder battles.</summary>
    Arena,
    Castle,
    Bet,
    Survival,
    Challenge,
    War,
    WorldBoss,
    Labyrinth,
    LabyrinthBoss,
    Raid,
}
