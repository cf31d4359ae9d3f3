/*
 * Gives the game's session code its view of this computer by passing calls on to one account's
 * files, the window and the system. The constructor settles the account folder once, and the file
 * methods and both password vaults then work inside that folder for the object's whole life.
 */
using Microsoft.Extensions.Logging;
using Ninefold.Desktop.Windowing;
using Ninefold.Engine.Hosting;
using Ninefold.Game.Localization;
using Ninefold.Game.Session;

namespace Ninefold.Desktop.Device;

/// <summary>This computer, as the rules see it while playing on one server.</summary>
internal sealed class DesktopDevice : IDevice
{
    private readonly PrivateFiles files;
    private readonly GameWindow window;
    private readonly ILogger log;

    /// <param name="world">The world that the server proved itself to be, where it did.</param>
    public DesktopDevice(GameFolder folder, Uri? server, string? world, GameWindow window, ILogger log)
    {
        this.window = window;
        this.log = log;
        // AccountOn does more than look up: it may create the folder and write to it, so building
        // a device already changes the disk. This and Id must be set before Passwords, whose
        // keyring entry is named by both.
        files = folder.AccountOn(server, world);
        Id = folder.DeviceId;
        Passwords = new PasswordStore(new SystemKeyring(files, Id, log), new SealedFile(files, log));
    }

    public static string GameVersion => typeof(DesktopDevice).Assembly.GetName().Version!.ToString(2);

    public string Id { get; }

    public Language SystemLanguage => SystemLocale.Language;

    public string Version => GameVersion;

    public ICredentialStore Passwords { get; }

    public string? ReadFile(string name) => files.Read(name);

    public void WriteFile(string name, string text) => files.Write(name, text);

    public void SetFileAside(string name) => files.SetAside(name);

    public void CopyToClipboard(string text) => ((IClipboard)window).Text = text;

    public void OpenLink(Uri link) => Links.Open(link, log);

    public void Quit() => window.Close();
}
