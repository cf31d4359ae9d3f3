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
        using (var first = new GameFolder(path))
        {
            id = first.DeviceId;
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => new GameFolder(path)).Message);
        }

        using var second = new GameFolder(path);
        Assert.Equal(id, second.DeviceId);
    }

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
    public void Without_a_keyring_a_password_is_kept_encrypted_for_its_owner_alone()
    {
        Passwords(new Keyring { Answers = false }).Save("guest@mail", "hunter22");

        Assert.Equal("hunter22", Passwords(new Keyring { Answers = false }).Find("guest@mail"));
        Assert.All(
            Directory.GetFiles(path, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain("hunter22", File.ReadAllText(file)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode($"{path}/passwords"));
    }

    [Fact]
    public void No_password_is_lost_while_the_keyring_comes_and_goes()
    {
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
        foreach (var damage in new[] { "garbled", "@@ worse @@" })
        {
            File.WriteAllText($"{path}/passwords", damage);
            Passwords(new Keyring { Answers = false }).Save("guest@mail", "fresh");
        }

        var setAside = Directory.GetFiles(path, "*.damaged-*").Order();
        Assert.Equal(["garbled", "@@ worse @@"], setAside.Select(File.ReadAllText));
    }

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

        public string? Read() => Answers ? kept : null;

        public bool Write(string secret)
        {
            kept = secret;
            return true;
        }
    }
}
