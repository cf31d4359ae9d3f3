using Ninefold.Cloud;

namespace Ninefold.Server.Storage;

/// <summary>The store as one transaction sees it. Keys are ordered by their UTF-8 bytes.</summary>
internal interface IStoreSession
{
    string? Get(string key);

    IReadOnlyList<(string Key, string Value)> Scan(KeyRange range, int limit = int.MaxValue, bool descending = false);

    void Put(string key, string value);

    /// <summary>Whether the store holds every letter of a text as it stands, so that it need not be escaped.</summary>
    bool KeepsLetters { get; }

    void Delete(KeyRange range);

    /// <summary>Has <see cref="IStore.Changed"/> raised for the path once the transaction commits.</summary>
    void Announce(TreePath path);

    /// <summary>
    /// What a listener's refresh reads at the path with the query (spelled), read once for all listeners while nothing
    /// there, above or below is written, where the store keeps that; read afresh otherwise.
    /// </summary>
    Snapshot ReadShared(TreePath path, string query, Func<Snapshot> read);

    /// <summary>Undoes the work's changes if it throws, and keeps the transaction alive.</summary>
    T Attempt<T>(Func<T> work);
}
