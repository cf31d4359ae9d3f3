using System.Reflection;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Ninefold.Cloud;
using Ninefold.Server.Storage;
using Ninefold.Server.Tests.Connections;

namespace Ninefold.Server.Tests.Storage;

/// <summary>
/// A store with no room left: SQLite answers so where the file may grow no more, and PostgreSQL where a write of an
/// entry fails as it does on a full disk.
/// </summary>
public sealed class FullDiskTests : ServerFixture
{
    [Fact]
    public async Task With_the_disk_full_the_game_is_told_at_once_the_log_hears_once_and_writes_land_when_room_returns()
    {
        using var log = new Transcript();
        await Restart(Options with { Logging = logging => logging.AddProvider(log) });
        var player = await NewPlayer();
        var told = 0;
        player.CannotStore += () => Interlocked.Increment(ref told);

        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("raw@example.org", Password);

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

    /// <summary>Lets the store grow, or holds it to what it has: SQLite's file to its pages.</summary>
    private Task LetGrow(bool grows) => Postgres is { } postgres
        ? Task.Run(() => postgres.LetGrow(grows))
        : Server.Run(tree =>
        {
            var connection = (SqliteConnection)tree.Store.GetType()
                .GetFields(BindingFlags.NonPublic | BindingFlags.Instance)
                .Single(field => field.FieldType == typeof(SqliteConnection)).GetValue(tree.Store)!;
            var pages = grows ? int.MaxValue : Convert.ToInt64(connection.Execute("PRAGMA page_count"));
            return connection.Execute($"PRAGMA max_page_count = {pages}");
        });
}
