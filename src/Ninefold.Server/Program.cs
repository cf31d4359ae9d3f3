using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Ninefold.Cloud;

namespace Ninefold.Server;

/// <summary>The server on its own, for a shared game, and the operator's commands.</summary>
internal static class Program
{
    public static Task<int> Main(string[] args)
    {
        // Before anything has used the runtime's pool of buffers.
        GameServer.KeepPooledBuffers();
        return Run(args, Console.Out, Console.Error);
    }

    private const string Usage = "Usage: [admin get|set|remove PATH [JSON]] [--urls URL] --data DIR";

    internal static async Task<int> Run(string[] args, TextWriter output, TextWriter errors)
    {
        if (args.Contains("--help") || args is ["-h"])
        {
            output.WriteLine(Help());
            return 0;
        }

        string[] words = [.. args.TakeWhile(word => !word.StartsWith("--", StringComparison.Ordinal))];
        var builder = WebApplication.CreateSlimBuilder(args[words.Length..]);
        try
        {
            var folder = Path.GetFullPath(builder.Configuration["data"] ?? "data");
            switch (words)
            {
                case []:
                    await Serve(builder, folder);
                    return 0;
                case ["admin", .. var command]:
                    output.WriteLine(await AdminCommand.Run(command, folder, builder.Configuration));
                    return 0;
                default:
                    throw CloudException.Invalid(Usage);
            }
        }
        catch (Exception failure) when (failure is ServerStartException or CloudException or IOException)
        {
            errors.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>The settings that a hosted server reads, with their defaults.</summary>
    private static string Help()
    {
        var usual = new ServerOptions("data") { IsEmbedded = false };
        (string Name, object Default, string Meaning)[] settings =
        [
            ("urls", "http://localhost:5000", "where to listen"),
            ("data", usual.DataFolder, "the folder of the database; one server to a folder"),
            (nameof(usual.Database), "none", "a PostgreSQL connection string, in place of the folder"),
            (nameof(usual.OperationsPerSecond), usual.OperationsPerSecond, "served to each connection and account"),
            (nameof(usual.HeavyStorePercent), usual.HeavyStorePercent, "of the store's time, for long holds in all; five to each account"),
            (nameof(usual.MostConnections), usual.MostConnections, "to one process"),
            (nameof(usual.AccountAttemptsPerMinute), usual.AccountAttemptsPerMinute, "from one address or IPv6 /64"),
            ("Arena:HouseTeams", false, "made-up teams on the first group's arena board and ladder"),
            ("Purchases:Enabled", false, "packs through a panel that takes no payment"),
        ];
        var lines = settings.Select(setting => $"  --{setting.Name,-26} {setting.Default,-22} {setting.Meaning}");
        string[] help = [Usage, "", "Settings, also read from the environment or appsettings.json:", .. lines];
        return string.Join(Environment.NewLine, help);
    }

    private static async Task Serve(WebApplicationBuilder builder, string folder)
    {
        builder.WebHost.UseKestrelHttpsConfiguration();
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        var (settings, usual) = (builder.Configuration, new ServerOptions(folder) { IsEmbedded = false });
        var options = usual with
        {
            Database = settings[nameof(usual.Database)],
            AccountAttemptsPerMinute =
                settings.GetValue(nameof(usual.AccountAttemptsPerMinute), usual.AccountAttemptsPerMinute),
            OperationsPerSecond = settings.GetValue(nameof(usual.OperationsPerSecond), usual.OperationsPerSecond),
            HeavyStorePercent = settings.GetValue(nameof(usual.HeavyStorePercent), usual.HeavyStorePercent),
            MostConnections = settings.GetValue(nameof(usual.MostConnections), usual.MostConnections),
            ConnectionsPerAddress =
                settings.GetValue(nameof(usual.ConnectionsPerAddress), usual.ConnectionsPerAddress),
            MostUnsentCharacters =
                settings.GetValue(nameof(usual.MostUnsentCharacters), usual.MostUnsentCharacters),
        };
        await using var server = await GameServer.Start(builder, options);
        await server.WaitForShutdown();
    }
}
