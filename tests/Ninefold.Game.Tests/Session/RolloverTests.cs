/*
 * Checks how the game date is split into weeks and months, and how a running, returning or offline
 * game moves to a new day. Where a test moves time, it does so on the test server's clock and then
 * looks at the player's clock, the stored record or the screen.
 */
namespace Ninefold.Game.Tests.Session;

public sealed class RolloverTests : ServerTest
{
    /// <summary>
    /// The week key ends in the last day of its quarter: 7, 14, 21 or 28. 21 to 22 May starts a new
    /// week, but 28 to 31 May does not, since the days after 28 still belong to the fourth. 10
    /// January 2024 gives 2024, 1 and 14.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 5, 5, "2024507", false, false)]
    [InlineData(5, 21, 5, 22, "2024521", true, false)]
    [InlineData(5, 28, 5, 31, "2024528", false, false)]
    [InlineData(10, 31, 11, 1, "20241028", true, true)]
    [InlineData(1, 10, 3, 10, "2024114", true, true)]
    public void Weeks_are_quarters_of_a_month(
        int month, int day, int newMonth, int newDay, string week, bool isNewWeek, bool isNewMonth)
    {
        var change = new DateChange(new GameDate(2024, month, day), new GameDate(2024, newMonth, newDay));

        Assert.Equal((week, isNewWeek, isNewMonth), (change.Old.WeekKey, change.IsNewWeek, change.IsNewMonth));
    }

    /// <summary>
    /// Year and month are 0, and day 0 falls in the quarter that ends on 07, hence 0, 0 and 07.
    /// </summary>
    [Fact]
    public void A_newcomer_leaves_a_week_of_no_calendar() =>
        Assert.Equal(("0007", "00"), (default(GameDate).WeekKey, default(GameDate).MonthKey));

    [Fact]
    public void The_date_moves_on_while_playing_and_while_away()
    {
        Server = new TestServer(new DateTimeOffset(2027, 12, 30, 18, 20, 0, TimeSpan.Zero));
        var player = Server.Join();
        Assert.Equal("1 days.", player.Player.Clock.MonthLeftText);

        Server.AdvanceDays();
        // The last week runs to the end of the month, so at 00:06 on 31 December 23 hours and 54
        // minutes remain.
        Assert.Equal("23 hours and 54 minutes.", player.Player.Clock.WeekLeftText);

        Server.Time.Advance(TimeSpan.FromDays(9));
        player.Restart();
        Assert.Equal(new GameDate(2028, 1, 9), player.Player.Clock.Date);
        Assert.Equal(2028, player.Record["year"].AsInt());
    }

    [Fact]
    public void Only_what_changed_of_the_date_is_written()
    {
        var player = Server.Join();
        // The stored month is changed behind the game's back. Going from 10 to 11 March writes the
        // day alone, so the 7 stays.
        Server.Set($"{player.Player.Key.RecordPath}/month", 7);
        Server.AdvanceDays();

        Assert.Equal((11, 7), (player.Record["day"].AsInt(), player.Record["month"].AsInt()));
    }

    [Fact]
    public void A_date_the_server_does_not_tell_still_reads_the_week_of_the_stored_one()
    {
        var player = Server.Join();
        Server.SetWeek(Game.Events.WeeklyEvent.War);
        player.Do(() => player.Session.Midnight.Answered(Cloud.Snapshot.Empty));

        Assert.Equal(
            (Game.Events.WeeklyEvent.War, new GameDate(2027, 3, 10)),
            (player.Session.Events.Schedule.WeeklyEvent, player.Player.Clock.Date));
    }

    [Fact]
    public void A_midnight_without_connection_is_made_up_when_it_returns()
    {
        var player = Server.Join();
        player.GoOffline();
        Server.AdvanceDays();
        Assert.Equal((10, 1), (player.Player.Clock.Date.Day, player.Ui.Count("Loading")));

        player.GoOnline();
        Server.Advance(TimeSpan.FromSeconds(10));

        Assert.Equal((11, 0), (player.Player.Clock.Date.Day, player.Ui.Count("Loading")));
    }

    [Fact]
    public void A_reminder_shows_in_the_last_minute_of_the_week()
    {
        Server = new TestServer(new DateTimeOffset(2027, 3, 14, 23, 0, 0, TimeSpan.Zero));
        var player = Server.Join();

        Server.Time.Advance(TimeSpan.FromMinutes(59));
        // The server's clock is moved on its own above, so the loop is ticked by the same 59
        // minutes. It is then 23:59 on the 14th, the last day of the second week.
        player.Game.Loop.Tick(59 * 60);
        player.Settle();

        Assert.True(player.Ui.Shows("New week, new rewards"));
    }
}
