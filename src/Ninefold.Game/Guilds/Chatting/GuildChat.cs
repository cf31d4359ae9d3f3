/*
 * Sends guild lines and raid invitations through server functions, and listens to the messages of
 * the current guild. Each change of membership runs Follow, which drops the old listener and its
 * lines before opening the next. When the server answers that the player has no guild, the
 * membership is forgotten.
 */
namespace Ninefold.Game.Guilds;

/// <summary>The chat of the player's guild, open for as long as the player is a member.</summary>
public sealed class GuildChat : ChatRoom
{
    public const string NoGuild = "Not in a guild.";

    private readonly Player player;
    private readonly GuildMembership membership;
    private Scheduler? subscription;

    public GuildChat(Player player, GuildMembership membership)
    {
        this.player = player;
        this.membership = membership;
        // Follow is not run here, so listening begins with the first Changed after construction.
        membership.Changed += Follow;
    }

    public bool IsOpen => membership.IsMember;

    public override async Task<bool> Send(string text)
    {
        if (!IsOpen) return player.Notices.Refuse(NoGuild);
        // Blank text is turned away first, so it costs no turn.
        if (string.IsNullOrWhiteSpace(text) || !TakeTurn(player)) return false;

        var answer = Snapshot.Empty;
        var arrived = await player.Requests.Try(
            async () => answer = await player.CallGuild("sendGuildMessage", new { message = text }));
        if (!arrived) return player.Notices.Refuse("Failed to send message.");
        // The server keeps a pace of its own and may refuse a line that TakeTurn let through. No
        // wait is passed on, so the toast names the default of 3 seconds.
        if (answer.Reason == GuildRefusal.TooFast) return RefuseAsTooFast(player);
        if (!answer.SaysNoGuild) return answer.IsSuccess || player.Notices.Refuse("Cannot send message.");
        membership.Forget();
        return false;
    }

    public override async Task<bool> InviteToRaid()
    {
        Count(player);
        var answer = await player.CallGuild("sendGuildRaidInvite");
        if (answer.SaysNoGuild) membership.Forget();
        return answer.IsSuccess;
    }

    private void Follow()
    {
        subscription?.Dispose();
        // Emptied before the membership test, so a player who has left sees no lines of the former
        // guild.
        Messages = [];
        if (membership.GuildName is not { } guild) return;

        // The server stops the listener of a member who has been removed.
        subscription = player.Scheduler.CreateChild();
        // The child scheduler owns the listener, so disposing it on the next change ends this one
        // alone. A refused listener has the membership verified.
        subscription.Own(
            Listen(player.Cloud.At($"GUILD/messages/{guild}"), _ => player.Requests.Send(membership.Verify())));
    }
}
