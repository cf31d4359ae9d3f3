using System.CommandLine;
using System.Runtime.InteropServices;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Ninefold.Cloud;

namespace Ninefold.Server;

/// <summary>The server on its own, for a shared game, and the operator's commands.</summary>
internal static class Program
{
    /// <summary>How many holders a host is told of when it asks, those that hold the most.</summary>
    private const int MostHoldersLogged = 20;

    /// <summary>SIGUSR1, which asks a running server what it holds for whom.</summary>
    private static readonly PosixSignal UserSignal =
        (PosixSignal)(OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 30 : 10);

    public static Task<int> Main(string[] args)
    {
        // Before anything has used the runtime's pool of buffers.
        GameServer.KeepPooledBuffers();
        return Run(args, Console.Out, Console.Error);
    }

    /// <summary>Serves, or runs an operator's command, or says in one line what is wrong. Answers the exit code.</summary>
    internal static async Task<int> Run(string[] args, TextWriter output, TextWriter errors)
    {
        var settings = HostSettings.All.Select(setting => (Setting: setting, Option: new Option<string>(
            $"--{setting.Name}")
        {
            Description = $"{setting.Meaning} [{setting.Default}]",
            HelpName = setting.Placeholder,
            Recursive = true,
        })).ToList();
        var serve = new RootCommand("The Ninefold server, for a shared game, and the operator's commands.");
        settings.ForEach(each => serve.Options.Add(each.Option));
        var path = new Argument<string>("PATH") { Description = "a node of the tree, such as appdata/state" };
        var json = new Argument<string>("JSON") { Description = "its new value; a text needs its own quotes" };
        Command[] verbs =
        [
            new("get", "Prints a node.") { path },
            new("set", "Sets a node and prints it.") { path, json },
            new("remove", "Removes a node.") { path },
        ];
        var admin = new Command("admin", "Reads or changes the tree, whether or not the server is running.");
        serve.Subcommands.Add(admin);

        // Only what was given goes over the environment and appsettings.json, as a command line does.
        WebApplicationBuilder Configured(ParseResult given)
        {
            var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = [] });
            builder.Configuration.AddInMemoryCollection(settings
                .Where(each => given.GetResult(each.Option) is { Implicit: false })
                .Select(each => KeyValuePair.Create(each.Setting.Name, given.GetValue(each.Option))));
            return builder;
        }

        serve.SetAction(given => Serve(Configured(given)));
        foreach (var verb in verbs)
        {
            admin.Subcommands.Add(verb);
            verb.SetAction(async given =>
            {
                var configuration = Configured(given).Configuration;
                output.WriteLine(await AdminCommand.Run(
                    verb.Name, given.GetRequiredValue(path), given.GetValue(json), configuration));
            });
        }

        var parsed = serve.Parse(
            [.. args.Select(word => Canonical(word, HostSettings.All))],
            new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors.Count > 0)
        {
            errors.WriteLine(Refusal(parsed));
            return 1;
        }

        try
        {
            return await parsed.InvokeAsync(new InvocationConfiguration
            {
                Output = output,
                Error = errors,
                EnableDefaultExceptionHandler = false,
                // The server stops itself on Ctrl+C, after its last writes.
                ProcessTerminationTimeout = null,
            });
        }
        catch (Exception failure) when (failure is ServerStartException or CloudException or IOException)
        {
            errors.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>Settings are read whatever their case, as the environment and appsettings.json are.</summary>
    private static string Canonical(string word, IReadOnlyList<HostSetting> settings)
    {
        if (!word.StartsWith("--", StringComparison.Ordinal)) return word;
        var end = word.IndexOf('=', StringComparison.Ordinal) is var equals and >= 0 ? equals : word.Length;
        var name = word[2..end];
        var known = settings.FirstOrDefault(setting => setting.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
        return known is null ? word : $"--{known.Name}{word[end..]}";
    }

    /// <summary>The first fault, in one line, naming the setting that an unknown one most likely meant.</summary>
    private static string Refusal(ParseResult parsed)
    {
        if (parsed.UnmatchedTokens is [var unknown, ..])
        {
            if (!unknown.StartsWith('-'))
            {
                return $"'{unknown}' is not understood here: the server takes admin get, set or remove, or settings "
                    + "alone. --help lists them.";
            }

            var name = unknown.Split('=')[0];
            return Nearest(name) is { } nearest
                ? $"{name} is not a setting of the server. Did you mean {nearest}?"
                : $"{name} is not a setting of the server. --help lists them.";
        }

        return parsed.CommandResult.Command is { Action: null, Subcommands: [_, ..] } group
            ? $"{group.Name} takes {string.Join(", ", group.Subcommands.Select(verb => verb.Name))}. --help shows how."
            : $"{parsed.Errors[0].Message} --help shows how.";
    }

    /// <summary>The setting whose name is a few letters from the given one, if any is.</summary>
    private static string? Nearest(string given)
    {
        var (nearest, fewest) = HostSettings.All
            .Select(setting => $"--{setting.Name}")
            .Select(name => (name, Distance(given.ToUpperInvariant(), name.ToUpperInvariant())))
            .MinBy(each => each.Item2);
        return fewest <= Math.Max(2, given.Length / 4) ? nearest : null;
    }

    /// <summary>How many letters must be put in, taken out or changed to make one word of the other.</summary>
    private static int Distance(string from, string to)
    {
        var row = Enumerable.Range(0, to.Length + 1).ToArray();
        for (var i = 1; i <= from.Length; i++)
        {
            var diagonal = row[0];
            row[0] = i;
            for (var j = 1; j <= to.Length; j++)
            {
                var above = row[j];
                row[j] = Math.Min(Math.Min(row[j] + 1, row[j - 1] + 1), diagonal + (from[i - 1] == to[j - 1] ? 0 : 1));
                diagonal = above;
            }
        }

        return row[to.Length];
    }

    private static async Task Serve(WebApplicationBuilder builder)
    {
        var options = HostSettings.Read(builder.Configuration);
        Certificates.Demand(builder.Configuration);
        builder.WebHost.UseKestrelHttpsConfiguration();
        builder.Logging
            .AddSimpleConsole(console => console.SingleLine = true)
            .AddFilter("Microsoft.AspNetCore", LogLevel.Warning)
            .AddFilter("Microsoft.Hosting.Lifetime", LogLevel.Warning)
            // A start that fails is told below in one line, where the host's own account of it runs to a stack.
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        GameServer server;
        try
        {
            server = await GameServer.Start(builder, options);
        }
        catch (Exception failure) when (failure is not (ServerStartException or IOException))
        {
            throw new ServerStartException($"The server cannot start: {failure.Message}", failure);
        }

        await using (server)
        {
            var log = server.Logs.CreateLogger("Ninefold");
            log.LogInformation("Serving {Store} on {Addresses}", options.StoreName, string.Join(", ", server.Addresses));
            using var asked = OperatingSystem.IsWindows() ? null : PosixSignalRegistration.Create(UserSignal, signal =>
            {
                signal.Cancel = true;
                foreach (var line in server.Holders.Lines(MostHoldersLogged)) log.LogInformation("{Holding}", line);
            });
            await server.WaitForShutdown();
        }
    }
}
