namespace Ninefold.Game.Guilds;

/// <summary>The latest messages of one chat, kept fresh by a listener.</summary>
public abstract class ChatRoom
{
    public const int ShownMessages = 40;

    private long paidUntil;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<ChatMessage> Messages { get; protected set; } = [];

    public ChatMessage? Newest => Messages.Count == 0 ? null : Messages[^1];

    /// <summary>Answers whether the text has gone, so that its field can be emptied.</summary>
    public abstract Task<bool> Send(string text);

    /// <summary>Invites the readers to the player's raid room; false without a guild. Fails with the cloud.</summary>
    public abstract Task<bool> InviteToRaid();

    /// <summary>Counts a line against the pace; past it, tells the player how long to wait and answers false.</summary>
    protected bool TakeTurn(Player player)
    {
        var now = player.Clock.NowMilliseconds;
        if (ChatPace.Wait(paidUntil, now) is > 0 and var wait) return RefuseAsTooFast(player, wait);
        paidUntil = ChatPace.After(paidUntil, now);
        return true;
    }

    /// <summary>An invitation is a line too, though it has a wait of its own and is never refused for the pace.</summary>
    protected void Count(Player player) => paidUntil = ChatPace.After(paidUntil, player.Clock.NowMilliseconds);

    /// <summary>A passing line rather than a panel, so that the field keeps the keys typed while it shows.</summary>
    protected static bool RefuseAsTooFast(Player player, long wait = ChatPace.IntervalMilliseconds)
    {
        player.Notices.Toast(player.Texts.Format(ChatLabel.TooFast, (wait + 999) / 1000));
        return false;
    }

    protected IDisposable Listen(TreeRef chat, Action<CloudException>? onRefused = null) =>
        chat.OrderByKey().Last(ShownMessages)
            .Listen(all => Messages = [.. all.Children.Select(ChatMessage.Of)], onRefused);
}
