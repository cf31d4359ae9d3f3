using Microsoft.Data.Sqlite;

namespace Ninefold.Server.Tests;

public sealed class HostingTests : ServerFixture
{
    protected override ServerOptions Options => base.Options with { Database = null };

    private string Database => Path.Combine(Folder, "ninefold.db");

    [Fact]
    public async Task A_second_server_on_the_same_folder_is_turned_away_and_the_first_stays_healthy()
    {
        var refusal = await Assert.ThrowsAsync<ServerStartException>(() => GameServer.Start(Options));

        Assert.Contains("already running", refusal.Message);
        using var http = new HttpClient(new HttpClientHandler { UseProxy = false });
        Assert.Equal("ok", await http.GetStringAsync(new Uri(Server.Address, "healthz")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public async Task A_damaged_database_stops_the_start_and_is_left_untouched(int offset)
    {
        await Server.DisposeAsync();
        var damaged = await File.ReadAllBytesAsync(Database);
        damaged.AsSpan(offset, 64).Fill(0xFF);
        await File.WriteAllBytesAsync(Database, damaged);

        var refusal = await Assert.ThrowsAsync<ServerStartException>(() => GameServer.Start(Options));

        Assert.Contains("damaged", refusal.Message);
        Assert.Equal(damaged, await File.ReadAllBytesAsync(Database));
    }

    [Fact]
    public async Task A_database_from_a_newer_game_is_not_opened()
    {
        await Server.DisposeAsync();
        using (var connection = new SqliteConnection($"Data Source={Database};Pooling=False"))
        {
            connection.Open();
            using var command = new SqliteCommand("PRAGMA user_version = 999", connection);
            command.ExecuteNonQuery();
        }

        var refusal = await Assert.ThrowsAsync<ServerStartException>(() => GameServer.Start(Options));

        Assert.Contains("newer version", refusal.Message);
    }

    [Fact]
    public async Task An_operators_command_reaches_the_listeners_of_a_running_server()
    {
        string? heard = null;
        using var listener = Connect().At("news/title").Listen(title => heard = title.AsText("removed"));
        await Eventually(() => heard == "Welcome");

        Assert.Equal(0, (await Admin("set", "news", """{"title": "Bakım", "list": [-5]}""")).ExitCode);
        await Eventually(() => heard == "Bakım");
        Assert.Equal((0, "-5"), await Admin("get", "news/list/0"));
        Assert.Equal((0, "null"), await Admin("remove", "news/title"));
        await Eventually(() => heard == "removed");
    }

    [Theory]
    [InlineData("set", "news/title", "no quotes")]
    [InlineData("set", "news//title", "1")]
    [InlineData("set", "news/title")]
    [InlineData("remove", "")]
    public async Task A_mistaken_command_fails_and_changes_nothing(params string[] words)
    {
        Assert.Equal(1, (await Admin(words)).ExitCode);
        Assert.Equal("Welcome", (await Server.Get("news/title")).AsText());
    }

    [Fact]
    public async Task Asking_for_help_prints_the_settings_and_starts_nothing()
    {
        using var output = new StringWriter();

        var exitCode = await Program.Run(["--help"], output, output).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal(0, exitCode);
        Assert.All(
            new[] { "--urls", "--data", "--Database", "--OperationsPerSecond", "--MostConnections" },
            setting => Assert.Contains(setting, output.ToString()));
    }

    private async Task<(int ExitCode, string Output)> Admin(params string[] words)
    {
        using var output = new StringWriter();
        return (await Program.Run(["admin", .. words, "--data", Folder], output, output), output.ToString().Trim());
    }
}
