using Npgsql;

namespace Ninefold.Server.Storage;

/// <summary>
/// What work took from its lane's memory, checked under the locks before anything that the work did is kept: the
/// lane's row, which every other writer of the lane's realms marks stale, and the shared ranges row by row, as nobody
/// owns those. A check that fails divides by zero, and the work runs again on what is stored.
/// </summary>
internal sealed class MemoryCheck
{
    private readonly List<byte[]> froms = [];
    private readonly List<byte[]> tos = [];
    private readonly List<byte[]> keys = [];
    private readonly List<string> values = [];

    /// <summary>Whether the work used the lane's memory at all.</summary>
    public bool HasRecalled { get; private set; }

    /// <summary>Whether the transaction opened with a check, so that a division by zero means stale memory.</summary>
    public bool HasChecked { get; private set; }

    public void Recalled() => HasRecalled = true;

    public void RecalledShared(KeyRange range)
    {
        froms.Add(StatementQueue.Bytes(range.From));
        tos.Add(StatementQueue.Bytes(range.To));
    }

    public void RecalledShared(string key, string value)
    {
        keys.Add(StatementQueue.Bytes(key));
        values.Add(value);
    }

    /// <summary>Adds the checks, if any, to the statements that open the transaction.</summary>
    public void AddTo(List<NpgsqlBatchCommand> opening, long laneNumber)
    {
        if (HasRecalled)
        {
            opening.Add(StatementQueue.Command(PostgresStatements.Fresh, laneNumber));
            HasChecked = true;
        }

        if (froms.Count > 0)
        {
            opening.Add(StatementQueue.Command(
                PostgresStatements.Unchanged, froms.ToArray(), tos.ToArray(), keys.ToArray(), values.ToArray()));
            HasChecked = true;
        }
    }
}
