namespace Ninefold.Game.Session;

/// <summary>The steps before play: sign-in, the ban check, the list of servers and the load of the record.</summary>
public sealed class StartScreen(Client client)
{
    /// <summary>The loading line counts the request and its answer, then the steps of the start order.</summary>
    internal const int FirstStartStep = 3;

    private const int TestServer = 100;

    // Long enough for a load that goes well to have reached the main screen.
    private const float LoadPatience = 3;

    private Snapshot summaries = Snapshot.Empty;
    private bool isDeviceCleared;
    private bool isBanned;
    private TutorialState loadedState;
    private bool hasLoaded;
    private bool hasLoadStopped;

    /// <summary>Raised with the player, the server group and the answer of the load.</summary>
    public event Action<PlayerKey, string, Snapshot>? Loaded;

    /// <summary>The line that says what is going on.</summary>
    public Enum Status { get; private set; } = Message.LoggingIn;

    /// <summary>The step that the load has begun, or 0 before it and after a request that failed.</summary>
    public int LoadStep { get; internal set; }

    /// <summary>The line that says what is going on, with the step of a load.</summary>
    public string StatusText => LoadStep > 0 ? $"{client.Texts[Message.Loading]}{LoadStep}" : client.Texts[Status];

    /// <summary>True while signing in, reading the servers or loading.</summary>
    public bool IsWorking { get; private set; }

    public StopReason? StopReason =>
        isBanned ? Session.StopReason.Banned
        : client.Application.StopReason ?? (hasLoadStopped ? Session.StopReason.LoadStopped : null);

    public int ServerCount => client.Application.ServerCount;

    public int ChosenServer { get => client.Settings.ServerNumber; set => client.Settings.ServerNumber = value; }

    public bool CanStart => isDeviceCleared && StopReason is null && ServerCount > 0 && !IsWorking;

    public ServerSummary? SummaryOf(int server) => summaries[server] is { Exists: true } summary
        ? new ServerSummary(summary["n"].AsText("Empty"), summary["l"].AsInt(1))
        : null;

    /// <summary>Signs in with the saved account and reads the servers; runs at the start and on the button.</summary>
    public Task Connect() =>
        Connect(client.Settings.Email == "" ? Message.CreatingData : Message.LoggingIn, client.SignIn.SignInSaved);

    public Task ConnectAs(string email, string password) =>
        Connect(Message.LoggingIn, () => client.SignIn.SignInAs(email, password));

    public void SignOut()
    {
        client.SignIn.SignOut();
        summaries = Snapshot.Empty;
        Status = Message.LoginFirst;
    }

    public async Task StartGame()
    {
        if (!client.SignIn.IsSignedIn) client.Notices.Show(Message.LoginFirst);
        else if (CanStart) await Work(Message.Loading, Load);
    }

    private Task Connect(Enum status, Func<Task<Enum>> signIn) => Work(status, async () =>
    {
        var result = await signIn();
        if (result is Message.LoginSuccessful) client.Notices.Toast(result);
        else client.Notices.Show(result);

        Status = Message.GettingGameData;
        var hasAnswered = await client.Requests.Try(ReadServers);
        Status = !hasAnswered ? CommonLabel.NoConnection
            : client.SignIn.IsSignedIn ? Message.TapToStart
            : Message.LoginFirst;
    });

    private async Task ReadServers()
    {
        await client.Application.Read();
        if (ServerCount > 0 && (ChosenServer < 1 || ChosenServer > ServerCount)) ChosenServer = ServerCount;
        if (!client.SignIn.IsSignedIn) return;

        isBanned = (await client.Cloud.At("ban").Child(client.Device.Id).Read()).Exists;
        isDeviceCleared = !isBanned;
        summaries = await client.Cloud.At($"quickdata/{client.SignIn.AccountId}").Read();
    }

    private async Task Load()
    {
        var server = client.Services.Settings.UsesTestServer ? TestServer : ChosenServer;
        var key = new PlayerKey(client.SignIn.AccountId, ServerNames.Of(server));
        var group = ServerNames.GroupOf(server, client.Application.MergeList);
        var request = new { deviceid = client.Device.Id, server, version = client.Device.Version };

        var answer = Snapshot.Empty;
        LoadStep = 1;
        client.Scheduler.AfterRealTime(LoadPatience, CheckLoad);
        var hasAnswered = await client.Requests.Try(async () => answer = await client.Cloud.Call("getdata", request));
        if (!hasAnswered)
        {
            (LoadStep, Status) = (0, Message.TapToStart);
            client.Notices.Show(Notices.GeneralError);
            return;
        }

        LoadStep = 2;
        isBanned = answer["timeleft"].Exists;
        if (isBanned) return;
        loadedState = (TutorialState)answer["snappy/tutorailstate"].AsInt();
        Loaded?.Invoke(key, group, answer);
        hasLoaded = true;
    }

    // A load that stopped after the record was read would otherwise leave a player who has one waiting for good.
    private void CheckLoad()
    {
        if (!hasLoaded && loadedState > TutorialState.Tutorial) hasLoadStopped = true;
    }

    private async Task Work(Enum status, Func<Task> work)
    {
        if (IsWorking) return;
        (IsWorking, Status) = (true, status);
        try
        {
            await work();
        }
        finally
        {
            IsWorking = false;
        }
    }
}
