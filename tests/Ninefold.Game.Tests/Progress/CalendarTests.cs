/*
 * Tests three day-based rewards: the seven gifts, the monthly sign-in and the scheduled login
 * event. Each test claims, moves the server's clock and claims again, to show what a day, a
 * restart or a new schedule changes. Schedule writes the event's dates and lets time pass before
 * the test goes on.
 */
namespace Ninefold.Game.Tests.Progress;

public sealed class CalendarTests : ServerTest
{
    [Fact]
    public void One_gift_a_day_is_claimed_by_mouse_and_a_missed_day_skips_none()
    {
        var player = Server.Join(new PlayerSetup { Items = { [Item.Diamonds] = 5 } });

        player.Ui.Click("Seven Gifts");
        player.Ui.Click("Claim");
        player.Restart();
        // A second claim on the same day, after a restart, must add nothing: 5 + 20,000 stays
        // 20,005.
        player.Do(player.Session.Progress.Gifts.Claim);
        Assert.Equal((20_005, 5), (player[Item.Diamonds], player.Player.Heroes.Count));

        // Three days on, the next gift is still the second one, the hero of kind 76.
        Server.AdvanceDays(3);
        player.Do(player.Session.Progress.Gifts.Claim);
        Assert.Contains(player.Player.Heroes.All, hero => hero.Kind == 76);
    }

    [Fact]
    public void A_hero_gift_waits_while_the_roster_is_full()
    {
        var player = Server.Join(new PlayerSetup
        {
            Heroes = [.. Enumerable.Repeat(new HeroSetup(Kind: 1), HeroRoster.Capacity)],
            Record = { ["updatesign"] = 6 },
        });

        player.Do(player.Session.Progress.Gifts.Claim);

        Assert.True(player.Ui.Shows("Hero inventory is full"));
        Assert.True(player.Session.Progress.Gifts.CanClaim);
    }

    [Fact]
    public void The_last_sign_in_day_pays_the_months_hero_and_the_calendar_starts_over()
    {
        Server = new TestServer(new DateTimeOffset(2025, 6, 10, 12, 0, 0, TimeSpan.Zero));
        var player = Server.Join(new PlayerSetup { Level = 100, Record = { ["signin"] = 20 } });

        player.Do(player.Session.Progress.SignIn.Claim);
        // The repeated claim must not start the new round on the same day, so there is no
        // NatureScroll yet.
        player.Do(player.Session.Progress.SignIn.Claim);
        Assert.Equal((150, 0), (player.Player.Heroes.Shards[80], player[Item.NatureScroll]));

        Server.AdvanceDays(3);
        player.Do(player.Session.Progress.SignIn.Claim);
        // Three calls but two paid claims, which is what values7 holds.
        Assert.Equal((1, 2), (player[Item.NatureScroll], player.Record["values7"].AsInt()));
    }

    [Fact]
    public void The_login_event_follows_the_operators_dates_and_restarts_with_a_new_first_day()
    {
        Server = new TestServer(new DateTimeOffset(2027, 3, 10, 23, 30, 0, TimeSpan.Zero));
        var player = Server.Join();
        var loginEvent = player.Session.Progress.LoginEvent;

        // March has no 32nd day; such a schedule offers no event instead of failing.
        Schedule(firstDay: 10, lastDay: 32);
        Assert.False(loginEvent.IsOffered);

        // The last day counts in full: from 23:30 the event has half an hour left.
        Schedule(firstDay: 10, lastDay: 10);
        player.Ui.Click("Login event");
        Assert.True(player.Ui.Shows("Ends in 0 hours and 30 minutes"));
        player.Ui.Click("Claim");

        // A later end keeps the progress, so today's gift stays claimed.
        Schedule(firstDay: 10, lastDay: 11);
        Assert.Equal((1, false), (loginEvent.NextGift, loginEvent.CanClaim));

        Schedule(firstDay: 9, lastDay: 11);
        Assert.Equal((0, true), (loginEvent.NextGift, loginEvent.CanClaim));
        // The record holds the new first day, 9 March 2027, as 270309. A different first day is
        // what restarts the event.
        Assert.Equal(270_309, player.Record["login/loginevid"].AsInt());

        Server.AdvanceDays(2);
        Assert.False(loginEvent.IsOffered);
    }

    private void Schedule(int firstDay, int lastDay)
    {
        Server.Set("appdata/events/loginevent", new
        {
            start = new { year = 2027, month = 3, day = firstDay },
            end = new { year = 2027, month = 3, day = lastDay },
        });
        // The clock has to move on before a running game is expected to show the new dates.
        Server.Advance(TimeSpan.FromSeconds(15));
    }
}
