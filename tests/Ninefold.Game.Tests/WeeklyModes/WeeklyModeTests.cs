/*
 * Plays the weekly modes through a test server and a simulated player, from the schedule to the
 * payout. A test sets up the week or the boards, acts through the interface or the session, then
 * moves the clock and checks what was stored. A change to the running week has to come before
 * Join, as it only reaches players who join or restart afterwards. Score tables are keyed by date
 * without padding: 2027314 is 14 March 2027, and five days' advance leads to 2027321.
 */
using Ninefold.Engine.Hosting;
using Ninefold.Game.Battles;
using Ninefold.Game.Events;
using Ninefold.Game.WeeklyModes;
using Ninefold.Harness.Battles;

namespace Ninefold.Game.Tests.WeeklyModes;

public sealed class WeeklyModeTests : ServerTest
{
    /// <summary>
    /// The numbers after the day are gathered into kinds and compared in order. A kind may come up
    /// more than once, as 38 does three times in the second row.
    /// </summary>
    [Theory]
    [InlineData(2024, 5, 14, 101, 116, 114, 110, 115, 118, 101, 108)]
    [InlineData(2025, 1, 1, 38, 22, 21, 33, 38, 36, 38, 34)]
    public void The_date_decides_the_war_team(int year, int month, int day, params int[] kinds) =>
        Assert.Equal(kinds, WarTeam.Of(new GameDate(year, month, day)).Kinds);

    [Fact]
    public void A_page_left_open_cannot_carry_its_mode_into_the_next_week()
    {
        // The clock starts in the week of 14 March, so this changes only the week that the five
        // days lead into.
        Server.Set($"{WeekPlan.Root}/3/21/eve2", (int)WeeklyEvent.Bet);
        var player = Server.Join();
        player.GoTo(Feature.WorldBoss);

        Server.AdvanceDays(5);
        while (player.Ui.Top is { IsPopup: true } popup) player.Do(popup.Close);
        player.Do(player.Session.WorldBoss.Fight);

        Assert.Single(player.Nav.Screens.All);
        Assert.Equal(WeeklyMode.DailyTries, player.Session.WorldBoss.Tries);
    }

    [Fact]
    public void The_third_wave_waits_for_a_refill_and_a_quit_still_pays()
    {
        Server.SetWeek(WeeklyEvent.War, EventCurrency.RouletteKeys);
        Server.SetDropMultiplier(3);
        var player = Server.Join();
        player.GoTo(Feature.War);
        player.Ui.Click("OK");
        player.Ui.Click("Fight");

        var battle = player.Session.Battles.Current!;
        // Kills whoever stands, except during a pause, until a refill is offered. The ten seconds
        // run afterwards show that the offer does not lapse by itself.
        while (((WarRun)battle.Mode).Offers.Count == 0)
        {
            if (!battle.IsPaused) foreach (var enemy in battle.Enemy.Living) enemy.KillForGood();
            battle.Step();
        }

        battle.Run(10);
        Assert.True(battle.IsPaused);
        player.Ui.Click("Refill0");
        player.Do(() => ((WarRun)battle.Mode).Pick(battle, 0));
        Assert.Equal(9, battle.Player.Reserves.Count);

        player.Do(player.Session.Battles.Quit);
        player.Ui.Advance(1);
        player.Restart();
        // Read after a restart, so that the values come from storage and not from the session that
        // fought.
        Assert.Equal((3, 1), (player.Session.War.Total.Value, player.Session.War.Tries));
        Assert.Equal((25, 15), (player[Item.HeroShards], player[Item.RouletteKeys]));
    }

    [Fact]
    public void The_war_stands_still_while_the_player_is_asked_to_leave_it_by_button_or_key()
    {
        Server.SetWeek(WeeklyEvent.War, EventCurrency.RouletteKeys);
        var player = Server.Join();
        player.GoTo(Feature.War);
        player.Ui.Click("OK");
        player.Ui.Click("Fight");
        var battle = player.Session.Battles.Current!;
        var start = battle.TimeLeft;
        foreach (var ask in (Action[])[() => player.Ui.Click("Quit"), () => player.Ui.Press(Key.Escape)])
        {
            player.Ui.Advance(6);
            var timeLeft = battle.TimeLeft;
            ask();
            player.Ui.Advance(10);
            Assert.Equal(timeLeft, battle.TimeLeft);
            player.Ui.Click("No");
        }

        // Of the 13 seconds played, the countdown took 4 and nothing of the 20 held counts.
        player.Ui.Advance(1);
        // Six seconds before each question and one at the end make the 13; less the countdown that
        // leaves 9, give or take one.
        Assert.InRange(start - battle.TimeLeft, 8, 10);
    }

    [Fact]
    public void Scores_made_offline_are_paid_at_once_and_added_when_the_connection_is_back()
    {
        Server.SetWeek(WeeklyEvent.WorldBoss, EventCurrency.ExchangeItems);
        var player = Server.Join();
        var row = $"worldboss/2027314/{player.Player.ServerGroup}/{player.Player.Key}";
        Server.Set(row, new { value = 9000 });
        var diamonds = player[Item.Diamonds];

        player.GoOffline();
        for (var fight = 0; fight < 3; fight++) FightBoss(player, score: 1234.9);
        Assert.Equal(diamonds + 500, player[Item.Diamonds]);

        player.GoOnline();
        player.Ui.Advance(11);
        // Three fights of 1234.9 add 2468, twice 1234: fractions are dropped and one fight adds
        // nothing. The sum goes on top of the 9000 already stored.
        Assert.Equal(9000 + 2468, Server[$"{row}/value"].AsInt());

        player.GoHome();
        player.GoTo(Feature.WorldBoss);
        player.Ui.Click("Claim");
        Assert.Equal((1, 5), (player.Record["wbmises"].AsInt(), player[Item.Feathers]));
    }

    [Fact]
    public void A_new_week_pays_the_ranked_and_resets_everybodys_tiers()
    {
        var player = Server.Join(new PlayerSetup { Record = { ["warmises"] = 3, ["wbmises"] = 2 } });
        var group = player.Player.ServerGroup;
        Server.FillBoard($"war/2027314/{group}", top: 900, count: 50);
        Server.Set($"war/2027314/{group}/{player.Player.Key}", new { value = 1 });
        // The test puts no other row on this board, so one point is enough for first place; on the
        // war board fifty others compete.
        Server.Set($"worldboss/2027314/{group}/{player.Player.Key}", new { value = 1 });
        var diamonds = player[Item.Diamonds];

        Server.AdvanceDays(5);
        Assert.Equal((0, 0), (player.Record["warmises"].AsInt(), player.Record["wbmises"].AsInt()));
        Assert.InRange(player[Item.Diamonds] - diamonds, 20_000, 29_999);
        Assert.True(player.Player.Profile.Titles.Owns(4));

        // Each panel writes its amount after an "x", in full: no "20K" for the first place's diamonds.
        List<string> paid = [];
        // Amounts are read before the click that dismisses their panel. The limit of four ends the
        // loop even if a popup stays open.
        for (var panel = 0; panel < 4 && player.Ui.Top is { IsPopup: true }; panel++)
        {
            paid.AddRange(player.Ui.Texts.Where(text => text.StartsWith('x')));
            player.Ui.Click("OK");
        }

        Assert.Contains("x20000", paid);
        Assert.Contains("x50", paid);
        Assert.False(player.IsAllowed(cloud => cloud.At($"war/2027321/{group}/Otherserver1/value").Set(1)));
    }

    /// <summary>
    /// Writes the score outright and quits, so the result does not depend on how the battle goes.
    /// If no battle has opened, the score is skipped and Quit is still called.
    /// </summary>
    private static void FightBoss(TestPlayer player, double score)
    {
        player.Do(player.Session.WorldBoss.Fight);
        player.Session.Battles.Current?.Score = score;
        player.Do(player.Session.Battles.Quit);
        player.Ui.Advance(1);
    }
}
