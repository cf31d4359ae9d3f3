using System.Security.Cryptography;
using System.Text;
using Ninefold.Cloud;

namespace Ninefold.Desktop.Device;

/// <summary>The data folder, claimed for this one running game.</summary>
internal sealed class GameFolder : IDisposable
{
    private const string DeviceIdFile = "device-id";
    private const string WorldFile = "world";
    private const string MetFile = "met";
    private const string ClearFile = "saved-in-clear";

    private readonly PrivateFiles files;
    private readonly FileStream claim;

    public GameFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        var lockFile = System.IO.Path.Combine(Path, "game.lock");
        try
        {
            files = new PrivateFiles(Path);
            claim = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault) when (File.Exists(lockFile))
        {
            throw new LaunchException($"Ninefold is already running on the data folder {Path}.", fault);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The data folder {Path} cannot be used. ({fault.Message})", fault);
        }

        if (!Guid.TryParse(files.Read(DeviceIdFile), out var id))
        {
            id = Guid.NewGuid();
            files.Write(DeviceIdFile, id.ToString("N"));
        }

        DeviceId = id.ToString("N");
    }

    /// <summary>Where this system keeps an application's data.</summary>
    public static string UsualPath => System.IO.Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Ninefold");

    public string Path { get; }

    public string DeviceId { get; }

    /// <summary>
    /// The files of the account on one world, whatever address reached it: those of the folder that the world was
    /// first met in, which for a world met before worlds were told apart is its address's own. Where the world is not
    /// known, they are those of the world last met at the address, or else the address's own. A null server stands
    /// for the one inside the game. Over plain http to another machine only a folder whose secrets already went in the
    /// clear is handed over, as whoever stands between may pass on a proof or pose as the address; a visit over https
    /// or to this machine takes such a folder, and from then on it is no longer handed over in the clear.
    /// </summary>
    public PrivateFiles AccountOn(Uri? server, string? world = null)
    {
        var accounts = files.Within("accounts");
        if (server is null) return accounts.Within("own");

        var address = NameOf(server);
        var inClear = server.Scheme != Uri.UriSchemeHttps && !server.IsLoopback;
        var folders = accounts.Folder.GetDirectories().Select(folder => accounts.Within(folder.Name))
            .Where(folder => !inClear || SavedInClear(folder) || (folder.Folder.Name == address && WorldOf(folder) is null))
            .ToList();
        var own = folders.FirstOrDefault(folder => folder.Folder.Name == address);
        PrivateFiles found;
        if (world is null)
        {
            var lastMet = folders.Where(folder => MetAt(folder).Contains(address))
                .MaxBy(folder => File.GetLastWriteTimeUtc(System.IO.Path.Combine(folder.Folder.FullName, MetFile)));
            found = lastMet ?? own ?? Fresh(accounts, address);
        }
        else
        {
            // One kept apart from https and one saved in the clear may both belong to the world: https takes its own.
            found = folders.Where(folder => WorldOf(folder) == world).OrderBy(SavedInClear).FirstOrDefault()
                ?? (own is not null && WorldOf(own) is null ? own : Fresh(accounts, inClear ? $"clear-{world}" : $"world-{world}"));
            if (WorldOf(found) != world) found.Write(WorldFile, world);
        }

        if (inClear) found.Write(ClearFile, "");
        else found.Delete(ClearFile);
        if (world is not null || inClear)
            found.Write(MetFile, string.Join('\n', MetAt(found).Where(other => other != address).Append(address)));
        return found;
    }

    public void Dispose() => claim.Dispose();

    /// <summary>The world that the folder's account belongs to, where one has proved it.</summary>
    private static string? WorldOf(PrivateFiles folder) => folder.Read(WorldFile) is var world && WorldProof.IsId(world) ? world : null;

    /// <summary>The addresses that the folder's world was proved at, the last the latest.</summary>
    private static string[] MetAt(PrivateFiles folder) => folder.Read(MetFile)?.Split('\n') ?? [];

    private static bool SavedInClear(PrivateFiles folder) => folder.Read(ClearFile) is not null;

    /// <summary>The named folder, or where one of that name is kept apart, the first free name after it.</summary>
    private static PrivateFiles Fresh(PrivateFiles accounts, string name) => accounts.Within(
        Enumerable.Range(1, int.MaxValue).Select(number => number == 1 ? name : $"{name}-{number}")
            .First(free => !Directory.Exists(System.IO.Path.Combine(accounts.Folder.FullName, free))));

    // The scheme, port and path all count: a password saved for https must never be sent over http.
    private static string NameOf(Uri server)
    {
        var address = server.GetLeftPart(UriPartial.Path).TrimEnd('/');
        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)));
        return $"{server.IdnHost.Replace(':', '-')}-{digest[..16]}";
    }
}
