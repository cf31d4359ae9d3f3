using System.Diagnostics;
using System.Net;
using System.Reflection;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Storage;
using Ninefold.Server.Tests.Connections;

namespace Ninefold.Server.Tests.Storage;

/// <summary>
/// A store that cannot take work: with no room left, as SQLite answers where the file may grow no more and PostgreSQL
/// where a write of an entry fails as it does on a full disk, or with its database out of reach.
/// </summary>
public sealed class CannotStoreTests : ServerFixture
{
    private int told;

    [Fact]
    public async Task With_the_disk_full_the_game_is_told_at_once_the_log_hears_once_and_writes_land_when_room_returns()
    {
        var (log, player, hub, pass) = await Players();
        await using var line = hub;

        await LetGrow(false);
        var text = new string('x', 50_000);
        var writes = Enumerable.Range(0, 5).Select(number => player.At($"open/full/{number}").Set(text)).ToList();
        var answer = await hub.Exchange(pass.Token, RawHub.Write("open", "raw", text));
        await Eventually(() => told > 0);
        await Task.Delay(1000);
        Assert.All(writes, write => Assert.False(write.IsCompleted));

        await LetGrow(true);
        await Task.WhenAll(writes);
        Assert.Equal(1, told);
        Assert.Equal(CloudError.CannotStore, answer.Replies.Single().Error);
        Assert.Equal(5, (await Server.Get("open/full")).Children.Count);
        Assert.False((await Server.Get("open/raw")).Exists);
        Assert.Single(log.Lines, line => line.Contains("cannot store", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Lines, line => line.Contains(" at ", StringComparison.Ordinal));
    }

    [PostgresFact]
    public async Task While_the_database_is_away_batches_are_told_soon_that_nothing_can_be_stored_in_one_line_of_log()
    {
        var (log, player, hub, pass) = await Players();
        await using var line = hub;

        Postgres!.GoAway();
        var write = player.At($"{RecordOf(player)}/gems").Set(5);
        List<(CloudError?, double)> answers = [];
        foreach (var operations in new[]
        {
            RawHub.Write("open", "raw", 1), """{"kind":1,"target":"open"}""", """{"kind":0}""", RawHub.Write("open", "raw", 2),
        })
        {
            var clock = Stopwatch.StartNew();
            var answer = await hub.Exchange(pass.Token, operations);
            answers.Add((answer.Replies.Single().Error, clock.Elapsed.TotalSeconds));
        }

        using var http = new HttpClient(new HttpClientHandler { UseProxy = false });
        var health = await http.GetAsync(new Uri(Server.Address, "healthz"));
        await Eventually(() => told > 0);
        Postgres.ComeBack();
        await write;

        Assert.All(answers, answer => Assert.Equal(CloudError.CannotStore, answer.Item1));
        Assert.All(answers, answer => Assert.InRange(answer.Item2, 0, 2));
        Assert.Equal(1, told);
        Assert.Equal((HttpStatusCode.ServiceUnavailable, "cannot store now"),
            (health.StatusCode, await health.Content.ReadAsStringAsync()));
        Assert.Equal(5, (await Server.Get($"{RecordOf(player)}/gems")).AsInt());
        Assert.Single(log.Lines, line => line.Contains("the database cannot be reached", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Lines, line => line.Contains(" at ", StringComparison.Ordinal));
    }

    /// <summary>A game, counting what it is told, and a line past it, both signed in, on a server that logs.</summary>
    private async Task<(Transcript Log, CloudClient Player, RawHub Hub, Pass Pass)> Players()
    {
        var log = new Transcript();
        await Restart(Options with { Logging = logging => logging.AddProvider(log) });
        var player = await NewPlayer();
        player.CannotStore += () => Interlocked.Increment(ref told);
        var hub = await RawHub.Dial(Server.Address);
        return (log, player, hub, await hub.SignUp("raw@example.org", Password));
    }

    /// <summary>Lets the store grow, or holds it to what it has: SQLite's file to its pages.</summary>
    private async Task LetGrow(bool grows)
    {
        if (Postgres is { } postgres)
        {
            await Task.Run(() => postgres.LetGrow(grows));
            return;
        }

        // The pages count at once, but the store may commit this work together with a write that found no room.
        for (var tries = 1; ; tries++)
        {
            try
            {
                await Server.Run(tree =>
                {
                    var connection = (SqliteConnection)tree.Store.GetType()
                        .GetFields(BindingFlags.NonPublic | BindingFlags.Instance)
                        .Single(field => field.FieldType == typeof(SqliteConnection)).GetValue(tree.Store)!;
                    var pages = grows ? int.MaxValue : Convert.ToInt64(connection.Execute("PRAGMA page_count"));
                    return connection.Execute($"PRAGMA max_page_count = {pages}");
                });
                return;
            }
            catch (CannotStoreException) when (grows && tries < 3)
            {
            }
        }
    }
}
