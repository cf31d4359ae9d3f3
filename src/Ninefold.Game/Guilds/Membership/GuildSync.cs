/*
 * Calls the server on a repeating timer for as long as the player has a guild. Each Changed event
 * replaces the timer, and an answer of no guild calls Forget, which raises Changed and so stops
 * it.
 */
namespace Ninefold.Game.Guilds;

/// <summary>Tells the guild that a member is still here, and so hears of a promotion or a removal.</summary>
public sealed class GuildSync
{
    private const float PeriodSeconds = 500;

    private readonly Player player;
    private readonly GuildMembership membership;
    private IDisposable? timer;

    public GuildSync(Player player, GuildMembership membership)
    {
        this.player = player;
        this.membership = membership;
        membership.Changed += Restart;
    }

    private void Restart()
    {
        // Otherwise a change of guild would leave two timers running.
        timer?.Dispose();
        if (membership.IsMember) timer = player.Scheduler.Every(0, PeriodSeconds, () => player.Requests.Send(Sync()));
    }

    private async Task Sync()
    {
        var answer = await player.CallGuild("syncPlayerToGuild");
        if (answer.SaysNoGuild) membership.Forget();
        if (!answer["promoted"].AsBool() || !answer["newRole"].Exists) return;
        // Makes the next load fetch the member list, and with it the new role.
        membership.MarkStale();
        player.Notices.Post(new PromotionNotice((GuildRole)answer["newRole"].AsInt()));
    }
}

public sealed record PromotionNotice(GuildRole Role) : Notice;
