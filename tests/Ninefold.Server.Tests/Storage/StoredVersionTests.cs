/*
 * Alters the version mark in the stored data while no server runs on it, then starts one and looks
 * at what became of the mark. SQLite keeps it as a number in the file, PostgreSQL as rows of the
 * migrations table, so each statement comes in two forms and Execute picks the connection to
 * match.
 */
using Microsoft.Data.Sqlite;
using Ninefold.Server.Storage;
using Npgsql;

namespace Ninefold.Server.Tests.Storage;

/// <summary>The version that a store keeps of its migrations, which stops a server that knows fewer.</summary>
public sealed class StoredVersionTests : ServerFixture
{
    // What the version before texts kept their letters left, SQLite's and PostgreSQL's.
    private int Older => Postgres is null ? 1 : 5;

    [Fact]
    public async Task Data_left_by_an_older_version_is_marked_as_migrated_so_that_such_a_version_would_refuse_it()
    {
        // Done while the server is down, so that the start that follows finds the older mark and
        // has to raise it.
        await Restart(whileDown: () => Task.Run(() => Execute(Postgres is null
            ? $"PRAGMA user_version = {Older}"
            : $"DELETE FROM migrations WHERE version > {Older}")));

        Assert.True(StoredVersion > Older);
    }

    [Fact]
    public async Task A_version_newer_than_this_one_knows_stops_the_start_with_one_line_and_is_left_as_it_is()
    {
        await Server.Set("news/title", "Kept");
        await Server.DisposeAsync();
        var known = StoredVersion;
        Execute(Postgres is null ? "PRAGMA user_version = 999" : "INSERT INTO migrations VALUES (999)");

        var refusal = await Assert.ThrowsAsync<ServerStartException>(() => GameServer.Start(Options));

        Assert.Contains("newer version of the game", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
        // SQLite gives back the number itself, but on PostgreSQL the rows are counted, so the row
        // 999 adds just one.
        Assert.Equal(Postgres is null ? 999 : known + 1, StoredVersion);
        // Puts the mark back, so that the same data can be opened again and shown to have kept its
        // value.
        Execute(Postgres is null ? $"PRAGMA user_version = {known}" : "DELETE FROM migrations WHERE version = 999");
        await using var reopened = await GameServer.Start(Options);
        Assert.Equal("Kept", (await reopened.Get("news/title")).AsText());
    }

    private long StoredVersion =>
        Convert.ToInt64(Execute(Postgres is null ? "PRAGMA user_version" : "SELECT count(*) FROM migrations"));

    private object? Execute(string sql)
    {
        if (Postgres is { } postgres)
        {
            using var connection = new NpgsqlConnection(postgres.ConnectionString);
            connection.Open();
            return connection.Execute(sql);
        }

        // Without pooling the file is let go as soon as the connection is disposed, and a server
        // can start on it or the folder be deleted.
        using var file = new SqliteConnection($"Data Source={SqliteFile.PathIn(Folder)};Pooling=False");
        file.Open();
        return file.Execute(sql);
    }
}
