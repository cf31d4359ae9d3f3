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
    /// for the one inside the game.
    /// </summary>
    public PrivateFiles AccountOn(Uri? server, string? world = null)
    {
        var accounts = files.Within("accounts");
        if (server is null) return accounts.Within("own");

        var address = NameOf(server);
        var folders = accounts.Folder.GetDirectories().Select(folder => accounts.Within(folder.Name)).ToList();
        var own = folders.FirstOrDefault(folder => folder.Folder.Name == address);
        if (world is null)
        {
            var lastMet = folders.Where(folder => MetAt(folder).Contains(address))
                .MaxBy(folder => File.GetLastWriteTimeUtc(System.IO.Path.Combine(folder.Folder.FullName, MetFile)));
            return lastMet ?? own ?? accounts.Within(address);
        }

        var found = folders.FirstOrDefault(folder => WorldOf(folder) == world)
            ?? (own is not null && WorldOf(own) is null ? own : accounts.Within($"world-{world}"));
        if (WorldOf(found) != world) found.Write(WorldFile, world);
        found.Write(MetFile, string.Join('\n', MetAt(found).Where(other => other != address).Append(address)));
        return found;
    }

    public void Dispose() => claim.Dispose();

    /// <summary>The world that the folder's account belongs to, where one has proved it.</summary>
    private static string? WorldOf(PrivateFiles folder) => folder.Read(WorldFile) is var world && WorldProof.IsId(world) ? world : null;

    /// <summary>The addresses that the folder's world was proved at, the last the latest.</summary>
    private static string[] MetAt(PrivateFiles folder) => folder.Read(MetFile)?.Split('\n') ?? [];

    // The scheme, port and path all count: a password saved for https must never be sent over http.
    private static string NameOf(Uri server)
    {
        var address = server.GetLeftPart(UriPartial.Path).TrimEnd('/');
        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)));
        return $"{server.IdnHost.Replace(':', '-')}-{digest[..16]}";
    }
}
