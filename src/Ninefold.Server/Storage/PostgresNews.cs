using Ninefold.Cloud;
using Npgsql;

namespace Ninefold.Server.Storage;

/// <summary>Hears what the other processes on the same database have changed.</summary>
internal sealed class PostgresNews : IDisposable
{
    public const string Channel = "ninefold";

    private const int MostLines = 200;
    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(500);

    private readonly string signature = $"{Guid.NewGuid():N} ";
    private readonly CancellationTokenSource stop = new();
    private readonly NpgsqlDataSource source;
    private readonly Action<TreePath> onChange;
    private readonly Task listening;

    public PostgresNews(NpgsqlConnectionStringBuilder settings, Action<TreePath> onChange)
    {
        // Without the pings, a connection that died in silence would be listened to for ever.
        source = NpgsqlDataSource.Create(new NpgsqlConnectionStringBuilder(settings.ToString())
        {
            Pooling = false,
            KeepAlive = 10,
        });
        this.onChange = onChange;
        listening = Task.Run(KeepListening);
    }

    public string[] LinesFor(IReadOnlyList<TreePath> changed) =>
        changed.Count > MostLines ? [signature] : [.. changed.Select(path => signature + path)];

    public void Dispose()
    {
        stop.Cancel();
        listening.Wait();
        stop.Dispose();
        source.Dispose();
    }

    private async Task KeepListening()
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                await Listen();
            }
            catch (Exception fault) when (fault is NpgsqlException or OperationCanceledException)
            {
                await Task.Delay(RetryPause, stop.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            }
        }
    }

    private async Task Listen()
    {
        await using var connection = await source.OpenConnectionAsync(stop.Token);
        connection.Notification += (_, notice) => Hear(notice.Payload);
        await using var listen = new NpgsqlCommand($"LISTEN {Channel}", connection);
        await listen.ExecuteNonQueryAsync(stop.Token);

        // Anything may have changed while nobody was listening.
        onChange(TreePath.Root);
        while (true) await connection.WaitAsync(stop.Token);
    }

    private void Hear(string line)
    {
        if (line.StartsWith(signature, StringComparison.Ordinal)) return;
        onChange(TreePath.TryParse(line[(line.IndexOf(' ') + 1)..], out var path) ? path : TreePath.Root);
    }
}
