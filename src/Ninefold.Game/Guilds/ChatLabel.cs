namespace Ninefold.Game.Guilds;

/// <summary>The labels of the chat and the rankings, in the order of their text files.</summary>
[LabelGroup("70")]
public enum ChatLabel
{
    Leaderboards,
    NobodyRanked,
    PlayerCard,
    Report,
    Reported,
    Chat,
    WorldChat,
    GuildChat,
    TypeMessage,
    TooFast,
    NoMessages,
    JoinRaid,
}
