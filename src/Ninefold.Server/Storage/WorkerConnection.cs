using System.Data;
using System.Diagnostics;
using Npgsql;

namespace Ninefold.Server.Storage;

/// <summary>
/// A worker's connection to the database, opened again where the database has ended it, so that work whose connection
/// was lost before it could commit runs again on a fresh one and costs its player nothing but time. Where the database
/// cannot be reached, the work fails as work that cannot be stored now, which the game sends again.
/// </summary>
internal sealed class WorkerConnection(NpgsqlDataSource source) : IDisposable
{
    // A restarted database ends every connection of the pool at once, and each of them is found out only when used.
    private const int MostTries = 3;

    // Long enough to outlast a connection that another worker is about to give back, where the database takes no more;
    // short enough that a player whose work queued behind work that waited so hears within a second or two.
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(100);

    private NpgsqlConnection? connection;
    private long? failingSince;

    /// <exception cref="CannotStoreException">
    /// The database could not be reached, or took no more connections within the patience.
    /// </exception>
    public NpgsqlConnection Open()
    {
        while (connection?.FullState != ConnectionState.Open)
        {
            connection?.Dispose();
            connection = null;
            try
            {
                connection = source.OpenConnection();
                failingSince = null;
            }
            catch (NpgsqlException fault)
            {
                // A second try of the same work, after the patience, fails at once; so does one that waiting cannot help.
                failingSince ??= Stopwatch.GetTimestamp();
                if (fault is not PostgresException { SqlState: PostgresErrorCodes.TooManyConnections }
                    || Stopwatch.GetElapsedTime(failingSince.Value) >= Patience)
                {
                    throw CannotStoreException.Unreachable(fault);
                }

                Thread.Sleep(RetryPause);
            }
        }

        return connection;
    }

    /// <summary>
    /// Runs the work on the open connection, and again on a fresh one where the connection was lost; lost every time,
    /// the work fails as work that cannot be stored now.
    /// </summary>
    public T Run<T>(Func<NpgsqlConnection, T> work)
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                return work(Open());
            }
            catch (LostConnectionException lost)
            {
                if (tries == MostTries) throw CannotStoreException.Unreachable(lost.InnerException ?? lost);

                // The rest of the pool went with it, most likely.
                source.Clear();
            }
        }
    }

    public void Dispose() => connection?.Dispose();
}
