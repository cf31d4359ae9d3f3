namespace Ninefold.Game.Pvp;

/// <summary>The labels of the arena, the ladder and bet battles, in the order of their text files.</summary>
[LabelGroup("715")]
public enum PvpLabel
{
    History,
    Weekly,
    Season,
    WeeklyReward,
    SeasonReward,
    WeeklyNote,
    SeasonNote,
    Attacks,
    Defences,
    WonAndLost,
    Won,
    Lost,
    WinStreak,
    NoBattles,
    Lineups,
    Promoted,
    ArenaHelp,
    LadderHelp,
    LadderNote,
    LadderReward,
    Tries,
    You,
    BetHelp,
    NoStakeHelp,
    RightPick,
    WrongPick,
    WhoWins,
    LeftTeam,
    RightTeam,
    YourPick,
    ArenaRefill,
}
