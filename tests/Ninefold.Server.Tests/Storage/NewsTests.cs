using Microsoft.Extensions.Time.Testing;
using Ninefold.Cloud;
using Ninefold.Server.Storage;
using Npgsql;

namespace Ninefold.Server.Tests.Storage;

/// <summary>What a commit writes of its changes for the other processes, and how they read it back.</summary>
public sealed class NewsTests
{
    [Fact]
    public void A_commits_paths_are_read_back_in_order_and_too_many_stand_for_everything()
    {
        var paths = Enumerable.Range(0, PostgresNews.MostLines + 1)
            .Select(number => TreePath.Parse($"server1/users/{number}/ünïcödé")).ToList();
        IEnumerable<string> ReadBack(List<TreePath> told) =>
            PostgresNews.Read(PostgresNews.Spell(told)).Select(path => path.ToString());

        Assert.Equal(paths[1..].Select(path => path.ToString()), ReadBack(paths[1..]));
        Assert.Equal([""], ReadBack(paths));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("a/b", "a/b")]
    [InlineData("a/b\na/$bad", "a/b|")]
    public void News_names_its_paths_and_anything_unreadable_stands_for_everything(string news, string paths) =>
        Assert.Equal(paths, string.Join('|', PostgresNews.Read(news).Select(path => path.ToString())));

    [PostgresFact]
    public async Task News_is_kept_thirty_seconds_after_a_snapshot_that_saw_it_committed_on_the_servers_clock()
    {
        using var database = TestDatabase.CreateIfConfigured()!;
        var time = new FakeTimeProvider();
        using var store = new PostgresStore(database.ConnectionString, durable: false, time);
        await store.CatchUp();
        await store.Run(session =>
        {
            session.Put("a", "1");
            session.Announce(TreePath.Parse("a"));
            return true;
        });

        // A snapshot keeps news that a transaction running anywhere in the database's cluster may yet be behind, as
        // those of other tests may be.
        await WaitUntil(database, "SELECT pg_snapshot_xmin(pg_current_snapshot()) > (SELECT max(xid) FROM news)");

        // Each round of the reader takes a snapshot every 5 s of the clock, and the second round waits for the first.
        List<int> kept = [];
        for (var seconds = 5; seconds <= 40; seconds += 5)
        {
            time.Advance(TimeSpan.FromSeconds(5));
            await store.CatchUp();
            await store.CatchUp();
            kept.Add(Count(database));
        }

        // The first snapshot after the commit was taken at 5 s.
        Assert.Equal([1, 1, 1, 1, 1, 1, 0, 0], kept);
    }

    private static int Count(TestDatabase database) =>
        Convert.ToInt32(Execute(database, "SELECT count(*) FROM news"));

    private static async Task WaitUntil(TestDatabase database, string condition)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        while (Execute(database, condition) is not true) await Task.Delay(10, patience.Token);
    }

    private static object? Execute(TestDatabase database, string sql)
    {
        using var connection = new NpgsqlConnection(database.ConnectionString);
        connection.Open();
        return connection.Execute(sql);
    }
}
