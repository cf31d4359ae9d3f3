using Ninefold.Cloud;

namespace Ninefold.Server.Storage;

/// <summary>
/// A session for work that said it only reads, which refuses a write. The refusal holds even where the work catches it,
/// so that nothing the work did before or after is committed as though it had only read.
/// </summary>
internal sealed class ReadOnlySession(IStoreSession store) : IStoreSession
{
    private bool hasWritten;

    public bool KeepsLetters => store.KeepsLetters;

    /// <summary>Runs the work on a session that refuses its writes, and fails it if it tried any.</summary>
    public static T Run<T>(IStoreSession store, Func<IStoreSession, T> work)
    {
        var session = new ReadOnlySession(store);
        var result = work(session);
        return session.hasWritten ? throw new WriteInReadException() : result;
    }

    public string? Get(string key) => store.Get(key);

    public IReadOnlyList<(string Key, string Value)> Scan(KeyRange range, int limit, bool descending) =>
        store.Scan(range, limit, descending);

    public void Put(string key, string value) => Refuse();

    public void Delete(KeyRange range) => Refuse();

    public void Announce(TreePath path) => store.Announce(path);

    public Snapshot ReadShared(TreePath path, string query, Func<Snapshot> read) => store.ReadShared(path, query, read);

    public T Attempt<T>(Func<T> work) => store.Attempt(work);

    private void Refuse()
    {
        hasWritten = true;
        throw new WriteInReadException();
    }
}

/// <summary>Work that said it only reads tried to write; nothing of it was kept.</summary>
internal sealed class WriteInReadException() : InvalidOperationException("Work that only reads may not write.");
