namespace Ninefold.Game.Stages;

/// <summary>The labels of the story stages and the tutorial, in the order of their text files.</summary>
[LabelGroup("34")]
public enum StageLabel
{
    Story,
    Tales,
    ChapterReward,
    AutoContinue,
    AllCleared,
    Idle,
    IdleRate,
    IdleEmpty,
    QuickIdle,
    UsedUp,
    Challenges,
    GuideSummon,
    GuideLevelUp,
    GuideFormation,
    GuideFight,
    GuideSendHero,
    GuideDone,
    NextStage,
    IdleNext,
    SecretCodeUse,
    GuideLevelledUp,
}
