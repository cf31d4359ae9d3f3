using Ninefold.Cloud;

namespace Ninefold.Server.Storage;

/// <summary>A session whose scans may return only so many rows between them, and which counts what passes.</summary>
internal sealed class RationedSession(IStoreSession store, int rows) : IStoreSession
{
    /// <summary>A row's share of what it weighs beyond its value, as a leaf's in an answer.</summary>
    private const int RowWeight = 16;

    private int rowsLeft = rows;

    /// <summary>What the scans have returned, weighed as the leaves of an answer would be.</summary>
    public long Weight { get; private set; }

    /// <summary>How many times anything was written or removed, whether or not it stayed.</summary>
    public int Writes { get; private set; }

    public string? Get(string key) => store.Get(key);

    public IReadOnlyList<(string Key, string Value)> Scan(KeyRange range, int limit, bool descending)
    {
        var found = rowsLeft < 0 ? [] : store.Scan(range, Math.Min(limit, rowsLeft + 1), descending);
        rowsLeft -= found.Count;
        for (var index = 0; index < found.Count; index++)
        {
            Weight += RowWeight + found[index].Value.Length;
        }

        return rowsLeft >= 0 ? found : throw CloudException.Invalid("That is too much to read at once.");
    }

    public void Put(string key, string value)
    {
        Writes++;
        store.Put(key, value);
    }

    public void Delete(KeyRange range)
    {
        Writes++;
        store.Delete(range);
    }

    public void Announce(TreePath path) => store.Announce(path);

    public Snapshot ReadShared(TreePath path, string query, Func<Snapshot> read) => store.ReadShared(path, query, read);

    public T Attempt<T>(Func<T> work) => store.Attempt(work);
}
