/*
 * Plays password guessing against a running server over raw connections, dialled from chosen
 * loopback addresses because the server treats a sign-in by the network it comes from. Where an
 * account is needed, a first connection signs it up, which also makes that address known for the
 * account. The replies then show whether a password was checked (a pass or WrongCredentials), made
 * to wait (AccountLocked) or turned away (TooManyRequests). Waits run on the fixture's clock,
 * which the tests move with Time.Advance, so the order of guesses and advances decides what each
 * reply must be.
 */
using System.Net;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Accounts;
using Ninefold.Server.Connections;
using Ninefold.Server.Tests.Connections;

namespace Ninefold.Server.Tests.Accounts;

/// <summary>Guessing a password from as many addresses as an attacker likes.</summary>
public sealed class GuessingTests : ServerFixture
{
    private const string Email = "victim@example.org";

    /// <summary>
    /// Both are whole sign-in operations that differ in the password alone, so a different reply
    /// comes from the check or the wait and not from the form of the request.
    /// </summary>
    private static readonly string Right = RawHub.Account(OperationKind.SignIn, Email, Password);
    private static readonly string Wrong = RawHub.Account(OperationKind.SignIn, Email, "guessed");

    [Fact]
    public async Task Strangers_guessing_from_many_addresses_are_slowed_but_never_keep_the_owner_out()
    {
        await using (var home = await RawHub.Dial(Server.Address, IPAddress.Parse("127.0.0.2")))
        {
            await home.SignUp(Email, Password);
        }

        // The replies are kept in the order sent, as the expectation names the first six and the
        // last nine. The clock stands still during the loop, so a wait begun by the sixth guess
        // still holds for the fifteenth.
        List<CloudError?> guesses = [];
        for (var stranger = 0; stranger < 15; stranger++)
        {
            await using var hub = await RawHub.Dial(Server.Address, IPAddress.Parse($"127.0.1.{stranger + 1}"));
            guesses.Add((await hub.Exchange(null, Wrong)).Replies[0].Error);
        }

        // The right password from an address new to the account is refused while the strangers'
        // wait runs, and passes two seconds later on the same connection.
        await using var travelling = await RawHub.Dial(Server.Address, IPAddress.Parse("127.0.2.1"));
        var away = await travelling.Exchange(null, Right);
        Time.Advance(TimeSpan.FromSeconds(2));
        var later = await travelling.Exchange(null, Right);
        // The successful sign-in may have ended the earlier wait, so a second round of guesses
        // builds a new one before the owner tries from the sign-up address.
        for (var stranger = 0; stranger < 15; stranger++)
        {
            await using var hub = await RawHub.Dial(Server.Address, IPAddress.Parse($"127.0.1.{stranger + 1}"));
            await hub.Exchange(null, Wrong);
        }

        await using var owner = await RawHub.Dial(Server.Address, IPAddress.Parse("127.0.0.2"));
        var atHome = await owner.Exchange(null, Right);

        // Five go unslowed, the sixth makes the next wait two seconds; none of those waiting is checked. From a new
        // network the owner waits as a stranger does; from one it signed in from, never.
        Assert.Equal(
            [.. Enumerable.Repeat<CloudError?>(CloudError.WrongCredentials, 6),
                .. Enumerable.Repeat<CloudError?>(CloudError.AccountLocked, 9)],
            guesses);
        Assert.NotNull(atHome.Replies[0].Pass);
        Assert.Equal(CloudError.AccountLocked, away.Replies[0].Error);
        Assert.NotNull(later.Replies[0].Pass);
    }

    [Theory]
    [InlineData("127.0.0.1")]
    [InlineData("127.0.1.1")]
    public async Task Each_guess_past_the_free_ones_waits_twice_as_long_up_to_a_minute_at_home_or_not(string home)
    {
        await using (var hub = await RawHub.Dial(Server.Address, IPAddress.Parse(home)))
        {
            await hub.SignUp(Email, Password);
        }

        await using var owner = await RawHub.Dial(Server.Address, IPAddress.Parse("127.0.2.1"));
        await owner.Exchange(null, Right);
        await using var stranger = await RawHub.Dial(Server.Address, IPAddress.Parse("127.0.1.1"));
        // These five use up the unslowed guesses, so the first guess in the loop below is the
        // sixth and begins the two-second wait.
        for (var free = 0; free < 5; free++) await stranger.Exchange(null, Wrong);

        List<string?> refusals = [];
        // Each turn begins with a guess that is checked and sets the wait, then asks again one
        // second before its end. For 8, the clock moves 7 seconds, the refusal names the 1 second
        // left, and the last second lets the next turn's guess be checked. A refused attempt must
        // not lengthen the wait, or the next turn would be out of step. The second 60 shows that
        // doubling stops there.
        foreach (var wait in new[] { 2, 4, 8, 16, 32, 60, 60 })
        {
            await stranger.Exchange(null, Wrong);
            Time.Advance(TimeSpan.FromSeconds(wait - 1));
            refusals.Add((await stranger.Exchange(null, Wrong)).Replies[0].Message);
            Time.Advance(TimeSpan.FromSeconds(1));
        }

        Assert.All(refusals, refusal => Assert.Equal("Too many failed attempts. Try again in 1 s.", refusal));
        // This guess is checked because the last wait is over, and it begins another minute, which
        // is still running while the owner signs in below.
        Assert.Equal(CloudError.WrongCredentials, (await stranger.Exchange(null, Wrong)).Replies[0].Error);

        // Wherever the guesses come from, they never slow another network that the account signed in from.
        Assert.NotNull((await owner.Exchange(null, Right)).Replies[0].Pass);
        Assert.NotNull((await owner.Exchange(null, Right)).Replies[0].Pass);
        // The stranger's own wait must run out first, or even the right password would be refused
        // here.
        Time.Advance(TimeSpan.FromMinutes(1));

        // The right password makes its network known, which others' guesses slow no longer.
        Assert.NotNull((await stranger.Exchange(null, Right)).Replies[0].Pass);
        Assert.Equal(CloudError.WrongCredentials, (await stranger.Exchange(null, Wrong)).Replies[0].Error);
    }

    [Fact]
    public async Task A_sign_in_refused_for_load_is_no_guess_and_leaves_the_owner_free_to_sign_in()
    {
        await using (var home = await RawHub.Dial(Server.Address, IPAddress.Parse("127.0.0.2")))
        {
            await home.SignUp(Email, Password);
        }

        // The cafe's share of the checks stays full, as others' guesses from there would keep it, until let go.
        var cafe = IPAddress.Parse("127.0.3.1");
        // ToList makes the reservations at once and keeps them for disposal; without it the lazy
        // query would hold no place while the sign-ins below are sent.
        var held = Enumerable.Range(0, PasswordChecks.WaitingPerSource)
            .Select(_ => Server.PasswordChecks.Reserve(CheckLane.Account, Doorman.SourceOf(cafe))).ToList();
        // Seven is more than the six guesses that bring on a wait, so had these refusals counted
        // as guesses, the sign-in after them would be answered AccountLocked.
        var refused = await Task.WhenAll(Enumerable.Range(0, 7).Select(async _ =>
        {
            await using var hub = await RawHub.Dial(Server.Address, cafe);
            return (await hub.Exchange(null, Right)).Replies[0].Error;
        }));

        held.ForEach(place => place.Dispose());
        await using var owner = await RawHub.Dial(Server.Address, cafe);
        var after = await owner.Exchange(null, Right);

        Assert.All(refused, error => Assert.Equal(CloudError.TooManyRequests, error));
        Assert.NotNull(after.Replies[0].Pass);
    }

    [Fact]
    public async Task Many_games_of_one_player_signing_in_at_once_at_home_all_get_in()
    {
        await using (var home = await RawHub.Dial(Server.Address))
        {
            await home.SignUp(Email, Password);
        }

        // As many as one account may hold connections; a further one would close the oldest, whatever it was doing.
        var answers = await Task.WhenAll(Enumerable.Range(0, Doorman.ConnectionsPerAccount).Select(async _ =>
        {
            // No address is given here or at the sign-up, so all these sign-ins come from the
            // network the account is known from.
            await using var hub = await RawHub.Dial(Server.Address);
            return (await hub.Exchange(null, Right)).Replies[0];
        }));

        Assert.All(answers, answer => Assert.NotNull(answer.Pass));
    }

    [Fact]
    public async Task Attempts_and_batches_from_the_addresses_of_one_IPv6_network_count_together()
    {
        await Server.DisposeAsync();
        // Loopback is named as a proxy so that the address passed as forwardedFor stands for the
        // caller's, which lets one machine play many networks.
        await using var server = await GameServer.Start(
            Options with { AccountAttemptsPerMinute = 5, OperationsPerSecond = 4, Proxies = [IPAddress.Loopback] });
        async Task<CloudError?> SignInFrom(string address)
        {
            await using var hub = await RawHub.Dial(server.Address, forwardedFor: address);
            return (await hub.Exchange(null, Wrong)).Replies[0].Error;
        }

        List<CloudError?> network = [];
        // Hosts 1 to 20 run from 2001:db8:7:1:1::1 to 2001:db8:7:1:14::14. They differ after the
        // first 64 bits, so together they use up one allowance of five.
        for (var host = 1; host <= 20; host++) network.Add(await SignInFrom($"2001:db8:7:1:{host:x}::{host:x}"));

        Assert.Equal(5, network.Count(error => error == CloudError.WrongCredentials));
        Assert.Equal(15, network.Count(error => error == CloudError.TooManyRequests));
        // The pace of operations is looked up by the network's prefix too, and is not idle because
        // the sign-ins above were charged to it.
        Assert.False(server.Share.Before(null, "2001:db8:7:1::").Pace.IsIdle);
        Assert.Equal(CloudError.WrongCredentials, await SignInFrom("2001:db8:7:2::1"));
        Assert.Equal(CloudError.WrongCredentials, await SignInFrom("192.0.2.1"));
    }
}
