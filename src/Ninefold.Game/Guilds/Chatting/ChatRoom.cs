namespace Ninefold.Game.Guilds;

/// <summary>The latest messages of one chat, kept fresh by a listener.</summary>
public abstract class ChatRoom
{
    public const int ShownMessages = 40;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<ChatMessage> Messages { get; protected set; } = [];

    public ChatMessage? Newest => Messages.Count == 0 ? null : Messages[^1];

    /// <summary>Answers whether the text has gone, so that its field can be emptied.</summary>
    public abstract Task<bool> Send(string text);

    /// <summary>Invites the readers to the player's raid room; false without a guild. Fails with the cloud.</summary>
    public abstract Task<bool> InviteToRaid();

    protected IDisposable Listen(TreeRef chat, Action<CloudException>? onRefused = null) =>
        chat.OrderByKey().Last(ShownMessages)
            .Listen(all => Messages = [.. all.Children.Select(ChatMessage.Of)], onRefused);
}
