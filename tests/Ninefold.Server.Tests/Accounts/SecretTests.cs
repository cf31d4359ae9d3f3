/*
 * Follows the secrets that keep a player signed in: each renewal trades the current one for a new
 * one, and a spent one sent again ends the sign-in unless it repeats the same request. Some tests
 * send operations over a raw connection, using Renew to trade secrets and Read to see whether a
 * token still works. Others run a real client through a lossy relay or server restarts and check
 * that its writes arrive. Hours pass by Time.Advance on the fixture's clock.
 */
using System.Text.Json;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Tests.Connections;

namespace Ninefold.Server.Tests.Accounts;

/// <summary>Renewal secrets and tokens sent by whoever holds them, or made up.</summary>
public sealed class SecretTests : ServerFixture
{
    private const string Email = "player1@example.org";

    [Fact]
    public async Task Each_renewal_gives_a_new_secret_and_the_old_one_sent_again_ends_the_sign_in()
    {
        await using var hub = await RawHub.Dial(Server.Address);
        var first = await hub.SignUp(Email, Password);
        // A second sign-in of the same account, which must outlive the end of the first.
        var other = (await hub.Exchange(null, RawHub.Account(OperationKind.SignIn, Email, Password))).Replies[0].Pass!;

        var renewed = (await Renew(hub, first.Renewal)).Pass!;
        var again = (await Renew(hub, renewed.Renewal)).Pass!;
        // This secret was already traded one line up, so sending it again marks the sign-in as
        // copied, and even its latest secret and token stop working.
        var stolen = await Renew(hub, renewed.Renewal);

        Assert.Equal(3, new[] { first.Renewal, renewed.Renewal, again.Renewal }.Distinct().Count());
        Assert.Equal(CloudError.NotSignedIn, stolen.Error);
        Assert.Null((await Renew(hub, again.Renewal)).Pass);
        Assert.Equal(CloudError.SignedOut, (await hub.Exchange(again.Token, Read)).Replies[0].Error);
        Assert.Null((await hub.Exchange(other.Token, Read)).Replies[0].Error);
    }

    [Fact]
    public async Task A_made_up_secret_with_the_id_that_a_token_shows_is_refused_and_ends_nothing()
    {
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp(Email, Password);
        // The part of a token before its first dot is the id of the sign-in, which anyone who sees
        // the token can read.
        var id = pass.Token[..pass.Token.IndexOf('.')];

        // The three guesses pair the true id with a secret of 32 characters, with an empty one,
        // and with the rest of the token. None was ever a secret of this sign-in, so none may end
        // it.
        foreach (var guess in new[] { $"{id}.{new string('x', 32)}", $"{id}.", pass.Token })
        {
            Assert.Equal(CloudError.NotSignedIn, (await Renew(hub, guess)).Error);
        }

        // A secret two renewals old was good once, so its holder copied it: that one ends the sign-in.
        var renewed = (await Renew(hub, (await Renew(hub, pass.Renewal)).Pass!.Renewal)).Pass!;
        Assert.Null((await hub.Exchange(renewed.Token, Read)).Replies[0].Error);
        Assert.Equal(CloudError.NotSignedIn, (await Renew(hub, pass.Renewal)).Error);
        Assert.Equal(CloudError.SignedOut, (await hub.Exchange(renewed.Token, Read)).Replies[0].Error);
    }

    [Fact]
    public async Task Of_two_renewals_with_one_secret_at_once_one_wins()
    {
        await using var hub = await RawHub.Dial(Server.Address);
        await using var thief = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp(Email, Password);

        var answers = await Task.WhenAll(Renew(hub, pass.Renewal), Renew(thief, pass.Renewal));

        // Each Single demands exactly one match, so of the two answers one carries the pass and
        // the other the refusal, whichever came first.
        Assert.Single(answers, answer => answer.Pass is not null);
        Assert.Single(answers, answer => answer.Error == CloudError.NotSignedIn);
    }

    [Fact]
    public async Task A_renewal_sent_again_with_the_secret_it_drew_is_answered_the_same_and_keeps_the_sign_in()
    {
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp(Email, Password);
        // The caller draws the next secret itself, so a repeat of the request can be told from
        // another holder's use of the same old secret.
        var drawn = new string('d', 32);

        var renewed = (await Renew(hub, pass.Renewal, drawn)).Pass!;
        var again = (await Renew(hub, pass.Renewal, drawn)).Pass!;

        Assert.Equal(renewed.Renewal, again.Renewal);
        Assert.EndsWith($".{drawn}", again.Renewal);
        Assert.Null((await hub.Exchange(again.Token, Read)).Replies[0].Error);
        // The same old secret with a different draw is no repeat, so it is refused and ends the
        // sign-in.
        Assert.Equal(CloudError.NotSignedIn, (await Renew(hub, pass.Renewal, new string('e', 32))).Error);
        Assert.Equal(CloudError.SignedOut, (await hub.Exchange(again.Token, Read)).Replies[0].Error);
    }

    [Fact]
    public async Task A_game_whose_renewal_answer_was_lost_renews_again_and_writes()
    {
        using var relay = new Relay(Server.Address);
        var player = await NewPlayer(address: relay.Address);
        Time.Advance(TimeSpan.FromHours(2));
        // Answers are dropped from the first one that contains a pass, so the server has renewed
        // while the game still holds the old secret.
        relay.LoseAnswersFrom("\"pass\"");

        // The write is left running, since it can finish only after the relay has lost the answer
        // and the connection is broken below.
        var written = player.At($"{RecordOf(player)}/diamonds").Set(7);
        await Eventually(() => relay.IsLosingAnswers);
        relay.Break();
        await written;

        Assert.Equal(7, (await Server.Get($"{RecordOf(player)}/diamonds")).AsInt());
        Assert.Equal(7, (await player.At($"{RecordOf(player)}/diamonds").Read()).AsInt());
    }

    [Fact]
    public async Task A_game_renews_with_each_new_secret_across_hours_and_restarts()
    {
        var player = await NewPlayer();
        for (var hour = 0; hour < 3; hour++)
        {
            Time.Advance(TimeSpan.FromHours(2));
            await player.At($"{RecordOf(player)}/diamonds").Set(hour);
            // Restarting after each renewal means the next one relies on what the server stored.
            // The last turn writes 2, which is the value read at the end.
            await Restart();
        }

        Assert.Equal(2, (await player.At($"{RecordOf(player)}/diamonds").Read()).AsInt());
    }

    [Fact]
    public async Task An_account_change_with_a_made_up_token_is_an_attempt_refused_before_the_store()
    {
        await Restart(Options with { AccountAttemptsPerMinute = 3 });
        await using var hub = await RawHub.Dial(Server.Address);
        var changes = new[] { OperationKind.ChangePassword, OperationKind.ChangeEmail, OperationKind.Reauthenticate };

        List<CloudError?> answers = [];
        // Each kind is sent twice, so with three attempts a minute the first round is refused for
        // its token and the second for its number.
        foreach (var kind in changes.Concat(changes))
        {
            var change = RawHub.Account(kind, "new@example.org", "a new password");
            answers.Add((await hub.Exchange("made up token, long enough to name a sign-in", change)).Replies[0].Error);
        }

        Assert.Equal(
            [CloudError.NotSignedIn, CloudError.NotSignedIn, CloudError.NotSignedIn,
                CloudError.TooManyRequests, CloudError.TooManyRequests, CloudError.TooManyRequests],
            answers);
    }

    /// <summary>
    /// A read sent to test a token: it gives no error while the sign-in lives and SignedOut once it
    /// has ended.
    /// </summary>
    private const string Read = """{"kind":1,"target":"open"}""";

    /// <summary>
    /// Sends the secret where a sign-in has its password, with no token. When drawn is null the
    /// request names no next secret, so the server has to make one.
    /// </summary>
    private static async Task<Reply> Renew(RawHub hub, string secret, string? drawn = null) =>
        (await hub.Exchange(null, JsonSerializer.Serialize(
            new Operation(OperationKind.Renew) { Login = new Login(null, secret) { Next = drawn } },
            Protocol.Json))).Replies[0];
}
