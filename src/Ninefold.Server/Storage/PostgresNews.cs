using System.Diagnostics;
using Ninefold.Cloud;
using Npgsql;

namespace Ninefold.Server.Storage;

/// <summary>
/// Hears what the other processes on the same database have committed. Each commit writes what it changed into the
/// table of news, in its own transaction, so the news is as durable as the commit. A notification only wakes the
/// readers, who read all that has committed since their last snapshot, whichever process wrote it and whether or not
/// it lived to notify; they also look every quarter second, and after a lost connection they go on from where they
/// were, telling of a change of everything.
/// </summary>
internal sealed class PostgresNews : IDisposable
{
    public const string Channel = "ninefold";

    /// <summary>A commit that changed more than this is written as a change of everything.</summary>
    public const int MostLines = 200;

    /// <summary>Writes a commit's news, in its transaction.</summary>
    public const string Write = "INSERT INTO news (origin, paths) VALUES ($1, $2)";

    // A read that brings more lines than this tells of a change of everything instead.
    private const int MostHeard = 10_000;

    // What committed after the last snapshot was taken, and the new snapshot, in one round trip.
    private const string Begin = "BEGIN ISOLATION LEVEL REPEATABLE READ READ ONLY";
    private const string Now = "SELECT pg_current_snapshot()::text, pg_snapshot_xmin(pg_current_snapshot())::text";
    private const string Since = "SELECT paths FROM news WHERE xid >= pg_snapshot_xmin($1::text::pg_snapshot) " +
        "AND NOT pg_visible_in_snapshot(xid, $1::text::pg_snapshot) AND origin <> $2";

    private const string Trim = "DELETE FROM news WHERE xid < $1::text::xid8";
    private const string Notify = "SELECT pg_notify('" + Channel + "', $1)";

    // How often a transaction's outcome is asked for, a retry pause apart, while it is still ending.
    private const int MostOutcomeTries = 10;

    private static readonly TimeSpan Look = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(5);

    // News is kept this long after a snapshot that no longer saw its transaction running. A reader that has not read
    // for half of it may have missed some, and tells of a change of everything.
    private static readonly TimeSpan Kept = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan MostBehind = Kept / 2;
    private static readonly TimeSpan TrimEvery = TimeSpan.FromSeconds(5);

    private readonly string signature;
    private readonly CancellationTokenSource stop = new();
    private readonly NpgsqlDataSource source;
    private readonly Action<TreePath> onChange;
    private readonly TimeProvider time;
    private readonly Task listening;
    private readonly Task reading;
    private readonly Task telling;

    private readonly SemaphoreSlim hasNews = new(0);
    private readonly SemaphoreSlim wake = new(0);
    private readonly Lock gate = new();
    private List<TaskCompletionSource> askers = [];
    private bool isWaiting;
    private bool isClosing;

    /// <param name="origin">The number that this process's news bears, the same in no two processes.</param>
    /// <param name="time">What tells how long news has been kept, and how long ago the reader last read.</param>
    public PostgresNews(NpgsqlConnectionStringBuilder settings, long origin, Action<TreePath> onChange, TimeProvider time)
    {
        this.time = time;
        Origin = origin;
        signature = origin.ToString(System.Globalization.CultureInfo.InvariantCulture);

        // Without the pings, a connection that died in silence would be listened to for ever. Neither a wake nor a trim
        // need wait for the disk.
        source = NpgsqlDataSource.Create(new NpgsqlConnectionStringBuilder(settings.ToString())
        {
            KeepAlive = 10,
            Options = settings.Options + " -c synchronous_commit=off",
        });
        this.onChange = onChange;
        listening = Task.Run(KeepListening);
        reading = Task.Run(KeepReading);
        telling = Task.Run(KeepTelling);
    }

    public long Origin { get; }

    /// <summary>The news of a commit, as it is written: one path a line.</summary>
    public static string Spell(IReadOnlyList<TreePath> changed) =>
        changed.Count > MostLines ? TreePath.Root.ToString() : string.Join('\n', changed);

    /// <summary>The paths that news names; one that cannot be read stands for everything.</summary>
    public static IEnumerable<TreePath> Read(string paths)
    {
        foreach (var line in paths.Split('\n'))
        {
            yield return TreePath.TryParse(line, out var path) ? path : TreePath.Root;
        }
    }

    /// <summary>Wakes the other processes' readers, once for all that commits until the last wake has gone out.</summary>
    public void Tell()
    {
        lock (gate)
        {
            if (isWaiting) return;
            isWaiting = true;
        }

        hasNews.Release();
    }

    /// <summary>
    /// Whether the transaction that <see cref="PostgresStatements.Committing"/> named committed, asked while it may still
    /// be ending; null where the database cannot say, or has started again since.
    /// </summary>
    public bool? HasCommitted(string transaction)
    {
        for (var tries = 1; tries <= MostOutcomeTries; tries++)
        {
            try
            {
                using var connection = source.OpenConnection();
                using var ask = new NpgsqlCommand(PostgresStatements.Outcome, connection);
                ask.Parameters.Add(new NpgsqlParameter { Value = transaction });
                switch (ask.ExecuteScalar())
                {
                    case "committed":
                        return true;
                    case "aborted":
                        return false;
                    case "in progress":
                        Thread.Sleep(RetryPause);
                        break;
                    default:
                        return null;
                }
            }
            catch (NpgsqlException)
            {
                // The connections that went with the worker's are found out one by one.
                source.Clear();
            }
        }

        return null;
    }

    /// <summary>Ends once what every other process committed before the call has been announced here.</summary>
    public Task CatchUp()
    {
        var asker = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (gate) askers.Add(asker);
        wake.Release();
        return asker.Task;
    }

    /// <summary>Sends the last wake, if the database answers soon, and stops.</summary>
    public void Dispose()
    {
        lock (gate) isClosing = true;
        hasNews.Release();
        telling.Wait(StopLimit);
        stop.Cancel();
        Task.WaitAll(listening, reading, telling);
        lock (gate) askers.ForEach(asker => asker.TrySetCanceled());
        stop.Dispose();
        hasNews.Dispose();
        wake.Dispose();
        source.Dispose();
    }

    private async Task KeepTelling()
    {
        try
        {
            while (true)
            {
                await hasNews.WaitAsync(stop.Token).ConfigureAwait(false);
                bool isLast;
                lock (gate) (isWaiting, isLast) = (false, isClosing);
                try
                {
                    await using var connection = await source.OpenConnectionAsync(stop.Token).ConfigureAwait(false);
                    await using var notify = new NpgsqlCommand(Notify, connection);
                    notify.Parameters.Add(new NpgsqlParameter { Value = signature });
                    await notify.ExecuteNonQueryAsync(stop.Token).ConfigureAwait(false);
                }
                catch (NpgsqlException)
                {
                    // The readers look by themselves soon enough; a wake is only to save them that wait.
                    source.Clear();
                }

                if (isLast) return;
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    private async Task KeepReading()
    {
        string? seen = null;
        NpgsqlConnection? reading = null;
        var (readAt, trimmedAt) = (time.GetTimestamp(), time.GetTimestamp());
        long? failingSince = null;
        Queue<(long At, string Xmin)> snapshots = [];
        try
        {
            while (true)
            {
                await wake.WaitAsync(Look, stop.Token).ConfigureAwait(false);
                while (wake.Wait(0))
                {
                }

                List<TaskCompletionSource> answered;
                lock (gate) (answered, askers) = (askers, []);
                try
                {
                    // A database that crashed gives out again the numbers of the transactions that it had not yet put
                    // on its disk, which the last snapshot took for committed. So the snapshot holds only while the
                    // connection that took it lives on; on another, everything may have changed.
                    var isNew = reading is null;
                    reading ??= await source.OpenConnectionAsync(stop.Token).ConfigureAwait(false);
                    if (isNew) snapshots.Clear();
                    var (snapshot, xmin, heard) = await ReadSince(reading, seen).ConfigureAwait(false);
                    if (seen is not null) Announce(heard, isNew || time.GetElapsedTime(readAt) > MostBehind);
                    (seen, readAt, failingSince) = (snapshot, time.GetTimestamp(), null);
                    answered.ForEach(asker => asker.TrySetResult());
                    if (time.GetElapsedTime(trimmedAt) >= TrimEvery)
                    {
                        trimmedAt = time.GetTimestamp();
                        snapshots.Enqueue((trimmedAt, xmin));
                        await TrimOlderThanKept(snapshots).ConfigureAwait(false);
                    }
                }
                catch (Exception fault) when (fault is not OperationCanceledException)
                {
                    // Asked again with the next read, which goes on from the same snapshot: a reader that gave up
                    // would leave this process's listeners behind for good. Those who ask are told at once, once the
                    // database has been out of reach for a while, that nothing can be stored now.
                    failingSince ??= Stopwatch.GetTimestamp();
                    if (fault is NpgsqlException && Stopwatch.GetElapsedTime(failingSince.Value) >= WorkerConnection.Patience)
                    {
                        var unreachable = CannotStoreException.Unreachable(fault);
                        answered.ForEach(asker => asker.TrySetException(unreachable));
                    }
                    else
                    {
                        lock (gate) askers.InsertRange(0, answered);
                    }

                    reading?.Dispose();
                    reading = null;
                    source.Clear();
                    await Task.Delay(RetryPause, stop.Token).ConfigureAwait(false);
                    wake.Release();
                }
            }
        }
        catch (OperationCanceledException)
        {
        }
        finally
        {
            reading?.Dispose();
        }
    }

    private void Announce(List<string> heard, bool mayHaveMissed)
    {
        var paths = heard.SelectMany(Read).ToHashSet();
        if (mayHaveMissed || paths.Count > MostHeard) paths = [TreePath.Root];
        foreach (var path in paths) onChange(path);
    }

    /// <summary>What committed in other processes since the snapshot, and the new snapshot with its oldest running.</summary>
    private async Task<(string Snapshot, string Xmin, List<string> Heard)> ReadSince(
        NpgsqlConnection connection, string? seen)
    {
        await using var batch = new NpgsqlBatch(connection);
        batch.BatchCommands.Add(new NpgsqlBatchCommand(Begin));
        batch.BatchCommands.Add(new NpgsqlBatchCommand(Now));
        if (seen is not null)
        {
            var since = new NpgsqlBatchCommand(Since);
            since.Parameters.Add(new NpgsqlParameter { Value = seen });
            since.Parameters.Add(new NpgsqlParameter { Value = Origin });
            batch.BatchCommands.Add(since);
        }

        batch.BatchCommands.Add(new NpgsqlBatchCommand("COMMIT"));
        await using var reader = await batch.ExecuteReaderAsync(stop.Token).ConfigureAwait(false);
        while (reader.FieldCount != 2 && await reader.NextResultAsync(stop.Token).ConfigureAwait(false))
        {
        }

        await reader.ReadAsync(stop.Token).ConfigureAwait(false);
        var (snapshot, xmin) = (reader.GetString(0), reader.GetString(1));
        List<string> heard = [];
        if (seen is not null && await reader.NextResultAsync(stop.Token).ConfigureAwait(false))
        {
            while (await reader.ReadAsync(stop.Token).ConfigureAwait(false)) heard.Add(reader.GetString(0));
        }

        while (await reader.NextResultAsync(stop.Token).ConfigureAwait(false))
        {
        }

        return (snapshot, xmin, heard);
    }

    /// <summary>Forgets the news that committed before the newest snapshot taken at least as long ago as news is kept.</summary>
    private async Task TrimOlderThanKept(Queue<(long At, string Xmin)> snapshots)
    {
        string? before = null;
        while (snapshots.TryPeek(out var oldest) && time.GetElapsedTime(oldest.At) >= Kept)
        {
            before = snapshots.Dequeue().Xmin;
        }

        if (before is null) return;
        await using var connection = await source.OpenConnectionAsync(stop.Token).ConfigureAwait(false);
        await using var trim = new NpgsqlCommand(Trim, connection);
        trim.Parameters.Add(new NpgsqlParameter { Value = before });
        await trim.ExecuteNonQueryAsync(stop.Token).ConfigureAwait(false);
    }

    private async Task KeepListening()
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                await Listen();
            }
            catch (Exception)
            {
                // The reader looks by itself meanwhile.
                await Task.Delay(RetryPause, stop.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            }
        }
    }

    private async Task Listen()
    {
        await using var connection = await source.OpenConnectionAsync(stop.Token);
        connection.Notification += (_, notice) =>
        {
            if (notice.Payload != signature) wake.Release();
        };
        await using var listen = new NpgsqlCommand($"LISTEN {Channel}", connection);
        await listen.ExecuteNonQueryAsync(stop.Token);
        wake.Release();
        while (true) await connection.WaitAsync(stop.Token);
    }
}
