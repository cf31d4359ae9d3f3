using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Threading.Channels;
using Microsoft.Extensions.Logging;
using Ninefold.Server;
using Ninefold.Tools.Soak;

namespace Ninefold.Tools;

/// <summary>A durable server in its own process, to be measured or killed. Its passwords are cheap to check, unless told.</summary>
internal sealed class ServerProcess : IDisposable
{
    private const string CollectLine = "collect";
    private const string PausesLine = "pauses";

    // SIGSTOP and SIGCONT, as Linux numbers them.
    private const int Stopped = 19;
    private const int Continued = 18;

    private readonly Process process;
    private readonly Channel<Collections> pauses = Channel.CreateUnbounded<Collections>();

    private long logged;
    private long entries;

    private ServerProcess(Process process, Uri address) => (this.process, Address) = (process, address);

    public static Option<string?> DatabaseOption { get; } = new("--database")
    {
        Description = "A connection string for a PostgreSQL database that may be filled with rubbish; else SQLite.",
    };

    public Uri Address { get; }

    /// <summary>The CPU time it has used so far, on all its threads.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>How much a server started with its log has written to it so far.</summary>
    public long LogBytes => Interlocked.Read(ref logged);

    /// <summary>How many entries it has logged so far, each beginning a line; a stack trace is part of its entry.</summary>
    public long LogEntries => Interlocked.Read(ref entries);

    public long MemoryBytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64;
        }
    }

    /// <summary>What the child process runs. It ends with its parent, which holds its input open.</summary>
    public static Command CreateCommand()
    {
        var command = new Command("serve") { Hidden = true };
        command.SetAction(async (_, stopped) =>
        {
            async Task<string> Next() => await Console.In.ReadLineAsync(stopped) ?? "";
            var options = Options(await Next(), await Next() is { Length: > 0 } database ? database : null) with
            {
                Port = int.Parse(await Next()),
                Features = bool.Parse(await Next()) ? [new Ledger()] : null,

                // As a hosted server starts.
                RehearsesAtStart = true,
            };
            if (bool.Parse(await Next()))
            {
                var hosted = new ServerOptions(options.DataFolder) { IsEmbedded = false };
                options = options with
                {
                    OperationsPerSecond = hosted.OperationsPerSecond,
                    HeavyStorePercent = hosted.HeavyStorePercent,
                };
            }

            if (int.TryParse(await Next(), out var most)) options = options with { MostConnections = most };
            if (int.TryParse(await Next(), out var perAddress)) options = options with { ConnectionsPerAddress = perAddress };

            // Passwords as costly to check, and attempts as few, as on a hosted game.
            if (bool.Parse(await Next()))
            {
                var hosted = new ServerOptions(options.DataFolder) { IsEmbedded = false };
                options = options with
                {
                    PasswordIterations = hosted.PasswordIterations,
                    AccountAttemptsPerMinute = hosted.AccountAttemptsPerMinute,
                };
            }

            // Logged as a hosted server logs, so that what a client makes it log can be weighed.
            if (bool.Parse(await Next()))
            {
                options = options with
                {
                    Logging = logging => logging.AddSimpleConsole().AddFilter("Microsoft.AspNetCore", LogLevel.Warning),
                };
            }

            await using var server = await GameServer.Start(options);
            Console.WriteLine(server.Address);
            // Any other line, or the parent's end, stops it. What it says back goes on its error stream, apart from its log.
            for (var line = await Next(); line is CollectLine or PausesLine; line = await Next())
            {
                if (line == CollectLine) GC.Collect();
                else await Console.Error.WriteLineAsync($"{PausesLine} {Collections.OfThisProcess()}");
            }
        });
        return command;
    }

    public static ServerOptions Options(string folder, string? database) =>
        ServerOptions.ForTests(folder, TimeProvider.System) with { Durable = true, Database = database };

    /// <param name="isPaced">Serves each connection and account no more than a hosted game would.</param>
    /// <param name="cores">The machine's cores that it alone may run on, as on a host of its own; else any.</param>
    /// <param name="mostConnections">In place of the default.</param>
    /// <param name="connectionsPerAddress">In place of none at all, as a hosted server has.</param>
    /// <param name="isLogged">Logs as a hosted server does; <see cref="LogBytes"/> weighs it.</param>
    /// <param name="hasHostedAccounts">Checks passwords and counts attempts as a hosted server does.</param>
    /// <param name="descriptors">Files and sockets that it may hold open, fewer than this process may.</param>
    public static Task<ServerProcess> Start(
        string folder, string? database, int port = 0, bool isLedger = false, bool isPaced = false,
        Range? cores = null, int? mostConnections = null, int? connectionsPerAddress = null, bool isLogged = false,
        bool hasHostedAccounts = false, int? descriptors = null) => Launch(
        "serve",
        $"{folder}\n{database}\n{port}\n{isLedger}\n{isPaced}\n{mostConnections}\n{connectionsPerAddress}\n{hasHostedAccounts}\n{isLogged}",
        cores,
        descriptors);

    /// <summary>A hub that only answers, under the same settings as the game's server.</summary>
    public static Task<ServerProcess> StartEcho() => Launch("echo");

    /// <param name="settings">Lines that the child reads before it starts.</param>
    private static async Task<ServerProcess> Launch(
        string command, string? settings = null, Range? cores = null, int? descriptors = null)
    {
        var (host, arguments) = Child(command);

        // Pinned from its first instruction, so that the runtime sizes its pools for those cores alone.
        if (cores is { } pinned)
        {
            (host, arguments) = ("taskset", ["--cpu-list", $"{pinned.Start.Value}-{pinned.End.Value - 1}", host, .. arguments]);
        }

        if (descriptors is { } most)
        {
            (host, arguments) = ("prlimit", [$"--nofile={most}:{most}", host, .. arguments]);
        }

        var start = new ProcessStartInfo(host, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // It runs as the server alone does, not as the game that these tools draw.
        start.Environment["DOTNET_gcServer"] = "1";
        start.Environment["DOTNET_GCHeapCount"] = "2";
        start.Environment["DOTNET_GCNoAffinitize"] = "1";
        start.Environment["DOTNET_ThreadPool_UnfairSemaphoreSpinLimit"] = "0";
        start.Environment[GameServer.PooledBuffersVariable] = $"{GameServer.PooledBuffersPerCore}";

        // The tools compile without profiled tiers, for the game they draw; the server has them.
        start.Environment["DOTNET_TieredPGO"] = "1";
        var process = Process.Start(start)!;
        if (settings is not null) await process.StandardInput.WriteLineAsync(settings);
        // A logged server may log before it says where it listens.
        string? address;
        do address = await process.StandardOutput.ReadLineAsync() ?? throw new IOException("The server did not start.");
        while (!address.StartsWith("http", StringComparison.Ordinal));
        var server = new ServerProcess(process, new Uri(address));
        _ = Task.Run(server.WeighLog);
        _ = Task.Run(server.ReadAnswers);
        return server;
    }

    /// <summary>What starts another of these tools' commands in a process of its own.</summary>
    public static (string Host, string[] Arguments) Child(string command)
    {
        // Started as "dotnet Ninefold.Tools.dll", the tools start their children the same way.
        var host = Environment.ProcessPath!;
        return Path.GetFileNameWithoutExtension(host) == "dotnet"
            ? (host, [typeof(ServerProcess).Assembly.Location, command])
            : (host, [command]);
    }

    // What follows the address is the log; unread, it would fill the pipe and stop the server.
    private async Task WeighLog()
    {
        var buffer = new char[64 * 1024];
        var (read, isLineStart) = (0, true);
        while ((read = await process.StandardOutput.ReadAsync(buffer)) > 0)
        {
            Interlocked.Add(ref logged, read);
            foreach (var letter in buffer.AsSpan(0, read))
            {
                // An entry's own further lines, and its stack trace, are indented.
                if (isLineStart && !char.IsWhiteSpace(letter)) Interlocked.Increment(ref entries);
                isLineStart = letter == '\n';
            }
        }
    }

    // Its answers to this process; whatever else it says there, a crash's report among it, is passed on.
    private async Task ReadAnswers()
    {
        while (await process.StandardError.ReadLineAsync() is { } line)
        {
            if (line.StartsWith(PausesLine + " ", StringComparison.Ordinal)) pauses.Writer.TryWrite(Collections.Parse(line[(PausesLine.Length + 1)..]));
            else await Console.Error.WriteLineAsync(line);
        }
    }

    /// <summary>Its collections so far, and how long they stopped it; none where it does not say within seconds.</summary>
    public async Task<Collections?> Collected()
    {
        try
        {
            await process.StandardInput.WriteLineAsync(PausesLine);
            await process.StandardInput.FlushAsync();
            return await pauses.Reader.ReadAsync().AsTask().WaitAsync(TimeSpan.FromSeconds(5));
        }
        catch (Exception gone) when (gone is IOException or TimeoutException)
        {
            return null;
        }
    }

    /// <summary>
    /// Has the server collect its garbage at once. Its first collection carries over all that it built as it started,
    /// and stops it for longer than any later one; a server that has run a while made it long ago.
    /// </summary>
    public async Task Collect()
    {
        await process.StandardInput.WriteLineAsync(CollectLine);
        await process.StandardInput.FlushAsync();
    }

    /// <summary>Stops every thread of it at once, as a frozen machine or a suspended process does, until resumed.</summary>
    public void Freeze() => Signal(Stopped);

    public void Resume() => Signal(Continued);

    /// <summary>Kills it without warning.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int process, int signal);

    private void Signal(int signal)
    {
        if (kill(process.Id, signal) != 0) throw new IOException($"Signal {signal} did not reach the server.");
    }

    /// <summary>How long a process's collections stopped it all together, how many of each generation it made, and what it allocated.</summary>
    public readonly record struct Collections(TimeSpan Paused, int Young, int Middle, int Full, long Allocated)
    {
        public static Collections OfThisProcess() => new(
            GC.GetTotalPauseDuration(), GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2),
            GC.GetTotalAllocatedBytes());

        public static Collections operator -(Collections after, Collections before) => new(
            after.Paused - before.Paused, after.Young - before.Young, after.Middle - before.Middle,
            after.Full - before.Full, after.Allocated - before.Allocated);

        public static Collections Parse(string line)
        {
            var words = line.Split(' ').Select(word => long.Parse(word, CultureInfo.InvariantCulture)).ToArray();
            return new(TimeSpan.FromTicks(words[0]), (int)words[1], (int)words[2], (int)words[3], words[4]);
        }

        public override string ToString() => string.Create(
            CultureInfo.InvariantCulture, $"{Paused.Ticks} {Young} {Middle} {Full} {Allocated}");

        /// <summary>As a person reads it.</summary>
        public string Shown => string.Create(
            CultureInfo.InvariantCulture,
            $"{Paused.TotalMilliseconds:F0} in {Young}/{Middle}/{Full} collections of {Allocated / 1e6:F0} MB");
    }
}
