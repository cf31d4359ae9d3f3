namespace Ninefold.Game.Guilds;

/// <summary>Both chats, and what they have in common.</summary>
public sealed class Chats(GlobalChat global, GuildChat guild)
{
    private const int ShortestRoomId = 11;

    /// <summary>Raised with the room's id, which another player wrote and nobody has checked.</summary>
    public event Action<string>? InvitationAccepted;

    public GlobalChat Global => global;

    public GuildChat Guild => guild;

    /// <summary>The chat that spoke last, for the main screen's line. The guild wins a tie.</summary>
    public ChatRoom Latest => guild.Newest is { } own && own.Time >= (global.Newest?.Time ?? 0) ? guild : global;

    public void Accept(ChatMessage invitation)
    {
        if (invitation.RaidRoom is { Length: >= ShortestRoomId } room) InvitationAccepted?.Invoke(room);
    }
}
