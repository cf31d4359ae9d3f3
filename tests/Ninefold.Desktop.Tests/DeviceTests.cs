/*
 * Runs the data folder, its accounts, the password store and the locale choice against real files
 * in a temporary folder. xUnit builds a new instance of the class for each case, so no case sees
 * another's files, and Dispose deletes them afterwards. Each call to Passwords builds a new store
 * over the same folder, so a password read back has come through the disk or the Keyring, not from
 * an earlier store's memory.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Ninefold.Desktop.Device;
using Ninefold.Game.Localization;

namespace Ninefold.Desktop.Tests;

public sealed class DeviceTests : IDisposable
{
    private readonly string path = Directory.CreateTempSubdirectory("ninefold-").FullName;

    public void Dispose() => Directory.Delete(path, recursive: true);

    [Fact]
    public void One_game_at_a_time_uses_a_data_folder_and_each_finds_the_same_device_id()
    {
        string id;
        // The inner attempt must come while the first folder is still open. Leaving the block
        // releases it, or the second opening below would throw as well.
        using (var first = new GameFolder(path))
        {
            id = first.DeviceId;
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => new GameFolder(path)).Message);
        }

        using var second = new GameFolder(path);
        Assert.Equal(id, second.DeviceId);
    }

    /// <summary>
    /// Uri lowers the host's case and drops 443 as the default port of https, so the first address
    /// equals the one written to. Another scheme, port or path makes another address, and no
    /// address finds nothing.
    /// </summary>
    [Theory]
    [InlineData("https://PLAY.example:443/", true)]
    [InlineData("http://play.example", false)]
    [InlineData("https://play.example:8443", false)]
    [InlineData("https://play.example/other", false)]
    [InlineData(null, false)]
    public void An_account_belongs_to_one_server_address(string? other, bool isSame)
    {
        using var folder = new GameFolder(path);
        folder.AccountOn(new Uri("https://play.example")).Write("local", "mine");

        Assert.Equal(isSame ? "mine" : null, folder.AccountOn(other is null ? null : new Uri(other)).Read("local"));
    }

    [Fact]
    public void A_world_finds_its_account_at_every_address_and_one_saved_before_worlds_were_known()
    {
        const string World = "0123456789abcdef0123456789abcdef", Other = "fedcba9876543210fedcba9876543210";
        var (numbered, named) = (new Uri("http://127.0.0.1:5540"), new Uri("https://play.example"));
        using var folder = new GameFolder(path);
        // Saved with no world named, so the next line is what ties this account to World.
        folder.AccountOn(numbered).Write("local", "guest");

        Assert.Equal("guest", folder.AccountOn(numbered, World).Read("local"));
        // The order matters: this first visit to the named address brings World, and only then can
        // the line below find the account there without naming a world.
        Assert.Equal("guest", folder.AccountOn(named, World).Read("local"));
        Assert.Equal("guest", folder.AccountOn(named).Read("local"));
        Assert.Null(folder.AccountOn(numbered, Other).Read("local"));
        Assert.Null(folder.AccountOn(null).Read("local"));
        // Addresses are compared as written, so localhost does not stand for 127.0.0.1.
        Assert.Null(folder.AccountOn(new Uri("http://localhost:5540")).Read("local"));

        // Met at the numbered address last, the other world is taken for the one there until a world proves itself.
        Assert.Null(folder.AccountOn(numbered).Read("local"));
        Assert.Equal("guest", folder.AccountOn(numbered, World).Read("local"));
        Assert.Equal("guest", folder.AccountOn(numbered).Read("local"));
    }

    [Theory]
    [InlineData("http://host.lan:5000", "http://192.168.1.5:5000", true)]
    [InlineData("http://host.lan:5000", "https://play.example", true)]
    [InlineData("https://play.example", "http://192.168.1.5:5000", false)]
    [InlineData("http://127.0.0.1:5540", "http://192.168.1.5:5000", false)]
    [InlineData("http://host.lan:5000 https://play.example", "http://host.lan:5000", false)]
    public void Over_plain_http_a_world_hands_over_only_an_account_saved_in_the_clear(string visits, string then, bool found)
    {
        const string World = "0123456789abcdef0123456789abcdef";
        var addresses = visits.Split(' ').Select(address => new Uri(address)).ToList();
        using var folder = new GameFolder(path);
        folder.AccountOn(addresses[0], World).Write("local", "guest");
        // Later addresses are only visited, with nothing saved. In the last case the visit over
        // https is enough to stop the account from being handed over plain http, even at the
        // address where it was saved.
        foreach (var address in addresses.Skip(1)) folder.AccountOn(address, World);

        var expected = found ? "guest" : null;
        Assert.Equal(expected, folder.AccountOn(new Uri(then), World).Read("local"));
        Assert.Equal(expected, folder.AccountOn(new Uri(then)).Read("local"));
        // A refusal leaves the account in place, still found at the address visited last.
        if (!found) Assert.Equal("guest", folder.AccountOn(addresses[^1], World).Read("local"));
    }

    [Fact]
    public void Without_a_keyring_a_password_is_kept_encrypted_for_its_owner_alone()
    {
        Passwords(new Keyring { Answers = false }).Save("guest@mail", "hunter22");

        Assert.Equal("hunter22", Passwords(new Keyring { Answers = false }).Find("guest@mail"));
        Assert.All(
            Directory.GetFiles(path, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain("hunter22", File.ReadAllText(file)));
        // Unix file modes are not supported on Windows, where the call would throw.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode($"{path}/passwords"));
    }

    [Fact]
    public void No_password_is_lost_while_the_keyring_comes_and_goes()
    {
        // One keyring serves all the stores here. It holds "old" for bound@mail while "new" is
        // saved during its silence; once it answers again, the newer password must win and the
        // passwords file must be gone.
        var keyring = new Keyring();
        Passwords(keyring).Save("guest@mail", "first");
        Passwords(keyring).Save("bound@mail", "old");
        keyring.Answers = false;
        Passwords(keyring).Save("bound@mail", "new");
        keyring.Answers = true;
        Passwords(keyring).Save("third@mail", "third");

        Assert.Equal(("first", "new"), (Passwords(keyring).Find("guest@mail"), Passwords(keyring).Find("bound@mail")));
        Assert.False(File.Exists($"{path}/passwords"));
    }

    [Fact]
    public void Damaged_password_files_are_set_aside_and_never_written_over()
    {
        // The second round damages the file that the first round saved anew, so two files are set
        // aside, and neither may replace the other. Sorting by name must give the order in which
        // they were set aside.
        foreach (var damage in new[] { "garbled", "@@ worse @@" })
        {
            File.WriteAllText($"{path}/passwords", damage);
            Passwords(new Keyring { Answers = false }).Save("guest@mail", "fresh");
        }

        var setAside = Directory.GetFiles(path, "*.damaged-*").Order();
        Assert.Equal(["garbled", "@@ worse @@"], setAside.Select(File.ReadAllText));
    }

    /// <summary>
    /// In a list such as "es:en" the first language wins. An unmatched locale and a missing one
    /// both give English.
    /// </summary>
    [Theory]
    [InlineData("uk_UA.UTF-8", Language.Ukrainian)]
    [InlineData("es:en", Language.Spanish)]
    [InlineData("trv_TW", Language.English)]
    [InlineData(null, Language.English)]
    public void The_locale_chooses_the_language(string? locale, Language language) =>
        Assert.Equal(language, SystemLocale.Of(locale));

    private PasswordStore Passwords(Keyring keyring) =>
        new(keyring, new SealedFile(new PrivateFiles(path), NullLogger.Instance));

    private sealed class Keyring : IVault
    {
        private string kept = "";

        public bool Answers { get; set; } = true;

        /// <summary>
        /// Null means that the keyring does not answer. What it kept stays, and is readable again
        /// once Answers is true.
        /// </summary>
        public string? Read() => Answers ? kept : null;

        /// <summary>
        /// Succeeds whatever Answers says, so only Read shows the silence.
        /// </summary>
        public bool Write(string secret)
        {
            kept = secret;
            return true;
        }
    }
}
