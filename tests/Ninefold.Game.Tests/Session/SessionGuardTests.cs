/*
 * Checks when a game must stop and what it may still write. The reason is read from Player.Guard,
 * the panel from the screen and the stored balance from the record, because the balance in memory
 * may differ. A stop can come from a second game, later sign-ins, a ban, the operators' settings
 * or an unanswered token; the last of these is lifted once the connection returns.
 */
namespace Ninefold.Game.Tests.Session;

public sealed class SessionGuardTests : ServerTest
{
    private static readonly TimeSpan Poll = TimeSpan.FromSeconds(15);

    [Fact]
    public void A_second_game_stops_the_first_which_then_writes_nothing()
    {
        var first = Server.Join(new PlayerSetup { Items = { [Item.Diamonds] = 10 } });
        var second = Server.Launch(first.Device);
        second.Start();
        Server.Settle();

        // Both games grant after the second has started. Only the second's 1 may arrive, giving 10
        // + 1 = 11; a write by the first would show in the balance.
        first.Do(() => first.Player.Grant(new Reward(Item.Diamonds, 1000)));
        second.Do(() => second.Player.Grant(new Reward(Item.Diamonds, 1)));

        Assert.True(first.Ui.Shows("Session ended"));
        Assert.Null(second.Player.Guard.Reason);
        Assert.Equal(11, second.Record["diamonds"].AsInt());
    }

    [Fact]
    public void A_game_signed_out_by_later_sign_ins_says_so_writes_nothing_and_signs_in_again()
    {
        var player = Server.Join(new PlayerSetup { Items = { [Item.Diamonds] = 10 } });
        Server.SignInElsewhere(player, times: 32);

        player.Do(() => player.Player.Grant(new Reward(Item.Diamonds, 1000)));
        player.Ui.Advance(30);

        Assert.Equal(StopReason.SignedOut, player.Player.Guard.Reason);
        Assert.True(player.Ui.Shows("Signed out"));
        Assert.Equal(10, player.Record["diamonds"].AsInt());
        player.Ui.Click("Sign in");
        Assert.Null(player.Game.StartScreen.StopReason);
        player.Start();
        // The new sign-in loads the stored balance, so the 1,000 granted in between are gone.
        Assert.Equal(10, player[Item.Diamonds]);
    }

    /// <summary>
    /// The device runs 1.25: a version of 1.3 asks for an update, an equal one does not.
    /// </summary>
    [Theory]
    [InlineData("state", 1, StopReason.Maintenance)]
    [InlineData("version", 1.3, StopReason.UpdateRequired)]
    [InlineData("version", 1.25, null)]
    public void The_operators_are_heard_even_after_a_failed_poll(string node, double value, StopReason? reason)
    {
        var player = Server.Join();
        player.Device.Version = "1.25";
        player.GoOffline();
        // This poll fails for lack of a connection, and the next one must still take place.
        Server.Advance(Poll);
        player.GoOnline();

        Server.Set($"appdata/{node}", value);
        Server.Advance(Poll);
        Assert.Equal(reason, player.Player.Guard.Reason);

        // Five seconds later only maintenance has closed the game; a required update leaves it
        // open.
        Server.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal(reason == StopReason.Maintenance, player.Device.HasQuit);
    }

    [Fact]
    public void The_operators_notice_shows_at_home_in_the_players_language_and_outlasts_a_read_without_it()
    {
        var player = Server.Join();
        Assert.False(player.Ui.Shows(player.Player.Texts[StartLabel.DefaultMaintenance]));

        Server.Set("appdata/maint", "Servers restart at ten");
        Server.Set("appdata/maint-ru", "Перезапуск в десять");
        Server.Advance(Poll);
        Assert.True(player.Ui.Shows("Servers restart at ten"));

        player.Do(() => player.Player.Settings.Language = Language.Russian);
        Assert.True(player.Ui.Shows("Перезапуск в десять"));

        // Removing the Russian text leaves the last one read on the screen instead of falling back
        // to the English.
        Server.Set("appdata/maint-ru", null);
        Server.Advance(Poll);
        Assert.True(player.Ui.Shows("Перезапуск в десять"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_banned_device_or_account_is_not_loaded(bool byDevice)
    {
        var player = Server.Join();
        var record = player.Player.Key.RecordPath;
        Server.Set(byDevice ? $"ban/{player.Device.Id}" : $"{record}/ban", 1);

        player.Restart();

        Assert.Null(player.Game.Session);
        Assert.True(player.Ui.Shows("has been banned"));
        // Its game never asks for the record, so nothing notes the device against the account.
        Assert.False(Server[$"{record}/bandevice"].Exists);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ban_or_maintenance_set_while_playing_shows_its_panel_at_the_next_write(bool byBan)
    {
        var player = Server.Join(new PlayerSetup { Items = { [Item.Diamonds] = 10 } });
        Server.Set(byBan ? $"{player.Player.Key.RecordPath}/ban" : "appdata/state", 1);

        // No poll is waited for: this write itself must come upon the ban or the maintenance, and
        // the stored 10 must stay.
        player.Do(() => player.Player.Grant(new Reward(Item.Diamonds, 1000)));

        Assert.Equal(byBan ? StopReason.Banned : StopReason.Maintenance, player.Player.Guard.Reason);
        Assert.True(player.Ui.Shows(byBan ? "has been banned" : "Maintenance"));
        Assert.Equal(10, player.Record["diamonds"].AsInt());
    }

    [Fact]
    public void What_is_written_behind_a_slow_token_is_kept()
    {
        var player = Server.Join();
        player.GoOffline();
        player.Do(player.Player.Guard.RegisterToken);
        // Four seconds without an answer to the token stop the game as lost.
        player.Ui.Advance(4);
        Assert.Equal(StopReason.SessionLost, player.Player.Guard.Reason);

        // Granted while the game is stopped, and still stored once the connection returns.
        // 16,777,217 is 2^24 + 1, the first whole number a float cannot hold, so a path through
        // float would give 16,777,216.
        player.Do(() => player.Player.Grant(new Reward(Item.EvolveGems, 16_777_217)));
        player.GoOnline();

        Assert.Null(player.Player.Guard.Reason);
        Assert.Equal(16_777_217, player.Record["evolvegems"].AsLong());
    }
}
