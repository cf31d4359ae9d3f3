using System.Security.Cryptography;
using System.Text;

namespace Ninefold.Desktop.Device;

/// <summary>The data folder, claimed for this one running game.</summary>
internal sealed class GameFolder : IDisposable
{
    private const string DeviceIdFile = "device-id";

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

    /// <summary>The files of the account on one server; null stands for the server inside the game.</summary>
    public PrivateFiles AccountOn(Uri? server) =>
        files.Within("accounts").Within(server is null ? "own" : NameOf(server));

    public void Dispose() => claim.Dispose();

    // The scheme, port and path all count: a password saved for https must never be sent over http.
    private static string NameOf(Uri server)
    {
        var address = server.GetLeftPart(UriPartial.Path).TrimEnd('/');
        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)));
        return $"{server.IdnHost.Replace(':', '-')}-{digest[..16]}";
    }
}
