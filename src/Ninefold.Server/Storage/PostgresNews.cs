using System.Text;
using Ninefold.Cloud;
using Npgsql;

namespace Ninefold.Server.Storage;

/// <summary>
/// Tells the other processes on the same database what this one has committed, and hears what they have. What the
/// commits of all workers change while one telling travels goes out together in the next, on a connection of its own,
/// so that no commit waits for the news and the database sees one notifying transaction for many commits.
/// </summary>
internal sealed class PostgresNews : IDisposable
{
    public const string Channel = "ninefold";

    /// <summary>A commit that changed more than this, or a backlog longer, is told as a change of everything.</summary>
    private const int MostLines = 200;
    private const int MostWaiting = 10_000;

    // The database refuses a payload of 8000 bytes or more.
    private const int MostPayloadBytes = 7_900;

    private const string Notify = "SELECT pg_notify('" + Channel + "', payload) FROM unnest($1::text[]) payload";

    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(500);
    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(5);

    private readonly string signature = $"{Guid.NewGuid():N} ";
    private readonly CancellationTokenSource stop = new();
    private readonly NpgsqlDataSource source;
    private readonly Action<TreePath> onChange;
    private readonly Task listening;
    private readonly Task telling;

    private readonly Lock gate = new();
    private readonly SemaphoreSlim hasNews = new(0);
    private HashSet<string> waiting = new(StringComparer.Ordinal);
    private bool isEverything;
    private bool isClosing;

    public PostgresNews(NpgsqlConnectionStringBuilder settings, Action<TreePath> onChange)
    {
        // Without the pings, a connection that died in silence would be listened to for ever. News need not wait for
        // the disk: it follows commits that have.
        source = NpgsqlDataSource.Create(new NpgsqlConnectionStringBuilder(settings.ToString())
        {
            Pooling = false,
            KeepAlive = 10,
            Options = "-c synchronous_commit=off",
        });
        this.onChange = onChange;
        listening = Task.Run(KeepListening);
        telling = Task.Run(KeepTelling);
    }

    /// <summary>Payloads for these lines, each within the database's limit, as few as fit.</summary>
    public static List<string> Pack(string signature, IEnumerable<string> lines)
    {
        List<string> payloads = [];
        var payload = new StringBuilder(signature);
        var bytes = Encoding.UTF8.GetByteCount(signature);
        foreach (var line in lines)
        {
            var size = Encoding.UTF8.GetByteCount(line) + 1;
            if (payload.Length > signature.Length && bytes + size > MostPayloadBytes)
            {
                payloads.Add(payload.ToString());
                payload.Clear().Append(signature);
                bytes = Encoding.UTF8.GetByteCount(signature);
            }

            if (payload.Length > signature.Length) payload.Append('\n');
            payload.Append(line);
            bytes += size;
        }

        payloads.Add(payload.ToString());
        return payloads;
    }

    /// <summary>The paths that a payload of another process names; one that cannot be read stands for everything.</summary>
    public static IEnumerable<TreePath> Read(string payload)
    {
        var space = payload.IndexOf(' ');
        foreach (var line in payload[(space + 1)..].Split('\n'))
        {
            yield return TreePath.TryParse(line, out var path) ? path : TreePath.Root;
        }
    }

    /// <summary>Queues what a commit changed, once it is durable.</summary>
    public void Tell(IReadOnlyList<TreePath> changed)
    {
        if (changed.Count == 0) return;
        bool wasIdle;
        lock (gate)
        {
            // The sender is woken once for what queues until it takes it.
            wasIdle = waiting.Count == 0 && !isEverything;
            if (!isEverything && (changed.Count > MostLines || waiting.Count + changed.Count > MostWaiting))
            {
                isEverything = true;
                waiting.Clear();
            }

            if (!isEverything)
            {
                foreach (var path in changed) waiting.Add(path.ToString());
            }
        }

        if (wasIdle) hasNews.Release();
    }

    /// <summary>Tells what is still queued, if the database answers soon, and stops.</summary>
    public void Dispose()
    {
        lock (gate) isClosing = true;
        hasNews.Release();
        telling.Wait(StopLimit);
        stop.Cancel();
        Task.WaitAll(listening, telling);
        stop.Dispose();
        hasNews.Dispose();
        source.Dispose();
    }

    private async Task KeepTelling()
    {
        NpgsqlConnection? connection = null;
        try
        {
            while (true)
            {
                await hasNews.WaitAsync(stop.Token).ConfigureAwait(false);
                HashSet<string> lines;
                bool isAll, isLast;
                lock (gate)
                {
                    (lines, isAll, isLast) = (waiting, isEverything, isClosing);
                    if (isAll || lines.Count > 0) (waiting, isEverything) = (new(StringComparer.Ordinal), false);
                }

                if (isAll || lines.Count > 0)
                {
                    try
                    {
                        connection ??= await source.OpenConnectionAsync(stop.Token).ConfigureAwait(false);
                        string[] payloads = isAll ? [signature] : [.. Pack(signature, lines)];
                        await using var notify = new NpgsqlCommand(Notify, connection);
                        notify.Parameters.Add(new NpgsqlParameter { Value = payloads });
                        await notify.ExecuteNonQueryAsync(stop.Token).ConfigureAwait(false);
                    }
                    catch (Exception fault) when (fault is not OperationCanceledException)
                    {
                        // Told again with what queues meanwhile, on a fresh connection: a sender that gave up would
                        // leave the other processes' listeners behind for good.
                        if (connection is not null) await connection.DisposeAsync().ConfigureAwait(false);
                        connection = null;
                        if (isLast) return;
                        Requeue(lines, isAll);
                        await Task.Delay(RetryPause, stop.Token).ConfigureAwait(false);
                        hasNews.Release();
                        continue;
                    }
                }

                if (isLast) return;
            }
        }
        catch (OperationCanceledException)
        {
        }
        finally
        {
            if (connection is not null) await connection.DisposeAsync().ConfigureAwait(false);
        }
    }

    private void Requeue(HashSet<string> lines, bool isAll)
    {
        lock (gate)
        {
            if (isEverything) return;
            if (isAll || waiting.Count + lines.Count > MostWaiting)
            {
                (isEverything, waiting) = (true, new(StringComparer.Ordinal));
                return;
            }

            waiting.UnionWith(lines);
        }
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

    private void Hear(string payload)
    {
        if (payload.StartsWith(signature, StringComparison.Ordinal)) return;
        foreach (var path in Read(payload)) onChange(path);
    }
}
