/*
 * Assembles the command tree of the developer tools and runs the command that the arguments name.
 * The bench and soak commands only group their subcommands.
 */
using System.CommandLine;
using Ninefold.Tools;
using Ninefold.Tools.Gallery;
using Ninefold.Tools.Soak;
using Ninefold.Tools.Bench;

var bench = new Command("bench", "Measures a part of the game and prints 'name: value' lines.")
{
    FrameBench.Create(),
    MemoryBench.Create(),
    BattleBench.Create(),
    ServerBench.Create(),
    ConnectionBench.Create(),
    SignInBench.Create(),
    AbuseBench.Create(),
};

var soak = new Command("soak", "Runs a part of the game for long, looking for failures.")
{
    CrashSoak.Create(),
    BattleSoak.Create(),
    PlaySoakCommand.Create(),
};

var tools = new RootCommand("Developer tools for Ninefold.")
{
    GalleryCommand.Create(),
    bench,
    soak,
    BalanceCommand.Create(),
    SketchCommand.Create(),
    ServerProcess.CreateCommand(),
    EchoServer.CreateCommand(),
    AbuseBench.CreateHonestCommand(),
    ExportLabelsCommand.Create(),
};

// The action's result becomes the exit code, so a soak that returns 1 fails the calling script.
return tools.Parse(args).Invoke();
