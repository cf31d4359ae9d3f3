using System.CommandLine;
using System.Diagnostics;
using Ninefold.Cloud;
using Ninefold.Server;

namespace Ninefold.Tools.Soak;

/// <summary>
/// Kills a busy server again and again, and audits what it left before anybody can send it again. Each player writes
/// through one process and listens to its own page through another, where there are two, so that a listener must hear
/// what a killed process acknowledged.
/// </summary>
internal sealed class CrashSoak(string folder, string? database, int processes)
{
    private const int Players = 16;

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
    private int misreported;
    private int listenerMisses;
    private int listenerChecks;

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { DefaultValueFactory = _ => 20 };
        var processes = new Option<int>("--processes")
        {
            Description = "2 runs two server processes on one PostgreSQL, and kills either.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("crash", "Kills the server under writes, calls and listeners.")
        {
            kills,
            processes,
            ServerProcess.DatabaseOption,
        };
        command.SetAction(async (given, _) =>
        {
            var (count, database) = (given.GetValue(processes), given.GetValue(ServerProcess.DatabaseOption));
            if (count is not (1 or 2) || (count == 2 && database is null))
            {
                throw new ArgumentException("--processes takes 1, or 2 with --database.");
            }

            var folder = Directory.CreateTempSubdirectory("ninefold-soak-");
            var soak = new CrashSoak(folder.FullName, database, count);
            var (lost, doubled) = await soak.Run(given.GetValue(kills));
            folder.Delete(recursive: true);
            Console.WriteLine($"frames: {soak.seats.Sum(seat => seat.Acknowledged)}");
            Console.WriteLine($"kills: {given.GetValue(kills)}, lost: {lost}, doubled: {doubled}");
            Console.WriteLine($"misreported: {soak.misreported}");
            Console.WriteLine($"listener checks: {soak.listenerChecks}, listener misses: {soak.listenerMisses}");
            return lost + doubled + soak.misreported + soak.listenerMisses == 0 ? 0 : 1;
        });
        return command;
    }

    private async Task<(int Lost, int Doubled)> Run(int kills)
    {
        var (lost, doubled) = (0, 0);
        for (var process = 0; process < processes; process++) await StartServer(process);
        while (seats.Count < Players) await Join();
        for (var kill = 0; kill < kills; kill++)
        {
            // The players have backed off while it was down, and what they write once all listen again must be heard.
            var before = seats.Sum(seat => seat.Acknowledged);
            while (seats.Sum(seat => seat.Acknowledged) < before + Players || !EveryoneListens()) await Task.Delay(10);
            await Task.Delay(HearingLimit + TimeSpan.FromMilliseconds(Random.Shared.Next(400)));

            // Down from before the kill, so that no listener of it is expected to hear meanwhile.
            var killed = Random.Shared.Next(processes);
            ServerProcess dying;
            lock (gate) (dying, servers[killed]) = (servers[killed]!, null);
            dying.Dispose();
            var (missing, extra) = await Audit(killed);
            (lost, doubled) = (lost + missing, doubled + extra);
            await StartServer(killed);
        }

        await EveryListenerCatchesUp();
        seats.ForEach(seat => seat.Dispose());
        Array.ForEach(servers, server => server?.Dispose());
        return (lost, doubled);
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
        var (writes, listens) = (number % processes, (number + 1) % processes);
        var options = new CloudOptions { TimeLimit = TimeSpan.FromMinutes(5) };
        var (email, password) = ($"{Guid.NewGuid():N}@example.org", Guid.NewGuid().ToString());
        var seat = new Seat(new CloudClient(addresses[writes]!, options), new CloudClient(addresses[listens]!, options))
        {
            ListensThrough = listens,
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
