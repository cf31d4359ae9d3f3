/*
 * Checks what the server does for the features plugged into it: calls from clients, shares of the
 * load, daily jobs, seed data and settings. Most tests call a sample function or advance the
 * fixture's clock, then read the stored data directly from Server. Restart starts the server
 * again, which shows what survives and what must not be done twice.
 */
using Microsoft.Extensions.Configuration;
using Ninefold.Cloud;
using Ninefold.Server.Plugins;

namespace Ninefold.Server.Tests.Plugins;

public sealed class FeatureTests : ServerFixture
{
    [Fact]
    public async Task A_function_knows_its_caller_and_leaves_nothing_behind_when_it_fails()
    {
        // With RevealFaults off, a crash must reach the client as an internal error without the
        // text of the exception.
        await Restart(Options with { RevealFaults = false });
        var player = await NewPlayer();

        var answer = await player.Call("earn", new { server = "server1", amount = "60" });
        await Fails(CloudError.Refused, player.Call("earn", new { server = 1, amount = 60 }));
        var crash = await Assert.ThrowsAsync<CloudException>(() => player.Call("crash", new { server = 1 }));

        Assert.Equal(60, answer["gold"].AsInt());
        // The stored gold is still 60, so the refused second call has left nothing of its 60
        // behind.
        Assert.Equal(60, (await Server.Get(RecordOf(player)))["gold"].AsInt());
        Assert.Equal(CloudError.Internal, crash.Error);
        Assert.DoesNotContain("secret", crash.Message);
    }

    [Fact]
    public async Task A_call_needs_a_sign_in_a_known_name_and_sound_arguments()
    {
        var player = await NewPlayer();
        // In turn: no amount, zero, a fraction, a list, a server name that would reach into
        // another path, and no server.
        object[] unsound =
        [
            new { server = 1 },
            new { server = 1, amount = 0 },
            new { server = 1, amount = 1.5 },
            new { server = 1, amount = new[] { 1 } },
            new { server = "server1/users/other", amount = 1 },
            new { amount = 1 },
        ];

        await Fails(CloudError.NotSignedIn, Connect().Call("earn", new { server = 1, amount = 1 }));
        await Fails(CloudError.UnknownFunction, player.Call("steal", new { }));
        foreach (var arguments in unsound)
        {
            await Fails(CloudError.InvalidArgument, player.Call("earn", arguments));
        }

        // Not one of the failed calls may have written anything, so the server's whole branch is
        // still absent.
        Assert.False((await Server.Get("server1")).Exists);
    }

    [Fact]
    public async Task Features_add_their_share_to_the_load()
    {
        var player = await NewPlayer();

        var load = await player.Call("load", new { server = 3 });

        Assert.Equal("Welcome", load["title"].AsText());
        Assert.Equal(player.Accounts.AccountId + "server3", load["player/key"].AsText());
    }

    [Fact]
    public async Task A_job_has_caught_up_before_anyone_sees_a_new_day_and_runs_once_that_day()
    {
        var players = new[] { await NewPlayer(), await NewPlayer(), Connect() };

        // The clock jumps 400 days, and three clients, one of them not signed in, read at once.
        // None may see the old count.
        Time.Advance(TimeSpan.FromDays(400));
        var seen = await Task.WhenAll(players.Select(player => player.At("news").Read()));
        await Restart();

        Assert.All(seen, news => Assert.Equal(400, news["days"].AsInt()));
        // One run belongs to the first start and one to day 400. The days between are caught up in
        // a single run, and the restart on the same day adds none.
        Assert.Equal(2, (await Server.Get("news/runs")).AsInt());
    }

    [Fact]
    public async Task Seed_data_never_replaces_an_operators_value()
    {
        await Server.Set("news/title", "Closed today");

        // Starting again gives the seeding another chance to write Welcome over the operator's
        // title.
        await Restart();

        Assert.Equal("Closed today", (await Server.Get("news/title")).AsText());
    }

    [Fact]
    public async Task The_games_own_features_start_together_in_both_kinds_of_server()
    {
        await Restart(Options with { Features = null, IsEmbedded = false });
        await Restart(Options with { Features = null, IsEmbedded = true });

        // The root stays closed to a signed-in player; this is tried on the second, embedded
        // server.
        await Fails(CloudError.PermissionDenied, (await NewPlayer()).At("").Read());
    }

    [Fact]
    public void The_configuration_overrides_only_the_settings_that_it_names()
    {
        var configuration = new ConfigurationBuilder().AddCommandLine(["--Arena:Teams", "7"]).Build();

        // Teams comes from the command line as 7 and Name keeps the default House. Records compare
        // by value, so one assertion covers both.
        var settings = new FeatureSettings(configuration, isEmbedded: true).Read("Arena", new Sample(40, "House"));

        Assert.Equal(new Sample(7, "House"), settings);
    }

    private sealed record Sample(int Teams, string Name);
}
