namespace Ninefold.Game.Guilds;

/// <summary>How new players get into a guild.</summary>
public enum GuildJoinType
{
    Open,
    ByRequest,
    Closed,
}
