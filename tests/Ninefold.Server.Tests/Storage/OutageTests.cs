/*
 * Takes the database away from a running server, sends it four raw batches in turn beside one
 * write of an ordinary client, and then brings the database back. Each batch must be refused with
 * CannotStore within two seconds, while the client's write stays pending and completes after the
 * return. The log is captured by restarting the server with one more provider, so the restart has
 * to come before any player or hub connects.
 */
using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Ninefold.Cloud;
using Ninefold.Server.Tests.Connections;

namespace Ninefold.Server.Tests.Storage;

/// <summary>A database that cannot be reached while the server runs: answered as a full disk is, and logged as one.</summary>
public sealed class OutageTests : ServerFixture
{
    [PostgresFact]
    public async Task While_the_database_is_away_batches_are_told_soon_that_nothing_can_be_stored_in_one_line_of_log()
    {
        using var log = new Transcript();
        await Restart(Options with { Logging = logging => logging.AddProvider(log) });
        var player = await NewPlayer();
        var told = 0;
        // The callback need not run on the test's own thread, hence the interlocked count.
        player.CannotStore += () => Interlocked.Increment(ref told);
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("raw@example.org", Password);

        Postgres!.GoAway();
        // The task is kept and awaited only after ComeBack, because nothing can be stored before
        // then.
        var write = player.At($"{RecordOf(player)}/gems").Set(5);
        List<(CloudError?, double)> answers = [];
        foreach (var operations in new[]
        {
            RawHub.Write("open", "raw", 1),
            """{"kind":1,"target":"open"}""",
            """{"kind":0}""",
            RawHub.Write("open", "raw", 2),
        })
        {
            var clock = Stopwatch.StartNew();
            var answer = await hub.Exchange(pass.Token, operations);
            answers.Add((answer.Replies.Single().Error, clock.Elapsed.TotalSeconds));
        }

        // Waits while the database is still away; were it back already, the write could succeed
        // without the player ever being told.
        await Eventually(() => told > 0);
        Postgres.ComeBack();
        await write;

        Assert.All(answers, answer => Assert.Equal(CloudError.CannotStore, answer.Item1));
        Assert.All(answers, answer => Assert.InRange(answer.Item2, 0, 2));
        Assert.Equal(1, told);
        Assert.Equal(5, (await Server.Get($"{RecordOf(player)}/gems")).AsInt());
        Assert.Single(log.Lines, line => line.Contains("the database cannot be reached", StringComparison.Ordinal));
        // A .NET stack trace has " at " before each frame, so an exception logged in full fails
        // here.
        Assert.DoesNotContain(log.Lines, line => line.Contains(" at ", StringComparison.Ordinal));
    }
}
