/*
 * Builds the services that exist before a player is loaded and wires them to the cloud. The cloud
 * services are shared by successive clients, while the scheduler belongs to this one. Disposing
 * that scheduler, as RunningGame does before a restart, is what detaches the client from cloud
 * events.
 */
namespace Ninefold.Game.Session;

/// <summary>
/// What the game has before a player is loaded. Changing server or account drops it, with every timer and listener,
/// and builds another.
/// </summary>
public sealed class Client
{
    public Client(ClientServices services, Scheduler scheduler, Texts texts)
    {
        Services = services;
        Scheduler = scheduler;
        Texts = texts;
        // Steps and Settings come first because SignIn is handed both at the end.
        Steps = new StartupSteps(services.Log);
        Steps.Mark("Got auth instance");
        Settings = new LocalSettings(services.Device, texts);
        if (Settings.WasFound)
        {
            // These calls only record step names; Settings has already been constructed.
            Steps.Mark("reading local files to see if any");
            Steps.Mark("read local files to see if any");
            Steps.Mark("fake readout start");
            Steps.Mark("fake readout end");
        }

        if (Settings.Email == "")
        {
            Steps.Mark("detecting language");
            Steps.Mark("detected language");
        }

        BattlePreferences = new BattlePreferences(services.Device);
        Notices = new Notices(texts);
        Requests = new Requests(scheduler, Notices, services.Log);
        Application = new ApplicationNode(services.Cloud, texts, services.Device);
        services.Cloud.TurnedAway += Application.TurnAway;
        // The cloud outlives this client, so without this removal a dropped client would stay
        // referenced and keep answering its events.
        scheduler.Own(new Subscription(() => services.Cloud.TurnedAway -= Application.TurnAway));
        services.Cloud.CannotStore += ShowCannotSave;
        scheduler.Own(new Subscription(() => services.Cloud.CannotStore -= ShowCannotSave));
        SignIn = new SignIn(services, Settings, Steps);
    }

    public ClientServices Services { get; }

    public CloudClient Cloud => Services.Cloud;

    public IDevice Device => Services.Device;

    public Scheduler Scheduler { get; }

    public Texts Texts { get; }

    public StartupSteps Steps { get; }

    public LocalSettings Settings { get; }

    public BattlePreferences BattlePreferences { get; }

    public Notices Notices { get; }

    public Requests Requests { get; }

    public ApplicationNode Application { get; }

    public SignIn SignIn { get; }

    /// <summary>
    /// A named method, not a lambda, so that the later removal matches the handler that was added.
    /// </summary>
    private void ShowCannotSave() => Notices.Show(CommonLabel.CannotSave);
}
