using Microsoft.Data.Sqlite;
using Ninefold.Cloud;
using Ninefold.Server.Storage;

namespace Ninefold.Server;

/// <summary>A server's sole claim on its data folder, and the store in it.</summary>
internal sealed class DataFolder : IStore
{
    private const string LockName = "server.lock";

    private readonly FileStream claim;
    private readonly IStore store;
    private readonly string folder;
    private readonly bool isNewFolder;
    private readonly bool isNewDatabase;
    private readonly bool isNewLock;

    public DataFolder(string folder, bool durable)
    {
        (this.folder, isNewFolder, isNewDatabase, isNewLock) = (folder, !Directory.Exists(folder),
            !File.Exists(SqliteFile.PathIn(folder)), !File.Exists(Path.Combine(folder, LockName)));
        claim = Claim(folder);
        try
        {
            SqliteFile.Verify(SqliteFile.PathIn(folder));
            store = OpenStore(folder, durable);
        }
        catch
        {
            claim.Dispose();
            throw;
        }
    }

    public event Action<TreePath>? Changed
    {
        add => store.Changed += value;
        remove => store.Changed -= value;
    }

    public bool FetchesAhead => store.FetchesAhead;

    public Task CatchUp() => store.CatchUp();

    public Task<T> Run<T>(
        Func<IStoreSession, T> work,
        IReadOnlyCollection<string>? likelyReads = null,
        IReadOnlyList<string>? realms = null,
        bool onlyReads = false) =>
        store.Run(work, likelyReads, realms, onlyReads);

    public Task<T> Read<T>(Func<IStoreSession, T> work) => store.Read(work);

    /// <summary>Opens the store whether or not a server is running on it.</summary>
    public static IStore OpenStore(string folder, bool durable)
    {
        var path = SqliteFile.PathIn(folder);
        try
        {
            return new SqliteStore(path, durable);
        }
        catch (SqliteException fault)
        {
            throw new ServerStartException($"The database {path} cannot be opened. ({fault.Message})", fault);
        }
    }

    public void Dispose()
    {
        store.Dispose();
        claim.Dispose();
    }

    /// <summary>
    /// Closes the store after a start that failed, and takes away the database, the lock and the folder where that
    /// start made them, so that a port in use or a bad setting leaves no empty world behind, to be served later.
    /// </summary>
    public void Abandon()
    {
        Dispose();
        var database = SqliteFile.PathIn(folder);
        if (isNewDatabase)
        {
            foreach (var file in new[] { database, $"{database}-wal", $"{database}-shm", $"{database}-journal" })
            {
                File.Delete(file);
            }
        }

        if (isNewLock) File.Delete(Path.Combine(folder, LockName));
        if (isNewFolder && !Directory.EnumerateFileSystemEntries(folder).Any()) Directory.Delete(folder);
    }

    private static FileStream Claim(string folder)
    {
        var path = Path.Combine(folder, LockName);
        try
        {
            // The database holds password hashes, so a new folder is for its owner's eyes only.
            _ = OperatingSystem.IsWindows()
                ? Directory.CreateDirectory(folder)
                : Directory.CreateDirectory(
                    folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault) when (File.Exists(path))
        {
            throw new ServerStartException($"Ninefold is already running on the data folder {folder}.", fault);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException($"The data folder {folder} cannot be used. ({fault.Message})", fault);
        }
    }
}
