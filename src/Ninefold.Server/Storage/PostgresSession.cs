using System.Data;
using System.Text;
using Ninefold.Cloud;
using Npgsql;

namespace Ninefold.Server.Storage;

/// <summary>One serializable transaction. Statements whose result nobody needs travel with the next query.</summary>
internal sealed class PostgresSession(NpgsqlConnection connection) : IStoreSession
{
    private const string Select = "SELECT key, value FROM entries WHERE key >= $1 AND key < $2 ORDER BY key";
    private const int MostQueued = 1000;

    private readonly List<NpgsqlBatchCommand> queued = [];
    private readonly List<TreePath> announced = [];

    public string? Get(string key) =>
        Send("SELECT key, value FROM entries WHERE key = $1", Bytes(key)) is [var (_, value)] ? value : null;

    public IReadOnlyList<(string Key, string Value)> Scan(KeyRange range, int limit, bool descending) =>
        Send(descending ? Select + " DESC LIMIT $3" : Select + " LIMIT $3", Bytes(range.From), Bytes(range.To), limit);

    public void Put(string key, string value) =>
        Queue("INSERT INTO entries VALUES ($1, $2) ON CONFLICT (key) DO UPDATE SET value = $2", Bytes(key), value);

    public void Delete(KeyRange range) =>
        Queue("DELETE FROM entries WHERE key >= $1 AND key < $2", Bytes(range.From), Bytes(range.To));

    public void Announce(TreePath path) => announced.Add(path);

    public T Attempt<T>(Func<T> work)
    {
        Queue("SAVEPOINT attempt");
        try
        {
            var result = work();
            Queue("RELEASE attempt");
            return result;
        }
        catch (Exception fault) when (fault is not NpgsqlException)
        {
            Queue("ROLLBACK TO attempt");
            Queue("RELEASE attempt");
            throw;
        }
    }

    /// <summary>Commits the work or none of it, tells the other processes, and returns what it announced.</summary>
    public IReadOnlyList<TreePath> Commit(Action<IStoreSession> work, PostgresNews news)
    {
        using var transaction = connection.BeginTransaction(IsolationLevel.Serializable);
        work(this);
        if (announced.Count > 0)
        {
            object lines = news.LinesFor(announced);
            Queue($"SELECT pg_notify('{PostgresNews.Channel}', line) FROM unnest($1) line", lines);
        }

        Flush();
        transaction.Commit();
        return announced;
    }

    private static byte[] Bytes(string key) => Encoding.UTF8.GetBytes(key);

    private void Queue(string sql, params ReadOnlySpan<object> values)
    {
        if (queued.Count >= MostQueued) Flush();
        var command = new NpgsqlBatchCommand(sql);
        foreach (var value in values) command.Parameters.Add(new NpgsqlParameter { Value = value });
        queued.Add(command);
    }

    private void Flush()
    {
        if (queued.Count == 0) return;
        using var batch = TakeQueued();
        batch.ExecuteNonQuery();
    }

    private List<(string Key, string Value)> Send(string query, params ReadOnlySpan<object> values)
    {
        Queue(query, values);
        using var batch = TakeQueued();
        using var reader = batch.ExecuteReader();
        List<(string, string)> rows = [];
        while (reader.Read()) rows.Add((Encoding.UTF8.GetString(reader.GetFieldValue<byte[]>(0)), reader.GetString(1)));
        return rows;
    }

    private NpgsqlBatch TakeQueued()
    {
        var batch = connection.CreateBatch();
        queued.ForEach(batch.BatchCommands.Add);
        queued.Clear();
        return batch;
    }
}
