namespace Ninefold.Game.WeeklyModes;

/// <summary>The labels of war, world boss, castle war and expeditions, in the order of their text files.</summary>
[LabelGroup("728")]
public enum WarLabel
{
    TodaysTeam,
    WeeklyGoals,
    Leaders,
    EachFight,
    Reinforcements,
    ScoreWaits,
    WarTip,
    BossTip,
    CastleTip,
    CastleTaken,
    ClearAll,
    CastleDays,
    Army,
    Expedition,
    ExpeditionTip,
    HoursLong,
    DaysLong,
    PerHaul,
    Sooner,
    TopTen,
}
