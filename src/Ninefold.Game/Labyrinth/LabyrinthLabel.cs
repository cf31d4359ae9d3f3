namespace Ninefold.Game.Labyrinth;

/// <summary>The labels of the labyrinth, in the order of their text files.</summary>
[LabelGroup("72")]
public enum LabyrinthLabel
{
    Conditions,
    Team,
    ChooseHero,
    GuildChest,
    ChooseReward,
    AboutBoss,
    CycleEnds,
    TipStars,
    TipPenalty,
    Baetylus,
    Constrictor,
    Chimbus,
    Devourer,
    Griphon,
    Hakan,
}
