using System.Data;
using Npgsql;

namespace Ninefold.Server.Storage;

/// <summary>
/// A worker's connection to the database, opened again where the database has ended it, so that work whose connection
/// was lost before it could commit runs again on a fresh one and costs its player nothing but time.
/// </summary>
internal sealed class WorkerConnection(NpgsqlDataSource source) : IDisposable
{
    // A restarted database ends every connection of the pool at once, and each of them is found out only when used.
    private const int MostTries = 3;

    private NpgsqlConnection? connection;

    public NpgsqlConnection Open()
    {
        if (connection?.FullState != ConnectionState.Open)
        {
            connection?.Dispose();
            connection = source.OpenConnection();
        }

        return connection;
    }

    /// <summary>Runs the work on the open connection, and again on a fresh one where the connection was lost.</summary>
    public T Run<T>(Func<NpgsqlConnection, T> work)
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                return work(Open());
            }
            catch (LostConnectionException) when (tries < MostTries)
            {
                // The rest of the pool went with it, most likely.
                source.Clear();
            }
        }
    }

    public void Dispose() => connection?.Dispose();
}
