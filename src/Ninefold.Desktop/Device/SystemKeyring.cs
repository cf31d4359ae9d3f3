using System.Text;
using Microsoft.Extensions.Logging;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Ninefold.Desktop.Device;

/// <summary>The secret service on Linux, the keychain on macOS, and the user's own encryption on Windows.</summary>
internal sealed class SystemKeyring(PrivateFiles account, string deviceId, ILogger log) : IVault
{
    private const string Application = "Ninefold";

    public string? Read() => Ask(storage => Encoding.UTF8.GetString(storage.ReadData()));

    // It is read back because a guest's password exists nowhere else.
    public bool Write(string secret) => secret == Ask(storage =>
    {
        storage.WriteData(Encoding.UTF8.GetBytes(secret));
        return Encoding.UTF8.GetString(storage.ReadData());
    });

    private string? Ask(Func<Storage, string> question)
    {
        var entry = $"{deviceId}/{account.Folder.Name}";
        var place = new StorageCreationPropertiesBuilder("keyring", account.Folder.FullName)
            .WithLinuxKeyring(Application, "default", Application, new("game", Application), new("account", entry))
            .WithMacKeyChain(Application, entry)
            .Build();
        try
        {
            return question(Storage.Create(place));
        }
        catch (Exception fault)
        {
            // Each system fails in a way of its own: a missing library, no session bus, a keyring left locked.
            log.LogInformation("No keyring answers ({Reason})", fault.GetType().Name);
            return null;
        }
    }
}
