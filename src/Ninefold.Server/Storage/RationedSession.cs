using Ninefold.Cloud;

namespace Ninefold.Server.Storage;

/// <summary>A session whose scans may return only so many rows between them.</summary>
internal sealed class RationedSession(IStoreSession store, int rows) : IStoreSession
{
    private int rowsLeft = rows;

    public string? Get(string key) => store.Get(key);

    public IReadOnlyList<(string Key, string Value)> Scan(KeyRange range, int limit, bool descending)
    {
        var found = rowsLeft < 0 ? [] : store.Scan(range, Math.Min(limit, rowsLeft + 1), descending);
        rowsLeft -= found.Count;
        return rowsLeft >= 0 ? found : throw CloudException.Invalid("That is too much to read at once.");
    }

    public void Put(string key, string value) => store.Put(key, value);

    public void Delete(KeyRange range) => store.Delete(range);

    public void Announce(TreePath path) => store.Announce(path);

    public T Attempt<T>(Func<T> work) => store.Attempt(work);
}
