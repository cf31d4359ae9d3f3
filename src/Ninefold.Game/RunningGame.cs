using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Logging;

namespace Ninefold.Game;

/// <summary>The rules of the whole program: the start screen first, then a player's session, and back again.</summary>
public sealed class RunningGame : IDisposable
{
    private readonly ClientServices services;
    private readonly Texts texts = new();

    public RunningGame(ClientServices services)
    {
        this.services = services;
        Loop.Faulted += OnFault;
        services.Cloud.WriteRefused += (path, refusal) =>
            services.Log.LogError("The server refused a write to {Path}: {Reason}", path, refusal.Message);

        using var entered = Loop.MainThread.Enter();
        Restart();
    }

    public GameLoop Loop { get; } = new();

    public Client Client { get; private set; }

    public StartScreen StartScreen { get; private set; }

    /// <summary>Null until a player has been loaded.</summary>
    public GameSession? Session { get; private set; }

    /// <summary>Drops the session, if there is one, and signs in afresh with the saved account.</summary>
    [MemberNotNull(nameof(Client), nameof(StartScreen))]
    public void Restart()
    {
        EndSession();
        Client = new Client(services, Loop.Scheduler.CreateChild(), texts);
        StartScreen = new StartScreen(Client);
        StartScreen.Loaded += BeginSession;
        Client.Scheduler.Run(StartScreen.Connect());
    }

    /// <summary>Leaves a sign-in that was ended elsewhere, whose old requests are then no news, and restarts.</summary>
    public void SignInAgain()
    {
        Client.SignIn.SignOut();
        Restart();
    }

    public void Dispose()
    {
        EndSession();
        Loop.Dispose();
    }

    private void BeginSession(PlayerKey key, string serverGroup, Snapshot answer)
    {
        var session = new GameSession(new Player(Client, key, serverGroup, answer));
        try
        {
            session.Start(step => StartScreen.LoadStep = step);
        }
        catch
        {
            // What a half-started player would write could undo the record that it failed to load.
            session.Player.Guard.Close();
            throw;
        }

        Session = session;
    }

    private void EndSession()
    {
        Session?.Player.Guard.Close();
        Session = null;
        Client?.Scheduler.Dispose();
        Loop.Clock.TimeScale = 1;
    }

    private void OnFault(Exception fault)
    {
        services.Log.LogError(fault, "Unhandled exception");
        Client.Notices.Show(Notices.GeneralError);
    }
}
