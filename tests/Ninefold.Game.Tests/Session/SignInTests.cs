/*
 * Checks how a player gets signed in: a guest made at first launch, a saved account found again, a
 * guest bound to an address, and refusals for wrong passwords, plain http and too many failures.
 * Most tests launch players against the in-memory Server of the base class, drive them through
 * start screen calls or clicks, and read back the stored settings, the device and the cloud
 * records. Two build LocalSettings or SignIn directly on a TestDevice. Launch stops at the start
 * screen, so tests that need the player's own data call Start or use Join.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Ninefold.Cloud;
using Ninefold.Game.Runtime;

namespace Ninefold.Game.Tests.Session;

public sealed class SignInTests : ServerTest
{
    [Fact]
    public void The_test_server_switch_overrides_the_chosen_server()
    {
        var player = Server.Launch(settings: new ClientSettings { UsesTestServer = true });
        player.Start();
        Assert.Equal("server100", player.Player.Key.ServerName);
    }

    [Fact]
    public void A_first_start_makes_a_guest_whom_the_next_start_finds_again()
    {
        // With a maximum of 3 the new guest lands on server 3. Lowering it to 2 before the restart
        // leaves the stored choice out of range, and the same account then comes up on server2.
        Server.Set("appdata/maxserverz", 3);
        var player = Server.Launch(new TestDevice { SystemLanguage = Language.Vietnamese });
        var (account, settings) = (player.Game.Client.SignIn.AccountId, player.Game.Client.Settings);

        Assert.Equal((Language.Vietnamese, 3), (settings.Language, settings.ServerNumber));
        Assert.Equal(settings.Email, Server[$"emailpass/{account}/email"].AsText());
        // The password goes to the device's password store, so the plain settings file must not
        // contain it.
        Assert.DoesNotContain(player.Device.StoredPasswords[settings.Email], player.Device.Files["local"]);

        Server.Set("appdata/maxserverz", 2);
        player.Restart();
        Assert.Equal(new PlayerKey(account, "server2"), player.Player.Key);
    }

    [Fact]
    public void A_guest_who_could_not_be_made_is_tried_again_on_the_button()
    {
        var player = Server.Launch();
        player.Do(player.Game.StartScreen.SignOut);
        // Without the files there is no saved account to return to, so the restart has to make a
        // new guest, which fails offline and leaves the button as the way to try again.
        player.Device.Files.Clear();
        player.GoOffline();
        player.Do(player.Game.Restart);
        Assert.True(player.Ui.Shows("No connection"));

        player.GoOnline();
        player.Ui.Click("OK");
        player.Ui.Click("Sign in");
        Assert.True(player.Game.StartScreen.CanStart);
    }

    [Fact]
    public void An_old_file_is_widened_and_gives_up_its_password_and_a_damaged_one_is_kept()
    {
        var device = new TestDevice
        {
            Files = { ["local"] = """{"floato":[],"into":[1,0,0,0,4,3,2,1],"stringo":["a@b.c","secret"]}""" },
        };
        // The instance is discarded because the constructor does the work: it pads "into" from
        // eight numbers to ten with zeros, moves the password into the device's store and writes
        // the file back with that slot blank.
        _ = new LocalSettings(device, new Texts());
        Assert.Equal("""{"floato":[],"into":[1,0,0,0,4,3,2,1,0,0],"stringo":["a@b.c",""]}""", device.Files["local"]);
        Assert.Equal("secret", device.StoredPasswords["a@b.c"]);

        // The text breaks off in the middle of an array and cannot be parsed. It is kept word for
        // word under "local.damaged".
        device.Files["local"] = "{\"into\":[1,";
        Assert.True(Server.Launch(device).Ui.Shows("was damaged"));
        Assert.Equal("{\"into\":[1,", device.Files["local.damaged"]);
    }

    [Fact]
    public void An_administrator_sees_how_far_the_start_up_came()
    {
        var guest = Server.Launch();
        Assert.Contains("Called create account succesful", guest.Game.Client.Steps.Done);
        Assert.False(guest.Ui.Shows("login success"));

        var settings = new ClientSettings { AdministratorIds = [guest.Game.Client.SignIn.AccountId] };
        // The guest's device is passed on so that the second launch finds the same saved account,
        // whose id is now in the administrator list. The steps are recorded for a plain guest too,
        // but not shown.
        var administrator = Server.Launch(guest.Device, settings);
        Assert.True(administrator.Ui.Shows("saved data nit empty"));
        Assert.True(administrator.Ui.Shows("login success"));
    }

    [Fact]
    public void Fifteen_failures_in_a_row_lock_signing_in_for_the_day()
    {
        var player = Server.Launch();
        for (var attempt = 1; attempt <= 15; attempt++)
        {
            // Checked before each attempt, so the lock may not come early: after fourteen failures
            // the fifteenth attempt still starts unlocked. The relaunch then shows that the lock
            // outlives the running game.
            Assert.False(player.Game.Client.SignIn.IsLocked);
            player.Do(() => player.Game.StartScreen.ConnectAs("nobody@example.org", "wrong password"));
        }

        player.Relaunch();
        Assert.True(player.Ui.Shows("locked until tomorrow"));

        Server.AdvanceDays();
        player.Relaunch();
        Assert.Equal(0, player.Game.Client.Settings.LockDay);
    }

    [Fact]
    public async Task Plain_http_to_another_machine_says_so_and_counts_no_failure()
    {
        // The address is plain http on a host that is not this machine, and the options stay at
        // their defaults, so both ways of signing in must stop with PlainHttp. Counting that as a
        // failure would push the player towards the day's lock.
        using var cloud = new CloudClient(new Uri("http://play.invalid"), new CloudOptions());
        var device = new TestDevice();
        var services = new ClientServices(
            cloud, device, TimeProvider.System, new RandomSource(1), new ClientSettings(), NullLogger.Instance);
        var settings = new LocalSettings(device, new Texts());
        var signIn = new SignIn(services, settings, new StartupSteps(NullLogger.Instance));

        Assert.Equal(StartLabel.PlainHttp, await signIn.SignInSaved());
        Assert.Equal(StartLabel.PlainHttp, await signIn.SignInAs("owner@example.org", "long enough"));
        Assert.Equal(0, settings.FailedSignIns);
        Assert.Equal(
            "A password is not sent over plain http. Use https or --allow-http.", new Texts()[StartLabel.PlainHttp]);
    }

    [Fact]
    public void An_account_that_others_guessed_at_lets_its_owner_in_after_a_minute_not_a_day()
    {
        // The failures are counted in two places. The guesser's fifteen tries do not lock the
        // owner's device, where IsLocked stays false; the owner meets just the one-minute wait.
        var owner = Server.Join();
        var email = owner.Game.Client.Settings.Email;
        var guesser = Server.Launch();
        for (var attempt = 1; attempt <= 15; attempt++)
        {
            guesser.Do(() => guesser.Game.StartScreen.ConnectAs(email, "wrong password"));
        }

        // The guesser shares the owner's network here, as a household does, so the owner waits as well.
        owner.Relaunch();
        Assert.True(owner.Ui.Shows("Wait a minute, then try again."));
        Assert.False(owner.Game.Client.SignIn.IsLocked);

        Server.Advance(TimeSpan.FromMinutes(1));
        owner.Relaunch();
        Assert.True(owner.Game.Client.SignIn.IsSignedIn);
    }

    [Fact]
    public void An_account_bound_in_the_settings_can_be_switched_to_on_another_device()
    {
        var (owner, other) = (Server.Join(new PlayerSetup { Name = "Owner" }), Server.Join());

        // "short" has exactly five characters, one too few for the rule of more than five.
        Submit(owner, "Bind account", "owner@example.org", "short");
        Assert.True(owner.Ui.Shows("must be more than 5 characters"));
        Submit(owner, "Bind account", "owner@example.org", "long enough");
        Assert.True(owner.Ui.Shows("Account successfully bound"));

        // Long enough to pass the length rule, so the refusal has to come from the password not
        // matching.
        Submit(other, "Switch account", "owner@example.org", "a wrong one");
        Assert.True(other.Ui.Shows("email or password is invalid"));
        Submit(other, "Switch account", "owner@example.org", "long enough");
        // Switching changes the account, and Start then loads its player. The name given to the
        // owner at the top tells the two accounts apart.
        other.Start();
        Assert.Equal("Owner", other.Player.Profile.Name);
    }

    [Fact]
    public void A_guest_is_offered_to_bind_the_account_and_is_never_shown_its_made_up_address()
    {
        var guest = Server.Launch();
        guest.Do(() => guest.Game.Client.Settings.Language = Language.Russian);
        Assert.True(guest.Ui.Shows("Вход выполнен..."));
        guest.Do(() => guest.Game.Client.Settings.Language = Language.English);
        // Signing out is not offered to a guest until the account is bound; the same button is
        // expected once the binding is confirmed.
        Assert.False(guest.Ui.CanClick("Sign out"));
        guest.Ui.Click("Bind account");
        guest.Ui.Fill("E-mail", "owner@example.org");
        guest.Ui.Fill("Password", "long enough");
        guest.Ui.Click("Confirm");
        guest.Ui.Click("OK");
        Assert.True(guest.Ui.CanClick("Sign out"));

        var player = Server.Join();
        player.GoTo(Feature.Settings);
        player.Ui.Click("Account");
        Assert.True(player.Ui.Shows("Guest account") && !player.Ui.Shows("guest.invalid"));
    }

    [Fact]
    public void An_address_that_was_changed_is_kept_when_the_password_is_then_refused()
    {
        var player = Server.Join();
        var key = player.Player.Key;

        // Binding changes the address first and the password second. The 5000 characters make the
        // second step fail, so Bind returns false although the address has already moved. The
        // settings must keep the new address, or the restart would not find the same player key.
        var tooLong = new string('x', 5000);
        Assert.False(player.Do(() => new AccountActions(player.Game.Client).Bind("me@example.org", tooLong)));
        player.Restart();

        Assert.Equal(("me@example.org", key), (player.Player.Settings.Email, player.Player.Key));
    }

    /// <summary>
    /// With this merge list 9 and 12 fall into g1, and the next group starts at 13. Server 135,
    /// past the last entry, still belongs to g13, while 100, the number used by the test server
    /// switch, stays in a group of its own.
    /// </summary>
    [Theory]
    [InlineData(9, "g1")]
    [InlineData(12, "g1")]
    [InlineData(13, "g13")]
    [InlineData(135, "g13")]
    [InlineData(100, "g100")]
    public void Merged_servers_share_a_group(int server, string group) =>
        Assert.Equal(group, ServerNames.GroupOf(server, mergeList: "10,12,14"));

    /// <summary>
    /// Going home first gives every call the same starting page, whatever message or form the
    /// previous one left open. The labels are the English ones, so the player's language must be
    /// English.
    /// </summary>
    private static void Submit(TestPlayer player, string action, string email, string password)
    {
        player.GoHome();
        player.Ui.Click("Settings");
        player.Ui.Click("Account");
        player.Ui.Click(action);
        player.Ui.Fill("E-mail", email);
        player.Ui.Fill("Password", password);
        player.Ui.Click("Confirm");
    }
}
