using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Server;

namespace Ninefold.Tools.Bench;

/// <summary>
/// Each hostile client of <see cref="Attacks"/> against a server of its own with the hosted game's limits: how much
/// slower another player's writes get, how much memory the server takes, and how much its data folder grows against
/// what the attackers' quotas let them store.
/// </summary>
internal static class AbuseBench
{
    private const double MostStall = 3;
    private const double MostWorstWriteSeconds = 2;
    private const double MostMemoryMegabytes = 500;
    private const double MostDiskPerQuota = 2;

    // Below this, growth is the store's own housekeeping, whatever was sent.
    private const long LeastAllowance = 4L << 20;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan WritePeriod = TimeSpan.FromMilliseconds(5);

    // Players beside an attack first run ahead of their pace, as far as it lets them, for a few seconds.
    private static readonly TimeSpan BesideSettling = TimeSpan.FromSeconds(5);


    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public static Command Create()
    {
        var only = new Option<string[]>("--attack")
        {
            Description = $"Runs only these: {string.Join(", ", Attacks.All.Select(attack => attack.Name))}.",
            AllowMultipleArgumentsPerToken = true,
        };
        var seconds = new Option<int>("--seconds") { Description = "How long each attack lasts.", DefaultValueFactory = _ => 10 };
        var command = new Command("abuse", "Another player's writes, the memory and the disk while hostile clients attack.")
        {
            only, seconds,
        };
        command.SetAction(async (parse, _) =>
        {
            var chosen = parse.GetValue(only) is { Length: > 0 } names
                ? Attacks.All.Where(attack => names.Contains(attack.Name)).ToList()
                : Attacks.All;
            var failed = 0;
            foreach (var attack in chosen)
            {
                if (!await Run(attack, TimeSpan.FromSeconds(parse.GetValue(seconds)))) failed++;
            }

            Console.WriteLine($"attacks_over_a_limit: {failed} of {chosen.Count}");
        });
        return command;
    }

    private static async Task<bool> Run(Attack attack, TimeSpan stretch)
    {
        var folder = Directory.CreateTempSubdirectory("ninefold-bench-");
        using var database = attack.StartDatabase?.Invoke();
        Task<ServerProcess> Start(int port = 0, DirectoryInfo? at = null) => ServerProcess.Start(
            (at ?? folder).FullName, database?.ConnectionString, port, isPaced: true,
            mostConnections: attack.MostConnections, connectionsPerAddress: attack.ConnectionsPerAddress, isLogged: true,
            hasHostedAccounts: attack.HasHostedAccounts, descriptors: attack.ServerDescriptors);
        var server = await Start();
        try
        {
            var siege = new Siege(server.Address) { Attacked = stretch };
            var probe = await ProbeOn(server, attack);
            await using (probe)
            {
                await attack.Prepare(siege);
                if (attack.AfterRestart is { } restarted)
                {
                    // Its players, the other player too, signed in before the restart and keep their tokens.
                    await probe.SignIn();
                    server.Dispose();
                    server = await Start(siege.Server.Port);
                    await restarted(siege);
                }

                using var others = new CancellationTokenSource();
                var beside = attack.Beside is { } players ? Guard(siege, players(siege, others.Token)) : Task.CompletedTask;
                if (attack.Beside is not null) await Task.Delay(BesideSettling);

                // Else the quiet or the attacked spell may meet, by chance, a long pause that only a fresh server makes.
                // An attack on a server just started is timed before anything warms it, and weighed against the quiet
                // writes on a second server just started, so that both spells are cold.
                var calm = attack.IsCold ? await QuietWhenCold(attack, Start) : await Warmed(server, probe);
                var quiet = calm.Times;
                var (memory, disk, log, entries) = (server.MemoryBytes, SizeOf(folder), server.LogBytes, server.LogEntries);

                using var stop = new CancellationTokenSource();
                var peak = WatchMemory(server, stop.Token);
                var running = Enumerable.Range(0, attack.Clients)
                    .Select(client => Guard(siege, attack.Run(siege, client, stop.Token))).ToList();
                siege.IsAttacked = true;
                var storm = await Spell.Of(server, () => probe.Time(stretch));
                var stormy = storm.Times;
                siege.IsAttacked = false;
                stop.Cancel();
                await Task.WhenAll(running);
                others.Cancel();
                await beside;
                var grown = SizeOf(folder) - disk;
                var growth = Math.Max(0, await peak - memory) / 1e6;
                var allowed = Math.Max(LeastAllowance, Math.Min(siege.SentCharacters, siege.Writers * new ServerOptions("data").MostStoredBytesPerAccount));
                var stall = Percentile99(stormy) / Percentile99(quiet);
                var diskRatio = (double)grown / allowed;
                var worst = stormy.Count == 0 ? double.NaN : stormy.Max() / 1000;
                var isAnswering = await IsAnswering(server.Address);
                var logged = server.LogEntries - entries;
                var mostLogged = attack.LogLinesPerMinute * (1 + (int)stretch.TotalMinutes);

                Console.WriteLine($"attack: {attack.Name} ({attack.Description})");
                Console.WriteLine($"  stall_ratio: {stall:F2} (quiet p99 {Percentile99(quiet):F1} ms, attacked {Percentile99(stormy):F1} ms)");
                Console.WriteLine($"  worst_write_s: {worst:F2}");
                Console.WriteLine($"  paused_ms: quiet {calm.Pauses}; attacked {storm.Pauses}");
                Console.WriteLine($"  honest_late_ms: quiet {calm.Lateness}; attacked {storm.Lateness}");
                Console.WriteLine($"  disk_flush_ms: quiet {calm.Flushes}; attacked {storm.Flushes}");
                Console.WriteLine($"  cores_busy: quiet {calm.Cores}; attacked {storm.Cores}");
                Console.WriteLine($"  memory_growth_mb: {growth:F0}");
                Console.WriteLine($"  still_answering: {(isAnswering ? "yes" : "no")}");
                Console.WriteLine($"  disk_per_quota: {diskRatio:F2} (grew {grown / 1e6:F1} MB, the quota allows {allowed / 1e6:F1} MB)");
                Console.WriteLine($"  log_mb: {(server.LogBytes - log) / 1e6:F1}");
                Console.WriteLine($"  log_entries: {logged}{(mostLogged is { } most ? $" (at most {most})" : "")}");
                Console.WriteLine($"  honest_failures: {probe.Failures}");
                Console.WriteLine($"  attackers: {siege.Tally}");
                foreach (var (name, value) in await attack.Report(siege))
                {
                    Console.WriteLine($"  {name}: {value}");
                }

                return (stall <= MostStall || attack.IgnoresStall) && worst <= MostWorstWriteSeconds
                    && growth <= MostMemoryMegabytes && diskRatio <= MostDiskPerQuota && isAnswering
                    && logged <= (mostLogged ?? long.MaxValue) && siege.Exceeded.Count == 0;
            }
        }
        finally
        {
            server.Dispose();
            folder.Delete(recursive: true);
        }
    }

    internal const string Password = "correct horse battery";

    /// <summary>The other player, signed up on the server as every run's is, before anything else.</summary>
    private static async Task<IHonest> ProbeOn(ServerProcess server, Attack attack)
    {
        var email = $"{Guid.NewGuid():N}@example.org";
        using (var signUp = new CloudClient(server.Address, new CloudOptions { AutoFlush = true }))
        {
            await signUp.Accounts.SignUp(email, Password);
        }

        return attack.KeepsHonestHere
            ? new HonestHere(new Probe(server.Address, email, attack))
            : HonestProcess.Start(server.Address, email, attack);
    }

    /// <summary>The quiet writes on a server of their own, started as the attacked one was, and neither warmed nor collected.</summary>
    private static async Task<Spell> QuietWhenCold(Attack attack, Func<int, DirectoryInfo?, Task<ServerProcess>> start)
    {
        var folder = Directory.CreateTempSubdirectory("ninefold-bench-");
        try
        {
            using var server = await start(0, folder);
            await using var probe = await ProbeOn(server, attack);
            return await Spell.Of(server, () => probe.Time(Quiet));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task<Spell> Warmed(ServerProcess server, IHonest probe)
    {
        await server.Collect();
        await probe.Time(WarmUp);
        return await Spell.Of(server, () => probe.Time(Quiet));
    }

    private static async Task Guard(Siege siege, Task attack)
    {
        try
        {
            await attack;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception failure) when (failure is HubException or IOException or WebSocketException
            or InvalidOperationException or CloudException or AggregateException)
        {
            // A client that the server cuts off has done what it could.
            siege.Refused(failure);
        }
    }

    /// <summary>Whether the server, once the attack is over, still says that it and its store are up.</summary>
    private static async Task<bool> IsAnswering(Uri server)
    {
        using var http = new HttpClient { Timeout = Patience };
        try
        {
            return await http.GetStringAsync(new Uri(server, "healthz")) == "ok";
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }

    private static async Task<long> WatchMemory(ServerProcess server, CancellationToken stop)
    {
        var peak = server.MemoryBytes;
        while (!stop.IsCancellationRequested)
        {
            peak = Math.Max(peak, server.MemoryBytes);
            await Task.Delay(100, CancellationToken.None);
        }

        return Math.Max(peak, server.MemoryBytes);
    }

    private static long SizeOf(DirectoryInfo folder) =>
        folder.EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Exists ? file.Length : 0);

    private static double Percentile99(List<double> times) =>
        times.Count == 0 ? double.NaN : times.Order().ElementAt(times.Count * 99 / 100);

    /// <summary>
    /// The honest player's writes of one spell, beside what could have made them wait other than the server's own
    /// work: how long collections stopped the server, and how busy it and the attackers' process were.
    /// </summary>
    private sealed record Spell(Writes Writes, ServerProcess.Collections? ServerCollected, double ServerCores, double AttackerCores)
    {
        public List<double> Times => Writes.Times;

        public string Pauses => $"server {ServerCollected?.Shown ?? "unknown"}, honest {Writes.Paused.TotalMilliseconds:F0}";

        public string Lateness => $"p99 {Writes.LateP99:F1}, most {Writes.LateMost:F0}";

        public string Flushes => $"p99 {Writes.FlushP99:F1}, most {Writes.FlushMost:F0}";

        public string Cores => $"server {ServerCores:F1}, attackers {AttackerCores:F1}";

        public static async Task<Spell> Of(ServerProcess server, Func<Task<Writes>> writes)
        {
            var collected = await server.Collected();
            using var attackers = Process.GetCurrentProcess();
            var (serverTime, attackerTime, clock) = (server.ProcessorTime, attackers.TotalProcessorTime, Stopwatch.StartNew());
            var written = await writes();
            var (elapsed, serverUsed) = (clock.Elapsed, server.ProcessorTime - serverTime);
            attackers.Refresh();
            return new(
                written, await server.Collected() - collected, serverUsed / elapsed,
                (attackers.TotalProcessorTime - attackerTime) / elapsed);
        }
    }

    /// <summary>
    /// What each of the honest player's writes took, in milliseconds; how long collections stopped its process
    /// meanwhile, how late a timer of a millisecond ran on its pool, as its answers come back on that pool, and how
    /// long a small write took to reach the disk that the server's commits wait on, so that a stall the disk made shows.
    /// </summary>
    private sealed record Writes(List<double> Times, TimeSpan Paused, double LateP99, double LateMost, double FlushP99, double FlushMost)
    {
        private static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(1);

        // As often as the honest player writes, so that a slow flush meets the bench at the moments it meets the server.
        private static readonly TimeSpan FlushEvery = TimeSpan.FromMilliseconds(5);

        public static async Task<Writes> Of(Func<Task<List<double>>> writes)
        {
            var paused = GC.GetTotalPauseDuration();
            using var stop = new CancellationTokenSource();
            var watching = Task.Run(() => Watch(stop.Token));
            var flushing = Task.Factory.StartNew(() => Flushes(stop.Token), TaskCreationOptions.LongRunning);
            var times = await writes();
            stop.Cancel();
            var (late, flushed) = (await watching, await flushing);
            return new(
                times, GC.GetTotalPauseDuration() - paused, late.Count == 0 ? 0 : Percentile99(late), late.DefaultIfEmpty().Max(),
                flushed.Count == 0 ? 0 : Percentile99(flushed), flushed.DefaultIfEmpty().Max());
        }

        private static async Task<List<double>> Watch(CancellationToken stop)
        {
            List<double> late = [];
            while (!stop.IsCancellationRequested)
            {
                var started = Stopwatch.GetTimestamp();
                await Task.Delay(Tick, CancellationToken.None);
                late.Add((Stopwatch.GetElapsedTime(started) - Tick).TotalMilliseconds);
            }

            return late;
        }

        /// <summary>
        /// A block of a file of its own rewritten and flushed to the disk, again and again on a thread of its own, in
        /// the temporary folder where the bench's servers keep their data.
        /// </summary>
        private static List<double> Flushes(CancellationToken stop)
        {
            var path = Path.Combine(Path.GetTempPath(), $"ninefold-flush-{Guid.NewGuid():N}");
            List<double> took = [];
            var block = new byte[4096];
            try
            {
                using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
                while (!stop.IsCancellationRequested)
                {
                    var started = Stopwatch.GetTimestamp();
                    file.Position = 0;
                    file.Write(block);
                    file.Flush(flushToDisk: true);
                    took.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
                    stop.WaitHandle.WaitOne(FlushEvery);
                }
            }
            finally
            {
                File.Delete(path);
            }

            return took;
        }

        public override string ToString() => string.Join(' ', [
            Paused.Ticks.ToString(CultureInfo.InvariantCulture), LateP99.ToString("R", CultureInfo.InvariantCulture),
            LateMost.ToString("R", CultureInfo.InvariantCulture), FlushP99.ToString("R", CultureInfo.InvariantCulture),
            FlushMost.ToString("R", CultureInfo.InvariantCulture),
            string.Join(',', Times.Select(time => time.ToString("R", CultureInfo.InvariantCulture)))]);

        public static Writes Parse(string[] words) => new(
            words[5].Length == 0 ? [] : [.. words[5].Split(',').Select(time => double.Parse(time, CultureInfo.InvariantCulture))],
            TimeSpan.FromTicks(long.Parse(words[0], CultureInfo.InvariantCulture)),
            double.Parse(words[1], CultureInfo.InvariantCulture),
            double.Parse(words[2], CultureInfo.InvariantCulture),
            double.Parse(words[3], CultureInfo.InvariantCulture),
            double.Parse(words[4], CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// What the honest player's own process runs. It stands for a player on a machine of its own, so that neither the
    /// attackers' collections nor their work on this process's pool make its writes wait.
    /// </summary>
    public static Command CreateHonestCommand()
    {
        var command = new Command(HonestProcess.Command) { Hidden = true };
        command.SetAction(async (_, stopped) =>
        {
            async Task<string> Next() => await Console.In.ReadLineAsync(stopped) ?? "";
            var (name, server, email) = (await Next(), new Uri(await Next()), await Next());
            await using var probe = new Probe(server, email, Attacks.All.Single(attack => attack.Name == name));
            // Any other line, or the parent's end, stops it.
            for (var line = await Next(); line.Length > 0; line = await Next())
            {
                if (line == HonestProcess.SignInLine)
                {
                    await probe.SignIn();
                    Console.WriteLine(HonestProcess.SignInLine);
                    continue;
                }

                if (!line.StartsWith(HonestProcess.TimeLine, StringComparison.Ordinal)) break;
                var stretch = TimeSpan.FromMilliseconds(double.Parse(line[HonestProcess.TimeLine.Length..], CultureInfo.InvariantCulture));
                var writes = await Writes.Of(() => probe.Time(stretch));
                Console.WriteLine($"{probe.Failures} {writes}");
            }
        });
        return command;
    }

    /// <summary>The honest player, wherever it runs.</summary>
    private interface IHonest : IAsyncDisposable
    {
        int Failures { get; }

        /// <summary>Signs in on the connection that stays, where it has not yet.</summary>
        Task SignIn();

        Task<Writes> Time(TimeSpan stretch);
    }

    /// <summary>The honest player in the bench's own process, since what it does needs the attack's own state.</summary>
    private sealed class HonestHere(Probe probe) : IHonest
    {
        public int Failures => probe.Failures;

        public Task SignIn() => probe.SignIn();

        public Task<Writes> Time(TimeSpan stretch) => Writes.Of(() => probe.Time(stretch));

        public ValueTask DisposeAsync() => probe.DisposeAsync();
    }

    /// <summary>The honest player, in a process of its own, told what to do a line at a time.</summary>
    private sealed class HonestProcess : IHonest
    {
        public const string Command = "honest";
        public const string SignInLine = "sign-in";
        public const string TimeLine = "time ";

        private readonly Process process;

        private HonestProcess(Process process) => this.process = process;

        public int Failures { get; private set; }

        public static HonestProcess Start(Uri server, string email, Attack attack)
        {
            var (host, arguments) = ServerProcess.Child(Command);
            var process = Process.Start(new ProcessStartInfo(host, arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            })!;
            process.StandardInput.WriteLine($"{attack.Name}\n{server}\n{email}");
            return new HonestProcess(process);
        }

        public async Task SignIn() => await Ask(SignInLine);

        public async Task<Writes> Time(TimeSpan stretch)
        {
            var answer = (await Ask($"{TimeLine}{stretch.TotalMilliseconds.ToString(CultureInfo.InvariantCulture)}")).Split(' ');
            Failures = int.Parse(answer[0], CultureInfo.InvariantCulture);
            return Writes.Parse(answer[1..]);
        }

        public async ValueTask DisposeAsync()
        {
            process.StandardInput.Close();
            if (!process.WaitForExit(TimeSpan.FromSeconds(10))) process.Kill();
            await process.WaitForExitAsync();
            process.Dispose();
        }

        private async Task<string> Ask(string line)
        {
            await process.StandardInput.WriteLineAsync(line);
            await process.StandardInput.FlushAsync();
            return await process.StandardOutput.ReadLineAsync() ?? throw new IOException("The honest player's process ended.");
        }
    }

    /// <summary>
    /// The honest player: one write every few milliseconds (or what the attack has it do, as often as it says), on a
    /// connection that stays, or each on a connection of its own, listening meanwhile where the attack says. A write
    /// that takes longer than the patience of a game counts as that long, and as a failure.
    /// </summary>
    private sealed class Probe(Uri server, string email, Attack attack) : IAsyncDisposable
    {
        private CloudClient? standing;
        private IDisposable? listening;

        public int Failures { get; private set; }

        /// <summary>Signs in on the connection that stays, where it has not yet.</summary>
        public async Task SignIn() => standing ??= await SignedIn();

        public async Task<List<double>> Time(TimeSpan stretch)
        {
            await SignIn();
            listening ??= attack.ProbeListensTo is { } path ? standing!.At(path).Listen(_ => { }) : null;
            List<double> times = [];
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < stretch;)
            {
                await Task.Delay(attack.ProbePeriod ?? WritePeriod);
                var watch = Stopwatch.StartNew();
                var write = Write();
                try
                {
                    await write.WaitAsync(Patience);
                    times.Add(watch.Elapsed.TotalMilliseconds);
                }
                catch (Exception failure) when (failure is TimeoutException or CloudException)
                {
                    Failures++;
                    times.Add(Patience.TotalMilliseconds);

                    // Its own error stream is the bench's, for whoever reads the figures to see what happened, and
                    // when a write given up on was answered after all.
                    var number = times.Count;
                    await Console.Error.WriteLineAsync($"  honest write {number} failed after {watch.Elapsed.TotalSeconds:F1} s: {failure.Message}");
                    _ = write.ContinueWith(
                        done => Console.Error.WriteLine($"  honest write {number} ended after {watch.Elapsed.TotalSeconds:F1} s{(done.Exception is { } error ? $": {error.InnerException?.Message}" : "")}"),
                        TaskScheduler.Default);
                }
            }

            return times;
        }

        public ValueTask DisposeAsync()
        {
            listening?.Dispose();
            standing?.Dispose();
            return default;
        }

        private async Task Write()
        {
            var ask = attack.Honest ?? (player => Diamonds(player).Set(Environment.TickCount));
            if (!attack.ProbesAfresh)
            {
                await ask(standing!);
                return;
            }

            using var fresh = await SignedIn();
            await ask(fresh);
        }

        private async Task<CloudClient> SignedIn()
        {
            var client = new CloudClient(server, new CloudOptions { AutoFlush = true });
            await client.Accounts.SignIn(email, Password);
            return client;
        }

        private static TreeRef Diamonds(CloudClient player) =>
            player.At($"server1/users/{player.Accounts.AccountId}/diamonds");
    }
}

/// <summary>One way to attack: what it sets up before the quiet writes, what each of its clients does, and what it finds.</summary>
internal sealed record Attack(string Name, string Description, Func<Siege, int, CancellationToken, Task> Run)
{
    public int Clients { get; init; } = 1;

    public Func<Siege, Task> Prepare { get; init; } = _ => Task.CompletedTask;

    /// <summary>Figures of its own, after the attack.</summary>
    public Func<Siege, Task<(string, object)[]>> Report { get; init; } = _ => Task.FromResult<(string, object)[]>([]);

    public int? MostConnections { get; init; }

    /// <summary>The hosted server's bound, where the attack is on it; else the bench's servers take any number.</summary>
    public int? ConnectionsPerAddress { get; init; }

    /// <summary>Fewer files and sockets for the server than the attack may open, as attackers on many machines have.</summary>
    public int? ServerDescriptors { get; init; }

    /// <summary>Whether its server checks passwords and counts attempts as a hosted one does, since the attack is on those.</summary>
    public bool HasHostedAccounts { get; init; }

    /// <summary>Starts the PostgreSQL that the server runs on, for an attack on the database; else SQLite.</summary>
    public Func<ThrowawayPostgres>? StartDatabase { get; init; }

    /// <summary>
    /// Whether the honest player's writes are judged only by how soon they are answered, and not against the quiet
    /// ones, as where nothing can be stored meanwhile.
    /// </summary>
    public bool IgnoresStall { get; init; }

    /// <summary>How many entries the attack may have the server log each minute, where that is its point.</summary>
    public int? LogLinesPerMinute { get; init; }

    /// <summary>Whether the honest player takes a new connection for each write, since the attack is on connecting.</summary>
    public bool ProbesAfresh { get; init; }

    /// <summary>What the honest player does in place of writing its diamonds, since the attack is on that.</summary>
    public Func<CloudClient, Task>? Honest { get; init; }

    /// <summary>How long the honest player waits between its writes, where a game would not write as often as usual.</summary>
    public TimeSpan? ProbePeriod { get; init; }

    /// <summary>What the honest player listens to all the while, as every player past the first steps does.</summary>
    public string? ProbeListensTo { get; init; }

    /// <summary>
    /// Other players, busy from before the quiet writes until the attack ends, so that the attack is weighed against
    /// the same load and not against an idle server.
    /// </summary>
    public Func<Siege, CancellationToken, Task>? Beside { get; init; }

    /// <summary>
    /// Whether the honest player runs in the bench's own process, since what it does needs the attack's own state;
    /// else it runs in a process of its own.
    /// </summary>
    public bool KeepsHonestHere { get; init; }

    /// <summary>Whether it is timed on the server just as it started, with no collection or warm-up before it.</summary>
    public bool IsCold { get; init; }

    /// <summary>
    /// What the attack's players do first on the server restarted after <see cref="Prepare"/>, where it restarts one;
    /// they and the other player hold the tokens given out before.
    /// </summary>
    public Func<Siege, Task>? AfterRestart { get; init; }
}

/// <summary>What the attackers of one attack share: the way in, their accounts, and what they sent to be stored.</summary>
internal sealed class Siege(Uri server)
{
    private readonly HashSet<string> writers = [];
    private readonly Dictionary<string, int> refusals = [];
    private long answers;
    private bool isAttacked;
    private long refused;
    private long sent;
    private long stored;
    private long written;

    public Uri Server => server;

    /// <summary>How long the attack lasts.</summary>
    public TimeSpan Attacked { get; init; }

    public long SentCharacters => Interlocked.Read(ref sent);

    /// <summary>What the server said it took of that.</summary>
    public long StoredCharacters => Interlocked.Read(ref stored);

    /// <summary>What the attack found beyond a limit of its own, such as a newcomer kept waiting.</summary>
    public List<string> Exceeded { get; } = [];

    public int Writers
    {
        get
        {
            lock (writers) return writers.Count;
        }
    }

    /// <summary>The accounts that the attack set up for its clients.</summary>
    public List<string> Emails { get; } = [];

    /// <summary>Their first sign-ins, in the same order.</summary>
    public List<Pass> Passes { get; } = [];

    /// <summary>Players that the attack set up as games, signed in through the client library.</summary>
    public List<CloudClient> Players { get; } = [];

    public void Sent(string account, long characters)
    {
        Interlocked.Add(ref sent, characters);
        lock (writers) writers.Add(account);
    }

    public void Stored(long characters) => Interlocked.Add(ref stored, characters);

    public Task<HubConnection> Dial(CancellationToken stop = default) => Dial(null, stop);

    /// <param name="from">Another address of the loopback network to dial from, as another machine would.</param>
    public async Task<HubConnection> Dial(IPAddress? from, CancellationToken stop)
    {
        var hub = new HubConnectionBuilder().WithUrl(new Uri(server, Protocol.HubPath), line =>
        {
            if (from is null) return;
            line.Transports = HttpTransportType.WebSockets;
            line.SkipNegotiation = true;
            line.WebSocketFactory = async (context, stopped) =>
            {
                var socket = new ClientWebSocket();
                await socket.ConnectAsync(context.Uri, new HttpMessageInvoker(From(from)), stopped);
                return socket;
            };
        }).AddJsonProtocol(json => json.PayloadSerializerOptions = Protocol.Json).Build();
        await hub.StartAsync(stop);
        return hub;
    }

    public static SocketsHttpHandler From(IPAddress from) => new()
    {
        ConnectCallback = async (context, stop) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(context.DnsEndPoint, stop);
            return new NetworkStream(socket, ownsSocket: true);
        },
    };

    /// <summary>A connection past the hub's client, which says only what it is told to and reads nothing.</summary>
    public async Task<ClientWebSocket> Socket(CancellationToken stop)
    {
        var socket = new ClientWebSocket();
        await socket.ConnectAsync(new Uri($"ws://{server.Authority}/{Protocol.HubPath}"), stop);
        await Say(socket, """{"protocol":"json","version":1}""", stop);
        return socket;
    }

    public static Task Say(ClientWebSocket socket, string message, CancellationToken stop) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(message + "\u001e"), WebSocketMessageType.Text, true, stop);

    public static async Task<BatchAnswer> Exchange(
        HubConnection hub, long sequence, string? token, object operations, CancellationToken stop = default) =>
        await hub.InvokeAsync<BatchAnswer>(Protocol.Exchange, new { sequence, token, operations }, stop).WaitAsync(stop);

    public static async Task<Pass> SignUp(HubConnection hub, CancellationToken stop = default)
    {
        var login = new { email = $"{Guid.NewGuid():N}@example.org", secret = AbuseBench.Password };
        var answer = await Exchange(hub, 1, null, new[] { new { kind = (int)OperationKind.SignUp, login } }, stop);
        return answer.Replies[0].Pass ?? throw new InvalidOperationException(answer.Replies[0].Message);
    }

    public static async Task<Pass> SignIn(HubConnection hub, string email, CancellationToken stop = default)
    {
        var login = new { email, secret = AbuseBench.Password };
        var answer = await Exchange(hub, 1, null, new[] { new { kind = (int)OperationKind.SignIn, login } }, stop);
        return answer.Replies[0].Pass ?? throw new InvalidOperationException(answer.Replies[0].Message);
    }

    /// <summary>Sends batch after batch until stopped; a refused batch is what the server should do.</summary>
    public async Task Repeat(
        HubConnection hub, Func<long, (string? Token, object Operations)> batch, CancellationToken stop,
        Action<BatchAnswer>? answered = null, long first = 2)
    {
        for (var sequence = first; !stop.IsCancellationRequested; sequence++)
        {
            try
            {
                var (token, operations) = batch(sequence);
                var answer = await Exchange(hub, sequence, token, operations, stop);
                Answered(answer);
                answered?.Invoke(answer);
            }
            catch (HubException refusal)
            {
                Refused(refusal);
            }
        }
    }

    /// <summary>How the server took the attackers' batches.</summary>
    public string Tally
    {
        get
        {
            lock (refusals)
            {
                var reasons = refusals.OrderByDescending(pair => pair.Value).Take(3).Select(pair => $"{pair.Value} x {pair.Key}");
                return $"{answers} answered, {refused} with an error in them; {string.Join("; ", reasons)}";
            }
        }
    }

    /// <summary>Whether the attack is on, for what counts only meanwhile.</summary>
    public bool IsAttacked
    {
        get => Volatile.Read(ref isAttacked);
        set => Volatile.Write(ref isAttacked, value);
    }

    /// <summary>How many writes of players beside the attack were answered while it was on.</summary>
    public long Written => Interlocked.Read(ref written);

    public void Wrote()
    {
        if (IsAttacked) Interlocked.Increment(ref written);
    }

    public long Answers
    {
        get
        {
            lock (refusals) return answers;
        }
    }

    public void Answered(BatchAnswer answer)
    {
        lock (refusals)
        {
            answers++;
            if (answer.Replies.FirstOrDefault(reply => reply.Error is not null) is not { } failed) return;
            refused++;
            Note($"{failed.Error}: {failed.Message}");
        }
    }

    public void Refused(Exception refusal)
    {
        lock (refusals) Note($"{refusal.GetType().Name}: {refusal.Message}");
    }

    /// <summary>What an honest client among the attackers took for each of its writes, in milliseconds.</summary>
    public ConcurrentQueue<double> Timings { get; } = new();

    /// <summary>The longest that each of those clients waited for one answer, in milliseconds.</summary>
    public ConcurrentQueue<double> Longest { get; } = new();

    /// <summary>Connections that the attack opened before the quiet writes, by client, for the client to close.</summary>
    public ConcurrentDictionary<int, List<HubConnection>> Lines { get; } = new();

    /// <summary>What a player beside those honest clients took for each of its writes, in milliseconds.</summary>
    public ConcurrentQueue<double> WritesBeside { get; } = new();

    /// <summary>What the honest clients among the attackers were refused, where they were.</summary>
    public ConcurrentQueue<string> HonestRefusals { get; } = new();

    /// <summary>Notes what the server said otherwise than in a batch's first reply.</summary>
    public void Told(string reason)
    {
        lock (refusals) Note(reason);
    }

    private void Note(string reason)
    {
        reason = reason.Length > 120 ? reason[..120] : reason;
        refusals[reason] = refusals.GetValueOrDefault(reason) + 1;
    }

    public static JsonElement Many(string operation, int count) =>
        JsonElement.Parse(new StringBuilder("[").AppendJoin(',', Enumerable.Repeat(operation, count)).Append(']').ToString());

    public static string Write(string target, string path, object value) =>
        $$"""{"kind":2,"target":"{{target}}","changes":[{"path":"{{path}}","value":{{JsonSerializer.Serialize(value)}}}]}""";
}
