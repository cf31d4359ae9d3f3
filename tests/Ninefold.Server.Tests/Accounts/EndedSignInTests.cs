/*
 * Checks what a client learns when its sign-in is ended by newer sign-ins or by a new password. In
 * two tests a Relay stands between client and server and loses answers, so that a write is stored
 * but its sender does not know it. After the break the client sends it again under the ended
 * sign-in. The last test does the same by hand with tokens and sequence numbers. The stored
 * counter shows whether a write ran twice.
 */
using Ninefold.Cloud;
using Ninefold.Server.Tests.Connections;

namespace Ninefold.Server.Tests.Accounts;

/// <summary>What a game is told once another has ended its sign-in.</summary>
public sealed class EndedSignInTests : ServerFixture
{
    private const string Email = "player1@example.org";
    /// <summary>
    /// An increment, because running it twice would leave 2, while setting a plain value twice
    /// would not show.
    /// </summary>
    private const string Write = """{"kind":2,"target":"open","changes":[{"path":"count","value":{"$increment":1}}]}""";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_write_stored_before_its_sign_in_ended_is_answered_done_and_then_the_game_is_told(
        bool byNewPassword)
    {
        using var relay = new Relay(Server.Address);
        var player = await NewPlayer(new CloudOptions(), relay.Address);
        List<CloudError> turnedAway = [];
        player.TurnedAway += turnedAway.Add;
        // The listener hears again when the count changes, so TrySetResult is needed: SetResult
        // would throw the second time.
        var (heard, stopped) = (new TaskCompletionSource(), new TaskCompletionSource<CloudError>());
        using var listener = player.At("open").Listen(_ => heard.TrySetResult(), no => stopped.TrySetResult(no.Error));
        player.Flush();
        // The listener must be running before answers get lost, or its first value might never
        // arrive.
        await heard.Task;
        relay.LoseAnswers();
        var added = player.At("open/count").Set(ServerValue.Add(1));
        player.Flush();
        // The client cannot tell that the write arrived, so the server is asked. Ending the
        // sign-in sooner could refuse the write instead.
        await Eventually(() => Server.Get("open/count").Result.Exists);

        // With the player's own sign-in, 32 more make 33, one over the limit, so the oldest, which
        // is the player's, ends. A new password needs just one sign-in to make the change.
        await EndSignIn(byNewPassword ? 1 : 32, byNewPassword);
        relay.Break();

        await added;
        var read = player.At("open/count").Read();
        var refused = player.At("open/count").Set(ServerValue.Add(1));
        player.Flush();
        await Fails(CloudError.SignedOut, read);
        await Fails(CloudError.SignedOut, refused);
        // Still 1: the repeated write was answered from memory, and the later one was refused.
        Assert.Equal(1, (await Server.Get("open/count")).AsInt());
        Assert.Equal([CloudError.SignedOut, CloudError.SignedOut], turnedAway);
        Assert.Equal(CloudError.SignedOut, await stopped.Task);
    }

    [Fact]
    public async Task A_write_whose_ended_sign_in_is_forgotten_is_reported_unknown_never_refused()
    {
        using var relay = new Relay(Server.Address);
        var player = await NewPlayer(new CloudOptions(), relay.Address);
        relay.LoseAnswers();
        var added = player.At("open/count").Set(ServerValue.Add(1));
        player.Flush();
        await Eventually(() => Server.Get("open/count").Result.Exists);

        // Each sign-in past the 32nd ends the oldest, and only the last 32 that ended are remembered.
        await EndSignIn(32 + 32, byNewPassword: false);
        relay.Break();

        // The write was in fact stored, but the server can no longer tell, and calling it refused
        // would be false.
        await Fails(CloudError.OutcomeUnknown, added);
        var read = player.At("open/count").Read();
        player.Flush();
        await Fails(CloudError.SignedOut, read);
        // The semicolon directly follows the colon in ASCII, so this range holds exactly the keys
        // that start with "signin:". They are the 32 live and 32 ended ones.
        var signIns = await Server.Run(tree => tree.Store.Scan(new("signin:", "signin;")).Count);
        Assert.Equal(32 + 32, signIns);
    }

    [Fact]
    public async Task An_ended_token_gets_only_its_last_batch_answered_again_and_nothing_run()
    {
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp(Email, Password);
        Assert.Null((await hub.Exchange(pass.Token, Write, sequence: 2)).Replies[0].Error);
        await EndSignIn(32, byNewPassword: false);
        Time.Advance(TimeSpan.FromHours(2));

        // The same sequence and content get the kept answer. Other content under that sequence, or
        // a later sequence, is refused, one reply for each operation.
        var again = await hub.Exchange(pass.Token, Write, sequence: 2);
        var other = await hub.Exchange(pass.Token, Write.Replace("count", "other"), sequence: 2);
        var next = await hub.Exchange(pass.Token, Write + """,{"kind":1,"target":"open"}""", sequence: 3);
        // The renewal secret ended with its sign-in, so no new pass comes of it.
        var renewed = await hub.Exchange(null, $$$"""{"kind":103,"login":{"secret":"{{{pass.Renewal}}}"}}""");

        Assert.Null(again.Replies[0].Error);
        Assert.False(again.TokenExpired);
        Assert.Equal(CloudError.SignedOut, Assert.Single(other.Replies).Error);
        Assert.All(next.Replies, reply => Assert.Equal(CloudError.SignedOut, reply.Error));
        Assert.Null(renewed.Replies[0].Pass);
        Assert.Equal(["count"], (await Server.Get("open")).Children.Select(child => child.Key));
        Assert.Equal(1, (await Server.Get("open/count")).AsInt());
    }

    /// <summary>
    /// Signs in again and again from one fresh client, straight to the server and not through a
    /// relay. Each sign-in counts towards the account's limit. The password change must come after
    /// a sign-in, as it needs a recent one.
    /// </summary>
    private async Task EndSignIn(int signIns, bool byNewPassword)
    {
        var owner = Connect();
        for (var count = 0; count < signIns; count++)
        {
            await owner.Accounts.SignIn(Email, Password);
        }

        if (byNewPassword)
        {
            await owner.Accounts.ChangePassword("another one");
        }
    }
}
