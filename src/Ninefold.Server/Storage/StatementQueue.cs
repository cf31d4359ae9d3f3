using System.Buffers;
using System.Data;
using System.Text;
using Npgsql;

namespace Ninefold.Server.Storage;

/// <summary>
/// Statements on their way to the database. Those whose result nobody needs wait to travel with the next query, and
/// puts in a row travel as one statement, in which a later put of a key takes the place of the earlier.
/// </summary>
/// <param name="beforeSending">Called before anything travels, so that the transaction can begin ahead of it.</param>
internal sealed class StatementQueue(NpgsqlConnection connection, Action beforeSending)
{
    private const int MostQueued = 1000;

    private readonly List<NpgsqlBatchCommand> queued = [];
    private readonly Dictionary<string, int> putAt = new(StringComparer.Ordinal);
    private readonly List<byte[]> putKeys = [];
    private readonly List<string> putValues = [];
    private bool hasSent;

    public bool IsOpen => connection.FullState == ConnectionState.Open;

    public static byte[] Bytes(string key) => Encoding.UTF8.GetBytes(key);

    public static NpgsqlBatchCommand Command(string sql, params ReadOnlySpan<object> values)
    {
        var command = new NpgsqlBatchCommand(sql);
        foreach (var value in values) command.Parameters.Add(new NpgsqlParameter { Value = value });
        return command;
    }

    public void Add(string sql, params ReadOnlySpan<object> values)
    {
        if (queued.Count + putKeys.Count >= MostQueued) Flush();
        EndPuts();
        queued.Add(Command(sql, values));
    }

    /// <summary>Puts the statements ahead of everything queued so far.</summary>
    public void AddFirst(List<NpgsqlBatchCommand> statements)
    {
        EndPuts();
        queued.InsertRange(0, statements);
    }

    public void Put(string key, string value)
    {
        if (queued.Count + putKeys.Count >= MostQueued) Flush();
        if (putAt.TryGetValue(key, out var at))
        {
            putValues[at] = value;
        }
        else
        {
            putAt[key] = putKeys.Count;
            putKeys.Add(Bytes(key));
            putValues.Add(value);
        }
    }

    /// <summary>Sends what is queued, whose results nobody needs.</summary>
    public void Flush()
    {
        EndPuts();
        if (queued.Count == 0) return;
        using var batch = TakeQueued();
        batch.ExecuteNonQuery();
    }

    /// <summary>
    /// Sends what is queued, and hands on the value of the one statement that names the column as soon as it arrives,
    /// before the results of those after it.
    /// </summary>
    public void Flush(string column, Action<string> found)
    {
        using var batch = TakeQueued();
        using var reader = batch.ExecuteReader();
        do
        {
            if (reader.FieldCount == 1 && reader.GetName(0) == column && reader.Read()) found(reader.GetString(0));
        }
        while (reader.NextResult());
    }

    /// <summary>Sends the query with all that is queued before it, and returns its rows of a key and a value.</summary>
    public List<(string Key, string Value)> Send(string query, params ReadOnlySpan<object> values)
    {
        Add(query, values);
        using var batch = TakeQueued();
        using var reader = batch.ExecuteReader();

        // The query's rows come last, after any that the statements queued before it return.
        while (reader.FieldCount != 2 && reader.NextResult())
        {
        }

        List<(string, string)> rows = [];
        while (reader.Read()) rows.Add((KeyOf(reader), reader.GetString(1)));
        return rows;
    }

    /// <summary>Forgets what is queued, and ends the transaction if anything of it was sent.</summary>
    public void RollBack()
    {
        queued.Clear();
        putAt.Clear();
        putKeys.Clear();
        putValues.Clear();
        if (!hasSent || !IsOpen) return;
        try
        {
            // Says no more than a warning if the transaction has already ended.
            connection.Execute("ROLLBACK");
        }
        catch (NpgsqlException)
        {
            // The connection is broken, and its transaction goes with it.
        }
    }

    /// <summary>Spells the row's key straight from the bytes that the reader holds, through a borrowed buffer.</summary>
    private static string KeyOf(NpgsqlDataReader reader)
    {
        var length = (int)reader.GetBytes(0, 0, null, 0, 0);
        var buffer = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            reader.GetBytes(0, 0, buffer, 0, length);
            return Encoding.UTF8.GetString(buffer, 0, length);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    private void EndPuts()
    {
        if (putKeys.Count == 0) return;
        var command = new NpgsqlBatchCommand(PostgresStatements.PutAll);
        command.Parameters.Add(new NpgsqlParameter { Value = putKeys.ToArray() });
        command.Parameters.Add(new NpgsqlParameter { Value = putValues.ToArray() });
        queued.Add(command);
        putAt.Clear();
        putKeys.Clear();
        putValues.Clear();
    }

    private NpgsqlBatch TakeQueued()
    {
        beforeSending();
        EndPuts();
        hasSent = true;
        var batch = connection.CreateBatch();
        queued.ForEach(batch.BatchCommands.Add);
        queued.Clear();
        return batch;
    }
}
