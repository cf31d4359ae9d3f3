/*
 * Posts to and listens to the chat shared by all players. Send and InviteToRaid both build a
 * signed message and hand it to Post, which picks a key that sorts after the latest known line.
 * New lines reach Messages through the listener.
 */
namespace Ninefold.Game.Guilds;

/// <summary>The one chat of all players on all game servers.</summary>
public sealed class GlobalChat(Player player) : ChatRoom
{
    public const string Path = "globalchat";

    private IDisposable? listener;
    private string? lastSent;

    public void StartListening()
    {
        // Does nothing before the name entry stage, and a repeated call keeps the first listener.
        if (player.Profile.TutorialState >= TutorialState.NameEntry)
            listener ??= player.Scheduler.Own(Listen(player.Cloud.At(Path)));
    }

    public override Task<bool> Send(string text)
    {
        // TakeTurn stands last because it counts the line, so an unnamed player or a text of the
        // wrong length uses up no turn.
        var isSent = player.Profile.IsNamed && text.Length is > 0 and <= ChatMessage.MaxLength && TakeTurn(player);
        // Not awaited: true means the line was accepted for sending, not that it arrived.
        if (isSent) player.Requests.Send(Post(Signed($"{player.Profile.Name}: {text}")));
        return Task.FromResult(isSent);
    }

    public override async Task<bool> InviteToRaid()
    {
        Count(player);
        await Post(Signed(player.Profile.Name)
            .With("type", ChatMessage.InvitationType)
            .With("raiduid", $"{player.Key}"));
        return true;
    }

    private Snapshot Signed(string text) => Snapshot.Of(new
    {
        uid = player.Key.AccountId,
        msg = text,
        pic = player.Profile.Pictures.Chosen,
        server = player.Key.ServerName,
        timestamp = player.Clock.NowMilliseconds,
    });

    // The key comes from the server's clock and the newest line, so that a wrong device clock cannot misplace it.
    private Task Post(Snapshot message)
    {
        // Two quick lines may go out before the listener has shown the first, so the own last key
        // counts as well as the newest one received. A null sorts lowest.
        var latest = string.CompareOrdinal(lastSent, Newest?.Id) > 0 ? lastSent : Newest?.Id;
        lastSent = PushKeys.After(latest, player.Clock.Now);
        return player.Cloud.At(Path).Child(lastSent).Set(message);
    }
}
