using Microsoft.Extensions.Time.Testing;
using Ninefold.Cloud;

namespace Ninefold.Server.Tests;

/// <summary>A fresh server for each test, reached over the real transport.</summary>
public abstract class ServerFixture : IAsyncLifetime
{
    protected const string Password = "correct horse";

    private readonly List<CloudClient> clients = [];

    private FileStream? portClaim;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("ninefold-").FullName;

    protected FakeTimeProvider Time { get; } = new(new DateTimeOffset(2027, 3, 10, 12, 0, 0, TimeSpan.Zero));

    protected GameServer Server { get; private set; } = null!;

    /// <summary>Null unless a PostgreSQL is configured; then every test runs against it in place of SQLite.</summary>
    protected TestDatabase? Postgres { get; } = TestDatabase.CreateIfConfigured();

    protected virtual ServerOptions Options => GameOptions with { Features = [new TestFeature()] };

    /// <summary>A server with the game's own features.</summary>
    protected ServerOptions GameOptions =>
        ServerOptions.ForTests(Folder, Time) with { Database = Postgres?.ConnectionString };

    public async Task InitializeAsync() => Server = await StartOnOwnPort(Options);

    public async Task DisposeAsync()
    {
        clients.ForEach(client => client.Dispose());
        await Server.DisposeAsync();
        portClaim?.Dispose();
        Postgres?.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    protected static async Task Fails(CloudError expected, Task request) =>
        Assert.Equal(expected, (await Assert.ThrowsAsync<CloudException>(() => request)).Error);

    protected static async Task<bool> IsAllowed(Task request)
    {
        try
        {
            await request;
            return true;
        }
        catch (CloudException refusal) when (refusal.Error == CloudError.PermissionDenied)
        {
            return false;
        }
    }

    protected static string RecordOf(CloudClient player) => $"server1/users/{player.Accounts.AccountId}";

    protected static async Task Eventually(Func<bool> condition)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        while (!condition())
        {
            await Task.Delay(5, patience.Token);
        }
    }

    protected CloudClient Connect(CloudOptions? options = null, Uri? address = null)
    {
        clients.Add(new CloudClient(address ?? Server.Address, options ?? new CloudOptions { AutoFlush = true }));
        return clients[^1];
    }

    protected async Task<CloudClient> NewPlayer(CloudOptions? options = null, Uri? address = null)
    {
        var client = Connect(options, address);
        await client.Accounts.SignUp($"player{clients.Count}@example.org", Password);
        return client;
    }

    /// <summary>Stops the server and starts another on the same folder and port.</summary>
    /// <summary>
    /// Starts the server on a port below those that the system hands out to connections as they open, so that none
    /// takes it while a restart has left it free.
    /// </summary>
    private async Task<GameServer> StartOnOwnPort(ServerOptions options)
    {
        for (var tries = 1; ; tries++)
        {
            var port = Random.Shared.Next(20_000, 32_768);
            if (Claim(port) is not { } claim) continue;
            try
            {
                var server = await GameServer.Start(options with { Port = port });
                portClaim = claim;
                return server;
            }
            catch (IOException) when (tries < 20)
            {
                // Another server has it.
                claim.Dispose();
            }
        }
    }

    /// <summary>
    /// Claims the port for the whole test, restarts and all, against this fixture's others in every test run on the
    /// machine: a port that a restart leaves free for a moment is taken by none of them.
    /// </summary>
    private static FileStream? Claim(int port)
    {
        try
        {
            return new FileStream(
                Path.Combine(Path.GetTempPath(), $"ninefold-test-port-{port}"), FileMode.OpenOrCreate, FileAccess.Write,
                FileShare.None, bufferSize: 1, FileOptions.DeleteOnClose);
        }
        catch (IOException)
        {
            return null;
        }
    }

    protected async Task Restart(ServerOptions? options = null, Func<Task>? whileDown = null)
    {
        var port = Server.Address.Port;
        await Server.DisposeAsync();
        await (whileDown?.Invoke() ?? Task.CompletedTask);
        Server = await GameServer.Start((options ?? Options) with { Port = port });
    }
}
