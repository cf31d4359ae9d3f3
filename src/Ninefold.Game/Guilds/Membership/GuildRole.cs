namespace Ninefold.Game.Guilds;

/// <summary>A member's standing in the guild, lowest first.</summary>
public enum GuildRole
{
    Member,
    ViceLeader,
    Leader,
}
