using System.Text.Json;
using Ninefold.Game.Session;

namespace Ninefold.Desktop.Device;

/// <summary>Passwords in the system's keyring, or in a sealed file for as long as no keyring answers.</summary>
internal sealed class PasswordStore(IVault keyring, IVault file) : ICredentialStore
{
    private Dictionary<string, string>? known;

    public string? Find(string email) => (known ??= Merged(keyring.Read(), file.Read())).GetValueOrDefault(email);

    public void Save(string email, string password)
    {
        if (Find(email) == password) return;
        var inKeyring = keyring.Read();
        known = Merged(inKeyring, file.Read());
        known[email] = password;

        // A keyring that could not be read may hold other passwords, so it is not written over.
        var all = JsonSerializer.Serialize(known);
        var isInKeyring = inKeyring is not null && keyring.Write(all);
        file.Write(isInKeyring ? "" : all);
    }

    // The file is emptied whenever the keyring is written, so whatever it holds is the newer.
    private static Dictionary<string, string> Merged(string? inKeyring, string? inFile)
    {
        var passwords = Parse(inKeyring);
        foreach (var (email, password) in Parse(inFile)) passwords[email] = password;
        return passwords;
    }

    private static Dictionary<string, string> Parse(string? json) =>
        string.IsNullOrEmpty(json) ? [] : JsonSerializer.Deserialize<Dictionary<string, string>>(json)!;
}
