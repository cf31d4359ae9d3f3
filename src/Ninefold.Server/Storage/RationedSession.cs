using Ninefold.Cloud;

namespace Ninefold.Server.Storage;

/// <summary>
/// A session whose scans may return only so many rows between them, and which counts what passes. A scan reads a page
/// of rows at a time, so that one who weighs what is read may stop a long scan at the page that passes its bound.
/// </summary>
internal sealed class RationedSession(IStoreSession store, int rows) : IStoreSession
{
    /// <summary>A row's share of what it weighs beyond its value, as a leaf's in an answer.</summary>
    private const int RowWeight = 16;

    /// <summary>Few enough that a refused read stops soon, enough that a large one takes few queries.</summary>
    private const int PageRows = 64;

    private int rowsLeft = rows;

    /// <summary>What the scans have returned, weighed as the leaves of an answer would be.</summary>
    public long Weight { get; private set; }

    /// <summary>How many times anything was written or removed, whether or not it stayed.</summary>
    public int Writes { get; private set; }

    /// <summary>Told what each page weighs as it is read; it stops the scan by throwing.</summary>
    public Action<long>? Reading { get; set; }

    public string? Get(string key) => store.Get(key);

    public IReadOnlyList<(string Key, string Value)> Scan(KeyRange range, int limit, bool descending)
    {
        List<(string Key, string Value)>? pages = null;
        while (true)
        {
            var most = Math.Min(limit - (pages?.Count ?? 0), rowsLeft + 1);
            var page = most < 1 ? [] : store.Scan(range, Math.Min(most, PageRows), descending);
            rowsLeft -= page.Count;
            long weight = 0;
            for (var index = 0; index < page.Count; index++)
            {
                weight += RowWeight + page[index].Value.Length;
            }

            Weight += weight;
            if (rowsLeft < 0)
            {
                throw CloudException.Invalid("That is too much to read at once.");
            }

            Reading?.Invoke(weight);
            if (pages is null && page.Count < PageRows)
            {
                return page;
            }

            (pages ??= []).AddRange(page);
            if (page.Count < PageRows || pages.Count >= limit)
            {
                return pages;
            }

            // The next page begins just after the last row, in the order of the scan.
            var last = page[^1].Key;
            range = descending ? range with { To = last } : range with { From = last + '\0' };
        }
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

    public bool KeepsLetters => store.KeepsLetters;

    public void Announce(TreePath path) => store.Announce(path);

    public Snapshot ReadShared(TreePath path, string query, Func<Snapshot> read) => store.ReadShared(path, query, read);

    public T Attempt<T>(Func<T> work) => store.Attempt(work);
}
