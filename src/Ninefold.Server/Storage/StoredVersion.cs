namespace Ninefold.Server.Storage;

/// <summary>
/// Each store counts the migrations that it has had, and a server that knows fewer refuses to open it. A change in how
/// the tree keeps its data, which an older server would read or write back the old way, is a migration of both stores:
/// it adds <see cref="OfData"/> to each list, and changes no table.
/// </summary>
internal static class StoredVersion
{
    public const string OfData = "";

    /// <summary>The one line that stops a server on a store that a newer version has migrated.</summary>
    public static ServerStartException Newer(string store, long version, int known) => new(
        $"The database {store} was written by a newer version of the game (version {version}, this one knows " +
        $"{known}). Start that version or a later one; this one left it as it is.");
}
