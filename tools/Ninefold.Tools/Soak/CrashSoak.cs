using System.CommandLine;
using System.Diagnostics;
using Ninefold.Cloud;
using Ninefold.Server;
using Npgsql;

namespace Ninefold.Tools.Soak;

/// <summary>
/// Kills a busy server again and again, and audits what it left before anybody can send it again. Each player writes
/// through one process and listens to its own page through another, where there are two, so that a listener must hear
/// what a killed process acknowledged. In place of the kills, it may end the database's connections as they commit, or
/// crash the database; then half of the players listen through their own process. Or it may stop a process for a
/// while, as a frozen machine would, so that its listeners must hear on waking what the other acknowledged meanwhile.
/// </summary>
internal sealed class CrashSoak(string folder, string? database, int processes, CrashSoak.Fault fault)
{
    // Every commit that writes waits this long, in microseconds, before its flush, so that it is caught committing.
    private const int CommitDelay = 100_000;

    private const int Players = 16;

    // How long a stopped process stays stopped, in seconds, and how long the others write meanwhile before they wait,
    // so that nothing written after it tells a listener of what it missed.
    private const int FewestStoppedSeconds = 5;
    private const int MostStoppedSeconds = 15;
    private static readonly TimeSpan WrittenWhileStopped = TimeSpan.FromSeconds(1);

    // A process that wakes has this long to tell its listeners what it missed.
    private static readonly TimeSpan WakingLimit = TimeSpan.FromSeconds(3);

    // A listener must hear an acknowledged frame this soon, unless its own process was down meanwhile.
    private static readonly TimeSpan HearingLimit = TimeSpan.FromSeconds(1);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<Seat> seats = [];
    private readonly ServerProcess?[] servers = new ServerProcess?[processes];
    private readonly Uri?[] addresses = new Uri?[processes];
    private readonly TimeSpan[] upSince = new TimeSpan[processes];
    private readonly Lock gate = new();
    private readonly List<Task> counting = [];
    private volatile bool isStopping;
    private volatile bool isHeld;
    private int misreported;
    private int listenerMisses;
    private int listenerChecks;
    private (TimeSpan From, TimeSpan Until) outage = (TimeSpan.MaxValue, TimeSpan.MaxValue);
    private (int Process, TimeSpan From, TimeSpan Until) stop = (-1, TimeSpan.MaxValue, TimeSpan.MaxValue);

    public enum Fault
    {
        Kill,
        EndCommit,
        CrashDatabase,
        Stop,
    }

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { DefaultValueFactory = _ => 20 };
        var processes = new Option<int>("--processes")
        {
            Description = "2 runs two server processes on one PostgreSQL, and kills either.",
            DefaultValueFactory = _ => 1,
        };
        var endCommits = new Option<bool>("--end-commits")
        {
            Description = "Ends the database's connections as they commit, once for each kill, in place of it.",
        };
        var crashes = new Option<int?>("--database-crashes")
        {
            Description = "Crashes the database this many times, in place of the kills: it must run on this machine.",
        };
        var stops = new Option<int?>("--stops")
        {
            Description = $"Stops a process for {FewestStoppedSeconds} to {MostStoppedSeconds} s this many times, in place of the kills.",
        };
        var command = new Command("crash", "Kills the server under writes, calls and listeners.")
        {
            kills,
            processes,
            endCommits,
            crashes,
            stops,
            ServerProcess.DatabaseOption,
        };
        command.SetAction(async (given, _) =>
        {
            var (count, database) = (given.GetValue(processes), given.GetValue(ServerProcess.DatabaseOption));
            if (count is not (1 or 2) || (count == 2 && database is null))
            {
                throw new ArgumentException("--processes takes 1, or 2 with --database.");
            }

            var (faults, kind) = given.GetValue(crashes) is { } crashCount ? (crashCount, Fault.CrashDatabase)
                : given.GetValue(stops) is { } stopCount ? (stopCount, Fault.Stop)
                : (given.GetValue(kills), given.GetValue(endCommits) ? Fault.EndCommit : Fault.Kill);
            if (kind is Fault.EndCommit or Fault.CrashDatabase && database is null)
            {
                throw new ArgumentException("--end-commits and --database-crashes need --database.");
            }

            // Each commit that writes lasts long enough to be ended at it.
            var served = kind == Fault.EndCommit
                ? new NpgsqlConnectionStringBuilder(database)
                {
                    Options = $"-c commit_delay={CommitDelay} -c commit_siblings=0",
                }.ToString()
                : database;
            var folder = Directory.CreateTempSubdirectory("ninefold-soak-");
            var soak = new CrashSoak(folder.FullName, served, count, kind);
            var (lost, doubled) = await soak.Run(faults);
            folder.Delete(recursive: true);
            Console.WriteLine($"frames: {soak.seats.Sum(seat => seat.Acknowledged)}");
            Console.WriteLine($"{FaultsName(kind)}: {faults}, lost: {lost}, doubled: {doubled}");
            Console.WriteLine($"misreported: {soak.misreported}");
            Console.WriteLine($"listener checks: {soak.listenerChecks}, listener misses: {soak.listenerMisses}");
            return lost + doubled + soak.misreported + soak.listenerMisses == 0 ? 0 : 1;
        });
        return command;
    }

    private static string FaultsName(Fault kind) => kind switch
    {
        Fault.EndCommit => "ended commits",
        Fault.CrashDatabase => "database crashes",
        Fault.Stop => "stops",
        _ => "kills",
    };

    private async Task<(int Lost, int Doubled)> Run(int faults)
    {
        var (lost, doubled) = (0, 0);
        for (var process = 0; process < processes; process++) await StartServer(process);
        while (seats.Count < Players) await Join();
        for (var round = 0; round < faults; round++)
        {
            // The players have backed off while it was down, and what they write once all listen again must be heard.
            var before = seats.Sum(seat => seat.Acknowledged);
            while (seats.Sum(seat => seat.Acknowledged) < before + Players || !EveryoneListens()) await Task.Delay(10);
            await Task.Delay(HearingLimit + TimeSpan.FromMilliseconds(Random.Shared.Next(400)));
            if (fault == Fault.Kill)
            {
                // Down from before the kill, so that no listener of it is expected to hear meanwhile.
                var killed = Random.Shared.Next(processes);
                ServerProcess dying;
                lock (gate) (dying, servers[killed]) = (servers[killed]!, null);
                dying.Dispose();
                (lost, doubled) = Add((lost, doubled), await Audit(killed));
                await StartServer(killed);
            }
            else if (fault == Fault.Stop)
            {
                var stopped = await StopAWhile();
                (lost, doubled) = Add((lost, doubled), await Audit(stopped));
                isHeld = false;
            }
            else
            {
                await (fault == Fault.EndCommit ? EndNextCommit() : CrashDatabase());
                (lost, doubled) = Add((lost, doubled), await Audit(killed: -1));
            }
        }

        await EveryListenerCatchesUp();
        seats.ForEach(seat => seat.Dispose());
        Array.ForEach(servers, server => server?.Dispose());
        return (lost, doubled);
    }

    private static (int, int) Add((int Lost, int Doubled) sum, (int Lost, int Doubled) more) =>
        (sum.Lost + more.Lost, sum.Doubled + more.Doubled);

    /// <summary>Ends the next connection found committing a write, as a failover or an operator does.</summary>
    private async Task EndNextCommit()
    {
        const string End = "SELECT count(pg_terminate_backend(pid)) FROM pg_stat_activity WHERE datname = " +
            "current_database() AND state = 'active' AND query = 'COMMIT' AND backend_xid IS NOT NULL";
        await using var connection = new NpgsqlConnection(database);
        await connection.OpenAsync();
        await using var end = new NpgsqlCommand(End, connection);
        while (Convert.ToInt64(await end.ExecuteScalarAsync()) == 0) await Task.Delay(1);
    }

    /// <summary>
    /// Kills one of the database's processes, so that it ends every connection and recovers from its log as after a
    /// crash, and waits until it answers again. No listener is expected to hear meanwhile.
    /// </summary>
    private async Task CrashDatabase()
    {
        int victim;
        await using (var connection = new NpgsqlConnection(database))
        {
            await connection.OpenAsync();
            await using var find = new NpgsqlCommand(
                "SELECT pid FROM pg_stat_activity WHERE datname = current_database() AND pid <> pg_backend_pid() " +
                "ORDER BY random() LIMIT 1", connection);
            victim = Convert.ToInt32(await find.ExecuteScalarAsync());
        }

        lock (gate) outage = (clock.Elapsed, TimeSpan.MaxValue);
        using (var process = Process.GetProcessById(victim)) process.Kill();

        // It answers on for a moment, until it has noticed.
        var noticing = Stopwatch.StartNew();
        while (await Answers() && noticing.Elapsed < TimeSpan.FromSeconds(5)) await Task.Delay(10);
        while (!await Answers()) await Task.Delay(50);
        lock (gate) outage = (outage.From, clock.Elapsed);
    }

    /// <summary>
    /// Stops a process for a while and has the players wait a moment into it, then resumes it: every listener through
    /// it must soon hear what was acknowledged before, though the other process trimmed its news meanwhile. The players
    /// still wait, so that no later frame tells of it. Returns the process stopped.
    /// </summary>
    private async Task<int> StopAWhile()
    {
        var stopped = Random.Shared.Next(processes);
        var length = TimeSpan.FromSeconds(Random.Shared.Next(FewestStoppedSeconds, MostStoppedSeconds + 1));
        lock (gate) stop = (stopped, clock.Elapsed, TimeSpan.MaxValue);
        servers[stopped]!.Freeze();
        await Task.Delay(WrittenWhileStopped);
        isHeld = true;
        await Task.Delay(length - WrittenWhileStopped);

        // Players of the stopped process may still have a frame under way, which only its waking answers.
        List<int> due;
        lock (gate) due = seats.ConvertAll(seat => seat.Acknowledged);
        servers[stopped]!.Resume();
        lock (gate) stop = (stopped, stop.From, clock.Elapsed);
        await Task.Delay(WakingLimit);
        lock (gate)
        {
            for (var at = 0; at < seats.Count; at++)
            {
                if (seats[at].ListensThrough != stopped) continue;
                listenerChecks++;
                if (seats[at].Heard < due[at]) listenerMisses++;
            }
        }

        return stopped;
    }

    private async Task<bool> Answers()
    {
        try
        {
            await using var connection = new NpgsqlConnection(database);
            await connection.OpenAsync();
            await using var ask = new NpgsqlCommand("SELECT 1", connection);
            await ask.ExecuteScalarAsync();
            return true;
        }
        catch (NpgsqlException)
        {
            NpgsqlConnection.ClearAllPools();
            return false;
        }
    }

    private async Task StartServer(int process)
    {
        var port = addresses[process]?.Port ?? 0;
        var server = await ServerProcess.Start(folder, database, port, isLedger: true);
        addresses[process] ??= server.Address;
        lock (gate) (servers[process], upSince[process]) = (server, clock.Elapsed);
    }

    private async Task Join()
    {
        var number = seats.Count;
        // Where the database fails, half of them listen through their own process, which must tell of its own commits,
        // and wait after each frame until it must have been heard, so that no later frame tells of it in its place.
        var isOwn = fault != Fault.Kill && number % 4 >= 2;
        var (writes, listens) = (number % processes, (number + (isOwn ? 0 : 1)) % processes);
        var options = new CloudOptions { TimeLimit = TimeSpan.FromMinutes(5) };
        var (email, password) = ($"{Guid.NewGuid():N}@example.org", Guid.NewGuid().ToString());
        var seat = new Seat(new CloudClient(addresses[writes]!, options), new CloudClient(addresses[listens]!, options))
        {
            ListensThrough = listens,
            WaitsToBeHeard = isOwn,
        };
        await seat.Writer.Accounts.SignUp(email, password);
        await seat.Listener.Accounts.SignIn(email, password);
        seat.Listening = seat.Listener.At(Ledger.PathOf(seat.Writer)).Listen(page => Hear(seat, page["a"].AsInt()));
        seat.Listener.Flush();
        seats.Add(seat);
        counting.Add(KeepCounting(seat));
    }

    private bool EveryoneListens()
    {
        lock (gate) return seats.TrueForAll(seat => seat.ListeningSince >= upSince[seat.ListensThrough]);
    }

    private void Hear(Seat seat, int heard)
    {
        lock (gate)
        {
            if (heard < seat.Heard) listenerMisses++;
            seat.Heard = Math.Max(seat.Heard, heard);

            // The first notice after its process came back says that it listens again.
            if (seat.ListeningSince < upSince[seat.ListensThrough]) seat.ListeningSince = clock.Elapsed;
        }
    }

    private async Task KeepCounting(Seat seat)
    {
        while (!isStopping)
        {
            if (isHeld)
            {
                await Task.Delay(10);
                continue;
            }

            var number = seat.Acknowledged + 1;
            try
            {
                await Ledger.Advance(seat.Writer, number);
            }
            catch (CloudException)
            {
                // The game then reads before it acts: what it was told failed must not be stored.
                var stored = await StoredBy(seat);
                if (stored >= number) Interlocked.Increment(ref misreported);
                seat.Acknowledged = stored;
                continue;
            }

            seat.Acknowledged = number;
            _ = CheckHeard(seat, number, clock.Elapsed);
            if (seat.WaitsToBeHeard) await Task.Delay(HearingLimit * 1.5);
        }
    }

    private static async Task<int> StoredBy(Seat seat)
    {
        while (true)
        {
            try
            {
                return (await seat.Writer.At(Ledger.PathOf(seat.Writer)).Child("a").Read()).AsInt();
            }
            catch (CloudException)
            {
                await Task.Delay(100);
            }
        }
    }

    private async Task CheckHeard(Seat seat, int number, TimeSpan acknowledgedAt)
    {
        await Task.Delay(HearingLimit);
        lock (gate)
        {
            // Only a listener that was listening when the frame was acknowledged, and has been since.
            var process = seat.ListensThrough;
            if (servers[process] is null || seat.ListeningSince < upSince[process]) return;
            if (seat.ListeningSince > acknowledgedAt) return;

            // Nor where the database was away while it had to hear, nor its process stopped.
            if (acknowledgedAt < outage.Until && acknowledgedAt + HearingLimit > outage.From) return;
            if (process == stop.Process && acknowledgedAt < stop.Until && acknowledgedAt + HearingLimit > stop.From)
            {
                return;
            }
            listenerChecks++;
            if (seat.Heard < number) listenerMisses++;
        }
    }

    /// <summary>In the end every listener, its process long up again, is on its player's last frame.</summary>
    private async Task EveryListenerCatchesUp()
    {
        isStopping = true;
        await Task.WhenAll(counting);
        var patience = Stopwatch.StartNew();
        while (seats.Any(seat => seat.Heard < seat.Acknowledged) && patience.Elapsed < TimeSpan.FromSeconds(15))
        {
            await Task.Delay(50);
        }

        lock (gate) listenerMisses += seats.Count(seat => seat.Heard < seat.Acknowledged);
    }

    /// <summary>
    /// Frames that the store lost or tore, and frames whose call it ran twice. The players of a process that is still
    /// up may have a frame more under way, which it may have stored since their count was taken.
    /// </summary>
    private async Task<(int Lost, int Doubled)> Audit(int killed)
    {
        var acknowledged = seats.ConvertAll(seat => seat.Acknowledged);
        var options = ServerProcess.Options(folder, database) with { Features = [] };
        await using var auditor = await GameServer.Start(options);
        var pages = await Task.WhenAll(seats.Select(seat => auditor.Get(Ledger.PathOf(seat.Writer))));
        var (lost, doubled) = (0, 0);
        for (var at = 0; at < seats.Count; at++)
        {
            var counts = "abcd".Select(count => pages[at][$"{count}"].AsInt()).ToList();
            var isStalled = at % processes == killed;
            if (counts[2] > counts[0] || counts[3] > counts[0] || (isStalled && counts[0] > acknowledged[at] + 1))
            {
                doubled++;
            }
            else if (counts.Distinct().Count() > 1 || counts[0] < acknowledged[at])
            {
                lost++;
            }
        }

        return (lost, doubled);
    }

    private sealed class Seat(CloudClient writer, CloudClient listener) : IDisposable
    {
        public CloudClient Writer => writer;

        public CloudClient Listener => listener;

        public int ListensThrough { get; init; }

        public bool WaitsToBeHeard { get; init; }

        public IDisposable? Listening { get; set; }

        public int Acknowledged { get; set; }

        public int Heard { get; set; }

        public TimeSpan ListeningSince { get; set; } = TimeSpan.MinValue;

        public void Dispose()
        {
            Listening?.Dispose();
            listener.Dispose();
            writer.Dispose();
        }
    }
}
