using Microsoft.Extensions.Time.Testing;
using Ninefold.Cloud;
using Ninefold.Game.Session;
using Ninefold.Server;

namespace Ninefold.Harness;

/// <summary>A real server on a temporary database and a fake clock, with the players who joined it.</summary>
public sealed class TestServer : IDisposable
{
    /// <summary>A noon in the second week of a month, far from any rollover.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);

    private static readonly string[] RivalNames =
        ["Astrid", "Bao", "Cengiz", "Dunya", "Esteban", "Fenna", "Григорий", "Hương", "Ivo", "Jun", "Kalina", "Леся"];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ninefold-");
    private readonly List<TestPlayer> players = [];
    private readonly ServerOptions options;

    // Tests wait for the network by blocking, which a pool that grows slowly would stall.
    static TestServer() => ThreadPool.SetMinThreads(64, 64);

    public TestServer(DateTimeOffset? start = null, Func<ServerOptions, ServerOptions>? options = null)
    {
        Time = new FakeTimeProvider(start ?? DefaultStart);
        var defaults = ServerOptions.ForTests(folder.FullName, Time);
        this.options = options?.Invoke(defaults) ?? defaults;
        Server = GameServer.Start(this.options).GetAwaiter().GetResult();
    }

    public FakeTimeProvider Time { get; }

    public GameServer Server { get; private set; }

    /// <summary>Reads any node, as an operator would.</summary>
    public Snapshot this[string path] => Server.Get(path).GetAwaiter().GetResult();

    /// <summary>Writes any node, as an operator would; null removes it.</summary>
    public void Set(string path, object? value) => Set(new Dictionary<string, object?> { [path] = value });

    public void Set(IReadOnlyDictionary<string, object?> values) => Server.Run(tree =>
    {
        foreach (var (path, value) in values) tree.Set(path, value);
        return true;
    }).GetAwaiter().GetResult();

    /// <summary>Launches the game on a device, as far as the start screen.</summary>
    public TestPlayer Launch(TestDevice? device = null, ClientSettings? settings = null)
    {
        device ??= new TestDevice();
        settings ??= new ClientSettings();
        var player = new TestPlayer(this, device, settings, seed: players.Count);
        players.Add(player);
        return player;
    }

    /// <summary>A new account, prepared as told and standing on the main screen with no pop-up open.</summary>
    public TestPlayer Join(PlayerSetup? setup = null)
    {
        setup ??= new PlayerSetup();
        var player = Launch();
        var serverName = ServerNames.Of(player.Game.StartScreen.ChosenServer);
        var key = new PlayerKey(player.Game.Client.SignIn.AccountId, serverName);

        // The first start runs the first rollover, which fills tries, offers and counters as it does for everybody.
        Set(setup.FirstValues(key));
        player.Start();
        Set(setup.ChosenValues(key));
        player.Restart();
        player.GoHome();
        return player;
    }

    /// <summary>Signs the player's account in on other devices: from the 33rd on, each ends its oldest.</summary>
    public void SignInElsewhere(TestPlayer player, int times)
    {
        var email = player.Game.Client.Settings.Email;
        using var elsewhere = new CloudClient(Server.Address, new CloudOptions());
        for (var signIn = 0; signIn < times; signIn++)
        {
            elsewhere.Accounts.SignIn(email, player.Device.StoredPasswords[email]).GetAwaiter().GetResult();
        }
    }

    /// <summary>Fills a board with made-up players, whose values fall evenly from the top one.</summary>
    public void FillBoard(string path, long top, int count = 30) => Set(Enumerable.Range(0, count).ToDictionary(
        rank => $"{path}/{RivalId(rank)}server1",
        object? (rank) => new
        {
            value = top - (top * rank / count),
            name = RivalNames[rank % RivalNames.Length] + (rank < RivalNames.Length ? "" : rank),
            prof = ((rank * 13) + 4) % 80,
            server = "server1",
            uid = RivalId(rank),
        }));

    /// <summary>Lets time pass at one stroke, on the server and for every running player.</summary>
    public void Advance(TimeSpan time)
    {
        Time.Advance(time);
        foreach (var player in players) player.Frame((float)time.TotalSeconds);
        Settle();
    }

    /// <summary>Goes to five minutes past a later midnight, by when every running player has rolled over.</summary>
    public void AdvanceDays(int days = 1) =>
        Advance(TimeSpan.FromDays(days) - Time.GetUtcNow().TimeOfDay + TimeSpan.FromMinutes(5));

    /// <summary>Switches the server off for a while. Players must go offline before, and restart after.</summary>
    public void RestartAfter(TimeSpan downtime)
    {
        Server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Time.Advance(downtime);
        Server = GameServer.Start(options).GetAwaiter().GetResult();
    }

    /// <summary>Lets every player hear what the others have done.</summary>
    public void Settle()
    {
        // What one player hears may make it write in turn, so the round is repeated until all are quiet.
        if (players.Exists(player => player.Settle())) Settle();
    }

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        Server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        folder.Delete(recursive: true);
    }

    private static string RivalId(int rank) => $"Rival{rank}".PadRight(28, 'x');
}
