/*
 * Checks the wording of past moments and time stamps. LastSeen gets both the moment and the
 * present as arguments, so no clock has to be set, and TimeStamps formats a moment by its UTC
 * time.
 */
using System.Globalization;

namespace Ninefold.Game.Tests.Session;

public sealed class TimeTextTests
{
    private static readonly DateTime Now = new(2027, 3, 10, 12, 30, 0, DateTimeKind.Utc);

    /// <summary>
    /// Against 12:30, seven minutes still read as online and eight do not. Hours read one less than
    /// the whole hours passed, but at least one: 07:00 is five and a half hours back and gives 4. A
    /// later moment gives N/A, and from seven days on the text stops counting. Trailing spaces are
    /// part of the expected text.
    /// </summary>
    [Theory]
    [InlineData("2027-03-10 12:23", "Online", "Now")]
    [InlineData("2027-03-10 12:22", "8 minutes ago", "8 minutes ago")]
    [InlineData("2027-03-10 11:40", "50 minutes ago", "50 minutes ago")]
    [InlineData("2027-03-10 11:20", "1 hour ago", "1 hour ago")]
    [InlineData("2027-03-10 10:00", "1 hour ago", "1 hour ago")]
    [InlineData("2027-03-10 07:00", "4 hours ago", "4 hours ago")]
    [InlineData("2027-03-10 13:00", "N/A", "N/A")]
    [InlineData("2027-03-09 12:00", "1 day ago", "1 day ago")]
    [InlineData("2027-03-09 09:00", "1 day ago ", "1 day ago ")]
    [InlineData("2027-03-09 20:00", "15 hours ago", "15 hours ago")]
    [InlineData("2027-03-04 12:00", "6 days ago", "6 days ago")]
    [InlineData("2027-03-03 12:00", ">7 days ago", "7 days ago")]
    [InlineData("2027-02-26 12:00", ">7 days ago", "7 days ago")]
    [InlineData("2027-02-10 12:00", ">7 days ago", "7 days ago")]
    [InlineData("2026-03-10 12:30", ">7 days ago", "7 days ago")]
    [InlineData("2026-12-10 12:30", ">7 days ago", "7 days ago")]
    public void A_moment_reads_as_how_long_ago_it_was(string seen, string text, string brief)
    {
        var moment = DateTime.Parse(seen, CultureInfo.InvariantCulture);

        Assert.Equal((text, brief), (LastSeen.Text(moment, Now), LastSeen.Brief(moment, Now)));
    }

    [Fact]
    public void Days_and_minutes_are_counted_across_the_turn_of_a_month()
    {
        var justAfter = new DateTime(2027, 3, 1, 0, 5, 0, DateTimeKind.Utc);
        var later = new DateTime(2027, 3, 2, 12, 0, 0, DateTimeKind.Utc);

        // February 2027 has 28 days, so 23:50 to 00:05 is 15 minutes, 23:59 is six, and noon on
        // the 26th to noon on 2 March is four days.
        Assert.Equal(
            ("15 minutes ago", "Online", "4 days ago"),
            (LastSeen.Text(new(2027, 2, 28, 23, 50, 0), justAfter), LastSeen.Text(new(2027, 2, 28, 23, 59, 0), justAfter),
                LastSeen.Text(new(2027, 2, 26, 12, 0, 0), later)));
    }

    [Fact]
    public void A_readable_stamp_has_the_month_first_and_the_seconds()
    {
        var moment = new DateTimeOffset(2027, 11, 12, 14, 30, 5, TimeSpan.Zero);

        // The second stamp is 11:07:02 at two hours ahead of UTC, hence 09:07:02.
        Assert.Equal(
            ("11/12 at 14:30:05", "03/05 at 09:07:02"),
            (TimeStamps.Readable(moment), TimeStamps.Readable(new DateTimeOffset(2025, 3, 5, 11, 7, 2, TimeSpan.FromHours(2)))));
    }
}
