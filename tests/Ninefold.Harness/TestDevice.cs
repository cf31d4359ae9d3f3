using Ninefold.Game.Localization;
using Ninefold.Game.Session;

namespace Ninefold.Harness;

/// <summary>A computer that exists only in memory, and outlasts restarts of the game.</summary>
public sealed class TestDevice : IDevice, ICredentialStore
{
    public Dictionary<string, string> Files { get; } = [];

    public Dictionary<string, string> StoredPasswords { get; } = [];

    public string Id { get; } = Guid.NewGuid().ToString("N");

    public Language SystemLanguage { get; set; }

    public string Version { get; set; } = "1.0";

    public ICredentialStore Passwords => this;

    public bool HasQuit { get; private set; }

    public string? ReadFile(string name) => Files.GetValueOrDefault(name);

    public void WriteFile(string name, string text) => Files[name] = text;

    public void SetFileAside(string name)
    {
        if (Files.Remove(name, out var text)) Files[$"{name}.damaged"] = text;
    }

    /// <summary>What was copied last. Nothing outside the game sees it.</summary>
    public string? Clipboard { get; private set; }

    public void CopyToClipboard(string text) => Clipboard = text;

    // Nor a link.

    public void OpenLink(Uri link)
    {
    }

    public void Quit() => HasQuit = true;

    public string? Find(string email) => StoredPasswords.GetValueOrDefault(email);

    public void Save(string email, string password) => StoredPasswords[email] = password;
}
