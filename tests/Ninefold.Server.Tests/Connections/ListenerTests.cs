/*
 * Checks what a listener on a path reports, and when. Listen registers the callbacks inside the
 * context of the test's own MainThread, and Settle pings the server and then pumps that context,
 * which is when callbacks write into a list of strings. Values and refusals go into the same list,
 * so one comparison covers both what was heard and in what order. A test therefore has to settle a
 * client before it looks at what that client's listeners heard.
 */
using Ninefold.Cloud;
using Ninefold.Game.Runtime;

namespace Ninefold.Server.Tests.Connections;

public sealed class ListenerTests : ServerFixture
{
    private readonly MainThread mainThread = new();
    private readonly List<string> heard = [];

    [Fact]
    public async Task A_listener_hears_the_first_value_each_change_and_the_removal_and_nothing_else()
    {
        var (reader, writer) = (await NewPlayer(), await NewPlayer());
        using var listener = Listen(reader.At("open/room"));
        // Six steps yield four entries. The empty first step leaves room for the initial "{}", and
        // the guest's name gives the second entry. The write to open/other lies outside the path
        // and the next one stores the same guest again, so neither is heard. Then come 5 and, for
        // the removal, "{}".
        Func<Task>[] steps =
        [
            () => Task.CompletedTask,
            () => writer.At("open/room/guest").Set("Ada"),
            () => writer.At("open/other").Set(1),
            () => writer.At("open").Set(new { room = new { guest = "Ada" } }),
            () => writer.At("open").Set(new { room = 5 }),
            () => writer.At("open").Remove(),
        ];

        foreach (var step in steps)
        {
            await step();
            await Settle(reader);
        }

        Assert.Equal(["{}", """{"guest":"Ada"}""", "5", "{}"], heard);
    }

    [Fact]
    public async Task A_listener_starts_after_earlier_writes_and_catches_up_after_an_outage()
    {
        var player = await NewPlayer(new CloudOptions());
        await Server.Set("open/token", 1);

        // The write is not awaited, yet the listener registered after it must begin with 2 and not
        // with the 1 already on the server.
        _ = player.At("open/token").Set(2);
        using var listener = Listen(player.At("open/token"));
        await Settle(player);
        player.GoOffline();
        // Written while the player is offline, so 3 can only reach the listener by catching up
        // after GoOnline.
        await Server.Set("open/token", 3);
        player.GoOnline();
        await Settle(player);

        Assert.Equal(["2", "3"], heard);
    }

    [Fact]
    public async Task A_disposed_listener_is_silent_even_about_what_was_already_posted()
    {
        var player = await NewPlayer();
        var listener = Listen(player.At("news"));
        // A ping without a pump leaves the first value posted but not yet run. Disposing before
        // Settle pumps is what puts the listener's silence to the test.
        await player.Ping();

        listener.Dispose();
        await Settle(player);

        Assert.Empty(heard);
    }

    [Fact]
    public async Task A_listener_ends_when_its_reader_loses_the_right()
    {
        var player = await NewPlayer();
        await Server.Set($"members/{player.Accounts.AccountId}", true);
        await Server.Set("club", 1);
        using var listener = Listen(player.At("club"));
        await Settle(player);

        // Two writes follow the loss of the right, so the test would notice either value leaking
        // through, or a refusal reported more than once.
        await Server.Remove("members");
        foreach (var secret in new[] { 2, 3 })
        {
            await Server.Set("club", secret);
            await Settle(player);
        }

        Assert.Equal(["1", nameof(CloudError.PermissionDenied)], heard);
    }

    [Fact]
    public async Task Listeners_of_one_path_each_hear_each_change_and_only_what_they_may_read()
    {
        var (member, other, stranger) = (await NewPlayer(), await NewPlayer(), await NewPlayer());
        foreach (var player in new[] { member, other })
        {
            await Server.Set($"members/{player.Accounts.AccountId}", true);
        }

        await Server.Set("club", 1);
        List<string> byMember = [], byOther = [], byStranger = [];

        // The first listener's read is there to be shared by the time the others listen.
        using var first = Listen(member.At("club"), byMember);
        await Settle(member);
        using var second = Listen(other.At("club"), byOther);
        using var third = Listen(stranger.At("club"), byStranger);
        await Settle(other);
        await Settle(stranger);
        await Server.Set("club", 2);
        foreach (var player in new[] { member, other, stranger })
        {
            await Settle(player);
        }

        Assert.Equal(["1", "2"], byMember);
        Assert.Equal(["1", "2"], byOther);
        Assert.Equal([nameof(CloudError.PermissionDenied)], byStranger);
    }

    [Fact]
    public async Task Once_the_client_is_idle_whatever_awaited_it_is_waiting_on_the_callers_context()
    {
        var player = await NewPlayer(new CloudOptions());
        // Whether the continuation is posted before the client turns idle is a matter of timing
        // between threads, so a single round could pass by luck.
        for (var round = 1; round <= 200; round++)
        {
            using (mainThread.Enter())
            {
                // Started inside the entered context, so that the await in Count resumes there,
                // which means only when pumped.
                _ = Count();
                player.Flush();
                // Blocks instead of awaiting, to stay on this thread and in this context. The
                // single pump that follows must already find the continuation waiting, or the
                // count falls behind the round.
                Assert.True(SpinWait.SpinUntil(() => player.IsIdle, TimeSpan.FromSeconds(30)));
                mainThread.Pump(fault => throw fault);
            }

            Assert.Equal(round, heard.Count);
        }

        async Task Count()
        {
            await Task.WhenAll(player.At("news").Read(), player.At("open/x").Set(1));
            heard.Add("answered");
        }
    }

    /// <summary>
    /// The context is entered for the registration only. Without a list of its own, a listener
    /// writes into the shared one.
    /// </summary>
    private IDisposable Listen(TreeQuery query, List<string>? into = null)
    {
        var heardHere = into ?? heard;
        using (mainThread.Enter())
        {
            return query.Listen(
                value => heardHere.Add(value.ToString()), refusal => heardHere.Add(refusal.Error.ToString()));
        }
    }

    private async Task Settle(CloudClient client)
    {
        await client.Ping();
        mainThread.Pump(fault => throw fault);
    }
}
