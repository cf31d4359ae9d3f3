using Microsoft.Data.Sqlite;
using Ninefold.Cloud;
using Ninefold.Server.Storage;

namespace Ninefold.Server;

/// <summary>A server's sole claim on its data folder, and the store in it.</summary>
internal sealed class DataFolder : IStore
{
    private readonly FileStream claim;
    private readonly IStore store;

    public DataFolder(string folder, bool durable)
    {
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

    private static FileStream Claim(string folder)
    {
        var path = Path.Combine(folder, "server.lock");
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
