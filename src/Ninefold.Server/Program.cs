using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Ninefold.Cloud;

namespace Ninefold.Server;

/// <summary>The server on its own, for a shared game, and the operator's commands.</summary>
internal static class Program
{
    public static Task<int> Main(string[] args) => Run(args, Console.Out, Console.Error);

    internal static async Task<int> Run(string[] args, TextWriter output, TextWriter errors)
    {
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
                    throw CloudException.Invalid("Usage: [admin get|set|remove PATH [JSON]] [--urls URL] --data DIR");
            }
        }
        catch (Exception failure) when (failure is ServerStartException or CloudException or IOException)
        {
            errors.WriteLine(failure.Message);
            return 1;
        }
    }

    private static async Task Serve(WebApplicationBuilder builder, string folder)
    {
        builder.WebHost.UseKestrelHttpsConfiguration();
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        var (settings, usual) = (builder.Configuration, new ServerOptions(folder));
        var options = usual with
        {
            IsEmbedded = false,
            Database = settings[nameof(usual.Database)],
            AccountAttemptsPerMinute =
                settings.GetValue(nameof(usual.AccountAttemptsPerMinute), usual.AccountAttemptsPerMinute),
            OperationsPerSecond = settings.GetValue(nameof(usual.OperationsPerSecond), usual.OperationsPerSecond),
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
