namespace Ninefold.Game.Session;

/// <summary>
/// The computer that the game runs on. Its files and passwords are those of the one server address in use, so that
/// trying another server neither costs the player an account nor sends its password there.
/// </summary>
public interface IDevice
{
    /// <summary>Stays the same across starts, and is a valid key of the cloud tree.</summary>
    string Id { get; }

    Language SystemLanguage { get; }

    /// <summary>The game's version, a decimal number such as "1.0".</summary>
    string Version { get; }

    ICredentialStore Passwords { get; }

    /// <summary>A file of the game's private folder, or null when there is none.</summary>
    string? ReadFile(string name);

    /// <summary>Replaces a file whole or not at all.</summary>
    void WriteFile(string name, string text);

    /// <summary>Moves a damaged file out of the way without destroying it.</summary>
    void SetFileAside(string name);

    void CopyToClipboard(string text);

    void OpenLink(Uri link);

    void Quit();
}
