/*
 * Runs the server as its host does: started on a folder, given a command line, and steered by
 * admin commands while it runs. The fixture's server keeps its database in Folder, so tests can
 * stop it, alter the file and try to start again. Serve and Admin call Program.Run within the test
 * process and return its exit code and text. Two further tests compare the options, the settings,
 * the help and the hosting guide, so that a figure added in one place and forgotten in another is
 * noticed.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;
using Ninefold.Server.Connections;

namespace Ninefold.Server.Tests;

public sealed class HostingTests : ServerFixture
{
    /// <summary>
    /// Without a database named in the options the server uses ninefold.db in Folder, the file that
    /// the tests below open and change.
    /// </summary>
    protected override ServerOptions Options => base.Options with { Database = null };

    private string Database => Path.Combine(Folder, "ninefold.db");

    [Fact]
    public async Task A_second_server_on_the_same_folder_is_turned_away_and_the_first_stays_healthy()
    {
        // Options names the same folder that the fixture's running server already holds.
        var refusal = await Assert.ThrowsAsync<ServerStartException>(() => GameServer.Start(Options));

        Assert.Contains("already running", refusal.Message);
        // Without a proxy, the request to the local address cannot be diverted by the machine's
        // settings.
        using var http = new HttpClient(new HttpClientHandler { UseProxy = false });
        Assert.Equal("ok", await http.GetStringAsync(new Uri(Server.Address, "healthz")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public async Task A_damaged_database_stops_the_start_and_is_left_untouched(int offset)
    {
        // The running server has to let go of the file first; otherwise it could still write to it
        // after the bytes were read.
        await Server.DisposeAsync();
        var damaged = await File.ReadAllBytesAsync(Database);
        damaged.AsSpan(offset, 64).Fill(0xFF);
        await File.WriteAllBytesAsync(Database, damaged);

        var refusal = await Assert.ThrowsAsync<ServerStartException>(() => GameServer.Start(Options));

        Assert.Contains("damaged", refusal.Message);
        // The comparison with the damaged bytes shows that the failed start neither repaired nor
        // replaced anything.
        Assert.Equal(damaged, await File.ReadAllBytesAsync(Database));
    }

    [Fact]
    public async Task A_database_from_a_newer_game_is_not_opened()
    {
        await Server.DisposeAsync();
        // Without pooling, disposing the connection really closes the file. A pooled one could
        // keep it open while the server starts.
        using (var connection = new SqliteConnection($"Data Source={Database};Pooling=False"))
        {
            connection.Open();
            // SQLite keeps user_version in the file for the application's own use, and the server
            // refuses a number above those it knows.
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
        // AsText returns "removed" when the node holds no text, which makes the removal visible to
        // the test.
        using var listener = Connect().At("news/title").Listen(title => heard = title.AsText("removed"));
        // Waiting for the first value makes sure that the listener is in place before the command
        // changes anything.
        await Eventually(() => heard == "Welcome");

        Assert.Equal(0, (await Admin("set", "news", """{"title": "Bakım", "list": [-5]}""")).ExitCode);
        await Eventually(() => heard == "Bakım");
        // List entries are addressed by index, so news/list/0 is the -5 that was just set.
        Assert.Equal((0, "-5"), await Admin("get", "news/list/0"));
        Assert.Equal((0, "null"), await Admin("remove", "news/title"));
        await Eventually(() => heard == "removed");
    }

    /// <summary>
    /// The rows are a value that is not JSON, a path with an empty segment, a missing value and an
    /// attempt to remove the root.
    /// </summary>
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
    public async Task Help_and_the_hosting_guide_list_every_setting_that_the_server_reads_with_its_default()
    {
        var (exitCode, help) = await Serve("--help");
        // Goes to the Settings heading, stops at the next heading of that level, and takes the
        // table rows below the |--- line.
        var table = File.ReadLines(Path.Combine(RepositoryRoot(), "docs", "hosting.md"))
            .SkipWhile(line => line != "## Settings")
            .TakeWhile(line => !line.StartsWith("## ", StringComparison.Ordinal) || line == "## Settings")
            .SkipWhile(line => !line.StartsWith("|---", StringComparison.Ordinal)).Skip(1)
            .TakeWhile(line => line.StartsWith('|'))
            .ToList();
        // A bound that the game checks too is the game's as well as the server's, and its row says so.
        var guide = table.Where(line => !line.StartsWith("| not a setting |", StringComparison.Ordinal))
            .Select(line => line.Split(" | "))
            .Select(cells => (Name: cells[0].Trim('|', ' ', '`'), Default: cells[1].Replace("`", "")));

        Assert.Equal(0, exitCode);
        // A dot does not match a line break, so the name, placeholder and default must stand on
        // one line of the help.
        Assert.All(HostSettings.All, setting => Assert.Matches(
            $@"--{Regex.Escape($"{setting.Name} <{setting.Placeholder}>")} .*\[{Regex.Escape(setting.Default)}\]",
            help));
        // Compares sequences, so the guide must also list the settings in the order of
        // HostSettings.All.
        Assert.Equal(HostSettings.All.Select(setting => (setting.Name, setting.Default)), guide);
        // A bound added to the options is added to the settings too, or it is a test's alone.
        string[] unlisted = [nameof(ServerOptions.Port), nameof(ServerOptions.PasswordIterations)];
        Assert.All(
            typeof(ServerOptions).GetProperties().Where(property => IsFigure(property.PropertyType)),
            bound => Assert.True(
                unlisted.Contains(bound.Name) || HostSettings.All.Any(setting => setting.Name == bound.Name), bound.Name));
    }

    [Fact]
    public void The_connections_keep_no_limit_time_or_share_that_is_not_a_setting()
    {
        // A figure kept beside the code that reads it escapes the options, and so the settings. What the wire and memory
        // cost, how far the server itself looks ahead or tries again, how many accepts it runs for its cores, what it
        // rehearses as it starts, and the kernel's own numbers are no host's to choose.
        string[] workings =
        [
            "AdmittingListener.Accepting", "AnswerSize.EscapedBytes", "AnswerSize.NodeBytes", "AnswerSize.ScalarBytes",
            "BatchRunner.LeastRehearsals", "BatchRunner.LongestRehearsal", "BatchRunner.MostUnknownCommits",
            "BatchRunner.QuietCompiler", "BatchRunner.RehearsedLeaves", "CoreTime.ThreadClock", "FairShare.HoldersKept",
            "FairShare.NodeMemory", "PreparedBatch.MostLikelyReads",
        ];
        // Static covers constants too. Names with '<' are those of backing fields and are passed
        // over.
        var figures = typeof(FairShare).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(FairShare).Namespace)
            .SelectMany(type => type.GetFields(
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => IsFigure(field.FieldType) && !field.Name.Contains('<'))
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}");

        // A new static figure in this namespace fails here until it becomes an option or is
        // entered among the workings.
        Assert.Empty(figures.Except(workings));
    }

    private static bool IsFigure(Type type) =>
        type == typeof(int) || type == typeof(long) || type == typeof(double) || type == typeof(TimeSpan);

    /// <summary>
    /// K and M count in 1024s: 32 K is 32 × 1024 = 32768, and 2M is 2 × 1024 × 1024 = 2097152. The
    /// time is compared in TimeSpan's default format.
    /// </summary>
    [Theory]
    [InlineData("MostUnfinishedBytes", "1,000", "1000")]
    [InlineData("ReadAheadBytes", "32 K", "32768")]
    [InlineData("MostUnfinishedBytesPerHolder", "2M", "2097152")]
    [InlineData("MessageTime", "2.5", "00:00:02.5000000")]
    public void Sizes_are_read_in_bytes_K_or_M_and_times_in_seconds(string name, string text, string read)
    {
        var options = HostSettings.Read(
            new ConfigurationBuilder().AddInMemoryCollection([new KeyValuePair<string, string?>(name, text)]).Build());

        Assert.Equal(read, $"{typeof(ServerOptions).GetProperty(name)!.GetValue(options)}");
    }

    /// <summary>
    /// The rows cover misspelt names with and without a near match, values outside their range, and
    /// admin commands that are unknown or incomplete. The name in --mostconnections=0 is recognised
    /// in spite of its case.
    /// </summary>
    [Theory]
    [InlineData("--date world", "--date is not a setting of the server. Did you mean --data?")]
    [InlineData("--OperationPerSecond 5", "--OperationPerSecond is not a setting of the server. Did you mean --OperationsPerSecond?")]
    [InlineData("--verbose", "--verbose is not a setting of the server. --help lists them.")]
    [InlineData("--mostconnections=0", "MostConnections takes a whole number from 1, not '0'.")]
    [InlineData("--HeavyStorePercent 101", "HeavyStorePercent takes a whole number from 1 to 100, not '101'.")]
    [InlineData("--ReadAheadBytes 4G", "ReadAheadBytes takes a number of bytes from 1 to 2,147,483,647, as 64 K or 16 M, not '4G'.")]
    [InlineData("--MessageTime 0", "MessageTime takes seconds from 0.001 to 86400, not '0'.")]
    [InlineData("--Proxies 10.0.0.1,proxy", "Proxies takes IP addresses, not 'proxy'.")]
    [InlineData("admin fetch news", "'fetch' is not understood here: the server takes admin get, set or remove, or settings alone. --help lists them.")]
    [InlineData("admin", "admin takes get, set, remove. --help shows how.")]
    public async Task A_mistaken_command_line_is_refused_in_one_line_and_makes_nothing(string line, string refusal)
    {
        var world = Path.Combine(Folder, "world");

        var (exitCode, output) = await Serve([.. line.Split(' '), "--data", world]);

        Assert.Equal((1, refusal), (exitCode, output));
        // The refusal must come before the data folder is created.
        Assert.False(Directory.Exists(world));
    }

    [Theory]
    [InlineData("--urls https://127.0.0.1:0", "https://127.0.0.1:0 needs a certificate: give --Kestrel:Certificates:Default:Path")]
    [InlineData("--urls https://127.0.0.1:0 --Kestrel:Certificates:Default:Path absent.pem", "There is no file ")]
    [InlineData("--urls http://127.0.0.1:{taken}", "Failed to bind to address http://127.0.0.1:{taken}: address already in use.")]
    public async Task A_start_that_fails_says_why_in_one_line_and_leaves_no_world_behind(string line, string refusal)
    {
        // Port 0 lets the system pick a free port. The listener holds it until the test ends, so
        // the server's bind to {taken} is sure to fail.
        using var taken = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        taken.Start();
        var port = ((System.Net.IPEndPoint)taken.LocalEndpoint).Port.ToString();
        var world = Path.Combine(Folder, "world");

        var (exitCode, output) = await Serve([.. line.Replace("{taken}", port).Split(' '), "--data", world]);

        Assert.Equal(1, exitCode);
        // Only the beginning is compared, because the rest can depend on the machine, such as the
        // full path of the absent file.
        Assert.StartsWith(refusal.Replace("{taken}", port), output);
        Assert.DoesNotContain('\n', output);
        Assert.False(Directory.Exists(world));
    }

    private static async Task<(int ExitCode, string Output)> Serve(params string[] words)
    {
        using var output = new StringWriter();
        // Normal and error text share one writer. A command line accepted by mistake would start a
        // server that keeps running, and the time limit turns that into a failure.
        var exitCode = await Program.Run(words, output, output).WaitAsync(TimeSpan.FromSeconds(30));
        return (exitCode, output.ToString().Trim());
    }

    /// <summary>
    /// Climbs from the test binaries' folder until docs/hosting.md is found, so the tests must run
    /// from somewhere inside the repository.
    /// </summary>
    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "docs", "hosting.md"))) folder = folder.Parent!;
        return folder.FullName;
    }

    private async Task<(int ExitCode, string Output)> Admin(params string[] words)
    {
        using var output = new StringWriter();
        // The elements of a tuple are evaluated from left to right, so the output is read after
        // the command has finished.
        return (await Program.Run(["admin", .. words, "--data", Folder], output, output), output.ToString().Trim());
    }
}
