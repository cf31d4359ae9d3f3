using System.CommandLine;
using System.Diagnostics;
using Ninefold.Server;
using Ninefold.Tools.Soak;

namespace Ninefold.Tools;

/// <summary>A durable server in its own process, to be measured or killed. Its passwords are cheap to check.</summary>
internal sealed class ServerProcess : IDisposable
{
    private readonly Process process;

    private ServerProcess(Process process, Uri address) => (this.process, Address) = (process, address);

    public static Option<string?> DatabaseOption { get; } = new("--database")
    {
        Description = "A connection string for a PostgreSQL database that may be filled with rubbish; else SQLite.",
    };

    public Uri Address { get; }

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
            };
            if (bool.Parse(await Next()))
            {
                options = options with { OperationsPerSecond = new ServerOptions(options.DataFolder).OperationsPerSecond };
            }

            await using var server = await GameServer.Start(options);
            Console.WriteLine(server.Address);
            await Next();
        });
        return command;
    }

    public static ServerOptions Options(string folder, string? database) =>
        ServerOptions.ForTests(folder, TimeProvider.System) with { Durable = true, Database = database };

    /// <param name="isPaced">Serves each connection and account no more than a hosted game would.</param>
    public static async Task<ServerProcess> Start(
        string folder, string? database, int port = 0, bool isLedger = false, bool isPaced = false)
    {
        // Started as "dotnet Ninefold.Tools.dll", the tools start their servers the same way.
        var host = Environment.ProcessPath!;
        string[] arguments = Path.GetFileNameWithoutExtension(host) == "dotnet"
            ? [typeof(ServerProcess).Assembly.Location, "serve"]
            : ["serve"];
        var start = new ProcessStartInfo(host, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };

        // It runs as the server alone does, not as the game that these tools draw.
        start.Environment["DOTNET_gcServer"] = "1";
        start.Environment["DOTNET_GCHeapCount"] = "2";
        start.Environment["DOTNET_GCNoAffinitize"] = "1";
        start.Environment["DOTNET_ThreadPool_UnfairSemaphoreSpinLimit"] = "0";
        var process = Process.Start(start)!;
        await process.StandardInput.WriteLineAsync($"{folder}\n{database}\n{port}\n{isLedger}\n{isPaced}");
        var address = await process.StandardOutput.ReadLineAsync()
            ?? throw new IOException("The server did not start.");
        return new ServerProcess(process, new Uri(address));
    }

    /// <summary>Kills it without warning.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
