using System.Diagnostics.CodeAnalysis;
using Ninefold.Cloud;
using Ninefold.Engine.Widgets;
using Ninefold.Game;
using Ninefold.Game.Economy;
using Ninefold.Game.Runtime;
using Ninefold.Game.Session;
using Ninefold.Screens;
using Ninefold.Screens.Audio;
using Ninefold.Screens.Navigation;

namespace Ninefold.Harness;

/// <summary>The whole game on one device, with no display. After each step the cloud has had its say.</summary>
public sealed class TestPlayer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TestServer server;
    private readonly ClientSettings settings;
    private readonly RandomSource random;

    internal TestPlayer(TestServer server, TestDevice device, ClientSettings settings, int seed)
    {
        (this.server, this.settings) = (server, settings);
        Device = device;
        random = new RandomSource(seed);
        Launch();
    }

    public TestDevice Device { get; }

    public ErrorLog Errors { get; } = new();

    public CloudClient Cloud { get; private set; }

    public Shell Shell { get; private set; }

    /// <summary>Clicks, types and reads. Its time passes for this game only, not on the server's clock.</summary>
    public UiDriver Ui { get; private set; }

    public RunningGame Game => Shell.Game;

    public GameSession Session => Game.Session ?? throw new InvalidOperationException("No player is loaded.");

    public Player Player => Session.Player;

    public Navigator Nav => Shell.Nav ?? throw new InvalidOperationException("No player is loaded.");

    /// <summary>The record as the server holds it now.</summary>
    public Snapshot Record => server[Player.Key.RecordPath];

    public long this[Item item] => Player.Inventory[item];

    /// <summary>Presses the start screen's button.</summary>
    public void Start() => Do(() => Game.StartScreen.StartGame());

    /// <summary>Lets time pass on the server's clock and for every running player, as it does while one plays.</summary>
    public void LetTimePass(TimeSpan time) => server.Advance(time);

    /// <summary>Closes the game and launches it again, as far as the start screen.</summary>
    public void Relaunch()
    {
        Settle();
        Crash();
    }

    /// <summary>Ends the game at once, losing what it has not sent, and launches it to the start screen.</summary>
    public void Crash()
    {
        Dispose();
        Launch();
    }

    /// <summary>Closes the game, launches it again and loads the player.</summary>
    public void Restart()
    {
        Relaunch();
        Start();
    }

    /// <summary>Calls rules as a button would.</summary>
    public void Do(Action action) => Do(action.AsTask());

    public void Do(Func<Task> action)
    {
        _ = Shell.Ui.Run(action);
        Settle();
    }

    public T Do<T>(Func<Task<T>> action)
    {
        Task<T>? task = null;
        Do(() => (Task)(task = action()));
        if (task is not { IsCompleted: true }) throw new InvalidOperationException("It is still waiting.");
        return task.Result;
    }

    public void GoTo(Feature feature, int page = 0) => Do(() => Nav.GoTo(feature, page));

    /// <summary>Closes every page and pop-up over the main screen, the waiting ones too.</summary>
    public void GoHome()
    {
        do Do(Nav.GoHome);
        while (Nav.Screens.All.Count > 1);
    }

    public void GoOffline() => Do(Cloud.GoOffline);

    public void GoOnline() => Do(Cloud.GoOnline);

    /// <summary>Whether the server lets this account do something to the tree or call a function.</summary>
    public bool IsAllowed(Func<CloudClient, Task> attempt)
    {
        // Without a context a refusal is logged before the task ends, in time to be taken below.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        var task = attempt(Cloud);
        SynchronizationContext.SetSynchronizationContext(context);
        Cloud.Flush();
        Task.WaitAny([task], Patience);
        Errors.Take();
        return task.IsCompletedSuccessfully;
    }

    /// <summary>Runs frames that take no time until nothing more happens; answers whether anything did.</summary>
    public bool Settle()
    {
        for (var round = 0; ; round++)
        {
            Frame(0);
            WaitForCloud();
            if (Game.Loop.MainThread.IsIdle) return round > 0;
        }
    }

    public void Dispose()
    {
        Shell.Dispose();
        Cloud.Dispose();
    }

    /// <summary>One frame of any length, and then frames of none for as long as the cloud owes an answer.</summary>
    internal void Frame(float seconds)
    {
        Shell.Update(seconds);
        while (!Cloud.IsIdle || !Game.Loop.MainThread.IsIdle)
        {
            if (!SpinWait.SpinUntil(() => Cloud.IsIdle, Patience)) throw new TimeoutException("The server is silent.");
            Shell.Update(0);
        }

        Errors.ThrowIfAny();
    }

    // The ping fails while offline, when there is nothing to wait for.
    private void WaitForCloud() => Task.WaitAny([Cloud.Ping()], Patience);

    [MemberNotNull(nameof(Cloud), nameof(Shell), nameof(Ui))]
    private void Launch()
    {
        Cloud = new CloudClient(server.Server.Address, new CloudOptions { TimeLimit = Patience });
        Shell = new Shell(new ClientServices(Cloud, Device, server.Time, random, settings, Errors), new Jukebox());
        Ui = new UiDriver(Shell.Ui, Frame);
        Settle();
    }
}
