namespace Ninefold.Game.Battles;

/// <summary>The labels of the battle screen, in the order of their text files.</summary>
[LabelGroup("7")]
public enum BattleLabel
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
    Quit,
    QuitQuestion,
    QuitRunQuestion,
    Victory,
    Defeat,
    Finished,
    TimeIsUp,
    DefeatHint,
    PlaceHint,
    AutoSends,
    AllInBattle,
    NobodySentHint,
}
