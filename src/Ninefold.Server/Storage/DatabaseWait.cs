using Npgsql;

namespace Ninefold.Server.Storage;

/// <summary>
/// How a server that starts before its database waits for it: it tries again every second and tells why it waits every
/// few seconds, until the database answers or the wait is stopped. A fault that waiting cannot mend, such as a wrong
/// password or a database that does not exist, stops the start at once.
/// </summary>
internal sealed record DatabaseWait(Action<string> Tell, TimeProvider Time, CancellationToken Stopped)
{
    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan TellEvery = TimeSpan.FromSeconds(5);

    /// <summary>Runs the work until the database answers it, waiting where it cannot be reached yet.</summary>
    /// <exception cref="ServerStartException">The wait was stopped before the database answered.</exception>
    public T Run<T>(string database, Func<T> work)
    {
        long? toldAt = null;
        while (true)
        {
            try
            {
                return work();
            }
            catch (NpgsqlException fault) when (IsAway(fault))
            {
                if (toldAt is not { } told || Time.GetElapsedTime(told) >= TellEvery)
                {
                    Tell($"Waiting for the database {database}, which cannot be reached yet. ({fault.Message})");
                    toldAt = Time.GetTimestamp();
                }

                try
                {
                    Task.Delay(RetryPause, Time).Wait(Stopped);
                }
                catch (OperationCanceledException)
                {
                    throw new ServerStartException($"Stopped while waiting for the database {database}.");
                }
            }
        }
    }

    /// <summary>
    /// Whether the database is not there yet, or not taking connections yet, rather than refusing this server: any fault
    /// on the way to it, and the database's own word that it is starting, stopping, full or closed to connections.
    /// </summary>
    private static bool IsAway(NpgsqlException fault) => fault is not PostgresException refusal || refusal.SqlState is
        PostgresErrorCodes.CannotConnectNow or PostgresErrorCodes.TooManyConnections
        or PostgresErrorCodes.AdminShutdown or PostgresErrorCodes.ObjectNotInPrerequisiteState;
}
