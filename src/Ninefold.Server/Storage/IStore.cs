using System.Data.Common;
using Ninefold.Cloud;

namespace Ninefold.Server.Storage;

/// <summary>All that the server keeps: text values under ordered text keys.</summary>
/// <remarks>
/// Its work fails with <see cref="CannotStoreException"/> while it has no room or cannot reach its database, and with
/// <see cref="CommitUnknownException"/> where nobody can say whether it committed; neither runs again by itself.
/// </remarks>
internal interface IStore : IDisposable
{
    /// <summary>
    /// A path announced by committed work, in any process; the root when it is unknown what changed. For work of this
    /// process it is raised before that work's task ends.
    /// </summary>
    event Action<TreePath>? Changed;

    /// <summary>Whether it fetches ahead the keys that work will likely get and keeps work apart by realm.</summary>
    bool FetchesAhead { get; }

    /// <summary>
    /// Runs the work atomically, as if alone, and ends once it is durable. The work may be rolled back and run again,
    /// so it must have no effect outside the store. The keys that it will likely get may be fetched ahead, together.
    /// Work that names the realms it expects to keep to may run beside other work; if it strays, it runs again alone.
    /// Work that says it only reads may let work that came after it go first, or run beside other work; should it write
    /// after all, it still may, only later.
    /// </summary>
    Task<T> Run<T>(
        Func<IStoreSession, T> work,
        IReadOnlyCollection<string>? likelyReads = null,
        IReadOnlyList<string>? realms = null,
        bool onlyReads = false);

    /// <summary>
    /// Ends once <see cref="Changed"/> has been raised for every change that other processes committed before the call.
    /// </summary>
    Task CatchUp();

    /// <summary>
    /// Runs work that only reads, as <see cref="Run"/> does, but maybe beside other work, or after work that came later.
    /// A write fails it with <see cref="WriteInReadException"/>, and nothing of it is kept.
    /// </summary>
    Task<T> Read<T>(Func<IStoreSession, T> work);
}

/// <summary>
/// The store cannot take the work, its disk full or its database out of reach; nothing of it was done, and nothing else
/// was either.
/// </summary>
internal sealed class CannotStoreException : DbException
{
    private CannotStoreException(string why, Exception fault)
        : base($"The server cannot store anything now: {why}", fault)
    {
    }

    public static CannotStoreException DiskFull(Exception fault) => new("its disk is full.", fault);

    /// <summary>The database could not be reached, for the reason that its fault gives, which names no password.</summary>
    public static CannotStoreException Unreachable(Exception fault) =>
        new($"the database cannot be reached. ({fault.Message})", fault);
}
