using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Npgsql;

namespace Ninefold.Tools.Bench;

/// <summary>
/// The server's PostgreSQL goes away under a hundred players, and then comes back taking three connections at most.
/// Every batch must still be answered within the game's patience, by "cannot store now" where nothing can be stored, on
/// a line that stays up; the game must say so and store its write once the database is back, and the log must tell of
/// it once a minute.
/// </summary>
internal sealed class DatabaseOutage
{
    private const int Players = 100;
    private const int MostConnections = 3;
    private const double MostAnswerSeconds = 2;

    private static readonly TimeSpan WritePeriod = TimeSpan.FromMilliseconds(200);

    // How long each batch of the players took to be answered, while the database refused all and then while it took three.
    private readonly ConcurrentQueue<double>[] answers = [new(), new()];
    private volatile int phase;
    private ThrowawayPostgres? database;
    private HonestLine? honest;
    private Task? gameWrite;
    private int gameTold;
    private long cannotStore;
    private long stored;
    private long broken;

    public static Attack Create()
    {
        var outage = new DatabaseOutage();
        return new Attack("database_outage", $"the database refuses every connection under {Players} players, then takes {MostConnections}", outage.Run)
        {
            Clients = Players + 1,
            StartDatabase = () => outage.database = ThrowawayPostgres.Start(),
            Prepare = outage.Prepare,
            Honest = _ => outage.honest!.Write(),
            KeepsHonestHere = true,
            Report = outage.Report,
            IgnoresStall = true,
            LogLinesPerMinute = 1,
        };
    }

    private async Task Prepare(Siege siege)
    {
        honest = await HonestLine.SignUp(siege);
        for (var player = 0; player < Players; player++)
        {
            await using var hub = await siege.Dial();
            siege.Passes.Add(await Siege.SignUp(hub));
        }

        var game = new CloudClient(siege.Server, new CloudOptions { AutoFlush = true });
        await game.Accounts.SignUp($"{Guid.NewGuid():N}@example.org", AbuseBench.Password);
        game.CannotStore += () => Interlocked.Increment(ref gameTold);
        siege.Players.Add(game);
    }

    /// <summary>The first client takes the database away, and half way through lets three connections in.</summary>
    private async Task Run(Siege siege, int client, CancellationToken stop)
    {
        if (client == 0)
        {
            try
            {
                await database!.Refuse();
                var game = siege.Players[0];
                gameWrite = game.At($"server1/users/{game.Accounts.AccountId}/outage").Set(1);
                await Task.Delay(siege.Attacked / 2, stop);
                await database.Limit(MostConnections);
                phase = 1;
                await Task.Delay(Timeout.Infinite, stop);
            }
            finally
            {
                await database!.Restore();
            }

            return;
        }

        await using var hub = await siege.Dial(stop);
        var pass = siege.Passes[client - 1];
        var sequence = 2L;
        while (!stop.IsCancellationRequested)
        {
            await Task.Delay(WritePeriod, stop);
            var clock = Stopwatch.StartNew();
            try
            {
                var write = Siege.Many(Siege.Write($"server1/users/{pass.AccountId}", "gold", sequence), 1);
                var answer = await Siege.Exchange(hub, sequence, pass.Token, write, stop);
                answers[phase].Enqueue(clock.Elapsed.TotalSeconds);
                siege.Answered(answer);

                // As the game does, a batch that could not be stored goes again as it was.
                if (answer.Replies[0].Error == CloudError.CannotStore)
                {
                    Interlocked.Increment(ref cannotStore);
                    continue;
                }

                Interlocked.Increment(ref stored);
                sequence++;
            }
            catch (HubException failure)
            {
                Interlocked.Increment(ref broken);
                siege.Refused(failure);
            }
        }
    }

    private async Task<(string, object)[]> Report(Siege siege)
    {
        var landed = gameWrite is { } write && await Task.WhenAny(write, Task.Delay(TimeSpan.FromSeconds(20))) == write
            && write.IsCompletedSuccessfully;
        var worsts = Array.ConvertAll(answers, times => times.IsEmpty ? double.NaN : times.Max());
        var worst = worsts.Max();
        var brokenLines = Interlocked.Read(ref broken) + honest!.Broken;
        if (!(worst <= MostAnswerSeconds)) siege.Exceeded.Add("worst_answer_s");
        if (brokenLines > 0) siege.Exceeded.Add("broken_lines");
        if (gameTold == 0 || !landed) siege.Exceeded.Add("game");
        await honest.DisposeAsync();
        siege.Players[0].Dispose();
        return
        [
            ("worst_answer_s", $"{worst:F2} ({worsts[0]:F2} of {answers[0].Count} batches while it refused all, {worsts[1]:F2} of {answers[1].Count} while it took {MostConnections})"),
            ("answers", $"{Interlocked.Read(ref stored)} stored, {Interlocked.Read(ref cannotStore)} cannot store now, {brokenLines} broken lines"),
            ("honest_cannot_store", honest.CannotStore),
            ("game", $"told {gameTold} time(s) that it cannot store now; its write landed afterwards: {(landed ? "yes" : "no")}"),
        ];
    }

    /// <summary>The player whose writes are timed: a line past the game's client, so that each answer is timed as it comes.</summary>
    private sealed class HonestLine(Siege siege, HubConnection hub, Pass pass) : IAsyncDisposable
    {
        private HubConnection? line = hub;
        private long sequence = 2;

        public long Broken { get; private set; }

        public long CannotStore { get; private set; }

        public static async Task<HonestLine> SignUp(Siege siege)
        {
            var hub = await siege.Dial();
            return new HonestLine(siege, hub, await Siege.SignUp(hub));
        }

        public async Task Write()
        {
            try
            {
                line ??= await siege.Dial();
                var write = Siege.Many(Siege.Write($"server1/users/{pass.AccountId}", "diamonds", sequence), 1);
                var answer = await Siege.Exchange(line, sequence, pass.Token, write);
                if (answer.Replies[0].Error == CloudError.CannotStore)
                {
                    CannotStore++;
                    return;
                }

                sequence++;
            }
            catch (Exception failure) when (failure is HubException or InvalidOperationException or IOException)
            {
                // Counted as a write that failed, and dialled again.
                Broken++;
                await DisposeAsync();
                line = null;
                throw new CloudException(CloudError.Internal, failure.Message);
            }
        }

        public ValueTask DisposeAsync() => line?.DisposeAsync() ?? default;
    }
}

/// <summary>
/// A PostgreSQL of its own in a temporary folder, reached by a socket there, with a database that a role which is not
/// a superuser owns, so that a connection limit holds it. Gone once disposed.
/// </summary>
internal sealed class ThrowawayPostgres : IDisposable
{
    private const string Game = "game";

    private readonly string folder;
    private readonly string programs;

    private ThrowawayPostgres(string folder, string programs) => (this.folder, this.programs) = (folder, programs);

    public string ConnectionString => $"Host={folder};Username={Game};Database={Game}";

    private string Owner => $"Host={folder};Username=ninefold;Database=postgres";

    /// <exception cref="InvalidOperationException">No PostgreSQL server is installed here.</exception>
    public static ThrowawayPostgres Start()
    {
        var programs = Directory.Exists("/usr/lib/postgresql")
            ? Directory.GetDirectories("/usr/lib/postgresql").Select(version => Path.Combine(version, "bin"))
                .Where(Directory.Exists).OrderBy(bin => bin, StringComparer.Ordinal).LastOrDefault()
            : null;
        var database = new ThrowawayPostgres(
            Directory.CreateTempSubdirectory("ninefold-postgres-").FullName,
            programs ?? throw new InvalidOperationException("database_outage needs a PostgreSQL server installed."));
        if (Environment.UserName == "root") Run("chown", "postgres", database.folder);
        database.AsOwner("initdb", "-D", $"{database.folder}/data", "-U", "ninefold", "-A", "trust", "-E", "UTF8",
            "--locale=C", "--no-sync");
        database.AsOwner("pg_ctl", "-D", $"{database.folder}/data", "-s", "-w", "-l", $"{database.folder}/log", "-o",
            $"-h '' -k {database.folder} -N 300", "start");
        database.Execute($"CREATE ROLE {Game} LOGIN", $"CREATE DATABASE {Game} OWNER {Game} ENCODING 'UTF8'");
        return database;
    }

    /// <summary>Has the database refuse every connection, and ends those it has.</summary>
    public Task Refuse() => Task.Run(() => Execute($"ALTER DATABASE {Game} ALLOW_CONNECTIONS false", EndAll));

    /// <summary>Lets connections in again, this many at most, and ends those it has.</summary>
    public Task Limit(int connections) => Task.Run(() => Execute(
        $"ALTER DATABASE {Game} ALLOW_CONNECTIONS true CONNECTION LIMIT {connections}", EndAll));

    public Task Restore() => Task.Run(() => Execute($"ALTER DATABASE {Game} ALLOW_CONNECTIONS true CONNECTION LIMIT -1"));

    public void Dispose()
    {
        AsOwner("pg_ctl", "-D", $"{folder}/data", "-s", "-m", "immediate", "stop");
        Directory.Delete(folder, recursive: true);
    }

    private const string EndAll =
        $"SELECT count(pg_terminate_backend(pid)) FROM pg_stat_activity WHERE datname = '{Game}'";

    private void Execute(params string[] statements)
    {
        using var connection = new NpgsqlConnection(Owner);
        connection.Open();
        foreach (var statement in statements)
        {
            using var command = new NpgsqlCommand(statement, connection);
            command.ExecuteNonQuery();
        }
    }

    /// <summary>Runs one of the database's programs as the owner of its files; as root, that is the user postgres.</summary>
    private void AsOwner(string program, params string[] arguments)
    {
        var path = Path.Combine(programs, program);
        if (Environment.UserName == "root") Run("runuser", ["-u", "postgres", "--", path, .. arguments]);
        else Run(path, arguments);
    }

    private static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { WorkingDirectory = "/", RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{program} failed with {process.ExitCode}.");
    }
}
