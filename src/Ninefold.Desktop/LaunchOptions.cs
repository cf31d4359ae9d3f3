/*
 * Turns the command line into a LaunchOptions record and passes it to the launch function it is
 * given. The parser library runs that function only when the arguments are valid; for help or an
 * error it prints instead, and launch is not called.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Ninefold.Desktop.Device;

namespace Ninefold.Desktop;

/// <summary>What the command line asks for. Without a server, the game runs one of its own.</summary>
internal sealed record LaunchOptions(Uri? Server, string DataFolder, bool AllowHttp)
{
    /// <summary>Launches with the options given, or prints help or an error. Answers the exit code.</summary>
    public static int Parse(string[] arguments, Func<LaunchOptions, int> launch)
    {
        var server = new Option<Uri?>("--server")
        {
            Description = "Play on this server instead of the one inside the game.",
            HelpName = "URL",
            CustomParser = ParseAddress,
        };
        var data = new Option<string>("--data")
        {
            Description = "The folder for saved games, accounts and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => GameFolder.UsualPath,
        };
        var allowHttp = new Option<bool>("--allow-http")
        {
            Description = "Let passwords travel unencrypted to a server on another machine.",
        };

        var command = new RootCommand("Ninefold, a game of heroes in nine grades.") { server, data, allowHttp };
        // What launch returns becomes the exit code of Invoke. Without --server the value is null,
        // which means the game's own server.
        command.SetAction(given =>
            launch(new LaunchOptions(given.GetValue(server), given.GetRequiredValue(data), given.GetValue(allowHttp))));
        return command.Parse(arguments).Invoke();
    }

    private static Uri? ParseAddress(ArgumentResult given)
    {
        // Being absolute is not enough: "localhost:5000" parses with "localhost" as its scheme,
        // and only IsWeb turns it away.
        if (Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var address) && Links.IsWeb(address))
            return address;

        // The error is what stops the launch. A null alone would read as no server given, and
        // start the game's own.
        given.AddError("--server takes an address that starts with https:// or http://.");
        return null;
    }
}
