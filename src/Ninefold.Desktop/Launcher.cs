using System.Runtime.InteropServices;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Ninefold.Cloud;
using Ninefold.Desktop.Device;
using Ninefold.Desktop.Windowing;
using Ninefold.Game.Runtime;
using Ninefold.Game.Session;
using Ninefold.Screens;
using Ninefold.Screens.Audio;
using Ninefold.Server;

namespace Ninefold.Desktop;

/// <summary>Puts the game together, runs it until its window closes, and takes it apart again.</summary>
internal sealed class Launcher(LaunchOptions options, GameFolder folder, LogFile logFile)
{
    private static readonly TimeSpan LastWritesLimit = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan IdentifyPatience = TimeSpan.FromSeconds(2);

    private readonly ILogger log = logFile.CreateLogger("Game");

    private readonly IConfiguration configuration = new ConfigurationBuilder()
        .AddJsonFile(Path.Combine(folder.Path, "settings.json"), optional: true)
        .AddEnvironmentVariables("NINEFOLD_")
        .Build();

    public static int Run(LaunchOptions options)
    {
        NativeHeap.KeepLean();
        try
        {
            using var folder = new GameFolder(options.DataFolder);
            using var logFile = new LogFile(folder.Path);
            new Launcher(options, folder, logFile).Run();
            return 0;
        }
        catch (Exception fault) when (fault is LaunchException or ServerStartException or InvalidDataException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    private void Run()
    {
        log.LogInformation("Version {Version}, {System}", DesktopDevice.GameVersion, RuntimeInformation.OSDescription);
        TaskScheduler.UnobservedTaskException += (_, lost) => log.LogWarning(lost.Exception, "A task failed");

        // The server starts while the window opens and the start screen shows, which waits for its answers. Nothing
        // here may await: the window belongs to this very thread.
        var starting = options.Server is null ? StartServer() : null;
        try
        {
            using var window = new GameWindow(log);
            Play(window, starting);
            log.LogInformation("Closed");
        }
        catch (Exception fault)
        {
            log.LogCritical(fault, "The game stopped");
            throw;
        }
        finally
        {
            // A window closed before the server was up still waits for it, so that its database closes in order.
            ((Task?)starting)?.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            if (starting is { IsCompletedSuccessfully: true }) starting.Result.DisposeAsync().AsTask().Wait();
        }
    }

    private async Task<Uri> AddressOf(Task<GameServer> starting)
    {
        var address = (await starting).Address;
        log.LogInformation("The server inside the game listens on {Server}", address.Authority);
        return address;
    }

    /// <summary>
    /// The world that another server proves itself to be, so that the player finds the same saved account at any of its
    /// addresses. A server that does not answer soon is taken for the world last met at its address. Over plain http to
    /// another machine the proof could be passed on by whoever stands between, so there it picks only an account that
    /// was saved in the clear already (see <see cref="GameFolder.AccountOn"/>).
    /// </summary>
    private string? WorldAt(CloudClient cloud)
    {
        if (options.Server is null) return null;
        var proving = cloud.Accounts.Identify();
        _ = proving.ContinueWith(late => late.Exception, TaskContinuationOptions.OnlyOnFaulted);
        try
        {
            if (proving.Wait(IdentifyPatience)) return proving.Result;
            log.LogWarning("The server did not say in time which world it is; the one last met there is taken");
        }
        catch (AggregateException failure)
        {
            log.LogWarning("The server did not say which world it is ({Reason}); the one last met there is taken", failure.GetBaseException().Message);
        }

        return null;
    }

    private Task<GameServer> StartServer() => GameServer.Start(new ServerOptions(folder.Path)
    {
        Settings = configuration.AsEnumerable().ToDictionary(),
        Logging = logging => logging.AddProvider(logFile).SetMinimumLevel(LogLevel.Warning),
    });

    private void Play(GameWindow window, Task<GameServer>? starting)
    {
        using var speakers = new Speakers(log);
        var cloudOptions = new CloudOptions { AllowHttp = options.AllowHttp };
        using var cloud = starting is null
            ? new CloudClient(options.Server!, cloudOptions)
            : CloudClient.ToLocalServer(AddressOf(starting), cloudOptions);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);

        var device = new DesktopDevice(folder, options.Server, WorldAt(cloud), window, log);
        var settings = configuration.GetSection("Client").Get<ClientSettings>() ?? new ClientSettings();
        var random = new RandomSource(Random.Shared.Next());
        var services = new ClientServices(cloud, device, TimeProvider.System, random, settings, log);
        using var shell = new Shell(services, new Jukebox(speakers.Mixer));
        shell.Ui.Clipboard = window;

        log.LogInformation("Playing on {Server}", options.Server?.Authority ?? "the server inside the game");
        var pacer = new FramePacer(TimeProvider.System);
        while (!window.IsClosing)
        {
            // A server that could not start ends the game, as its message says why.
            if (starting is { IsFaulted: true }) starting.GetAwaiter().GetResult();
            window.SendInput(shell.Ui);
            shell.Update(pacer.BeginFrame());
            if (!window.IsMinimised) window.Show(shell.Ui);
            Thread.Sleep(pacer.TimeToSpare(window.IsMinimised));
        }

        if (!cloud.Drain().Wait(LastWritesLimit)) log.LogWarning("Closed with writes still on their way");

        void CloseInGoodOrder(PosixSignalContext signal)
        {
            // A second signal is left to end the process at once.
            signal.Cancel = !window.IsClosing;
            window.Close();
        }
    }
}
