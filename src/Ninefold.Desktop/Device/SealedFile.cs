/*
 * Serves as the password vault that needs no keyring: text is encrypted on Write and decrypted on
 * Read, through one protector that both share.
 */
using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.Extensions.Logging;

namespace Ninefold.Desktop.Device;

/// <summary>An encrypted file. Its key lies in the same owner-only folder, which is what really guards it.</summary>
internal sealed class SealedFile(PrivateFiles account, ILogger log) : IVault
{
    private const string Name = "passwords";

    /// <summary>
    /// Lazy, so the keys folder is created only once there is something to seal or unseal.
    /// </summary>
    private readonly Lazy<IDataProtector> seal = new(() => DataProtectionProvider
        .Create(account.Within("keys").Folder, keys => keys.SetApplicationName("Ninefold"))
        .CreateProtector(Name));

    public string Read()
    {
        try
        {
            return account.Read(Name) is { } text ? seal.Value.Unprotect(text) : "";
        }
        catch (CryptographicException)
        {
            // The damaged file is renamed, so the next Write cannot replace it, and the caller
            // sees an empty vault.
            log.LogWarning("The saved passwords in {Folder} are damaged, and were set aside", account.Folder);
            account.SetAside(Name);
            return "";
        }
    }

    public bool Write(string secret)
    {
        // An empty secret removes the file, which Read then reports as empty again.
        if (secret == "") account.Delete(Name);
        else account.Write(Name, seal.Value.Protect(secret));
        return true;
    }
}
