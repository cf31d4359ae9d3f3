/*
 * Checks the two calendars of mini races, spending and progress, and the races a player runs
 * through them. Calendar tests turn a date into a key and ask the calendar for that key's subject
 * and prizes. The player tests join a simulated server, spend items or report values, and move the
 * server's clock until a race ends. Several need a particular date, so they replace Server before
 * anyone joins.
 */
using Ninefold.Game.Events;

namespace Ninefold.Game.Tests.Events;

public sealed class MiniRaceTests : ServerTest
{
    // A fuse book race is on its last day, and an arena race on its first; both have the key 10000.
    private static readonly DateTimeOffset Noon = new(2024, 10, 4, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The spending race is on its last day and the progress race on its first, yet both give key
    /// 10000. The key alone therefore doesn't identify a race; it has to be asked of the right
    /// calendar. Key + 1 gives the subject of the race that follows.
    /// </summary>
    [Theory]
    [InlineData("A", 0, 3, PrizeKind.Scrolls, new[] { 8, 5, 2, 9, 4, 1, 8, 3 })]
    [InlineData("B", 4, 3, PrizeKind.WildPieces, new[] { 0, 7, 4, 7, 2, 3, 0, 1 })]
    public void The_date_decides_the_race(string letter, int subject, int next, PrizeKind prize, int[] milestones)
    {
        var races = letter == "A" ? MiniRaceCalendar.Spending : MiniRaceCalendar.Progress;
        var key = races.KeyOn(new DateOnly(2024, 10, 4));

        Assert.Equal(
            (10_000, subject, next, prize),
            (key, races.SubjectOf(key, 2024), races.SubjectOf(key + 1, 2024), races.PrizeOf(key, 2024)));
        Assert.Equal(milestones, Enumerable.Range(0, 8).Select(step => (int)races.MilestonePrizeOf(key, 2024, step)));
    }

    /// <summary>
    /// Place and level both shape the amount: 500 diamonds for place 51 at level 100, but 4500 for
    /// place 7 at level 200.
    /// </summary>
    [Theory]
    [InlineData(PrizeKind.Diamonds, 51, 100, 500)]
    [InlineData(PrizeKind.Diamonds, 7, 200, 4500)]
    [InlineData(PrizeKind.Firestones, 3, 100, 600_000)]
    [InlineData(PrizeKind.Scrolls, 51, 1, 1)]
    [InlineData(PrizeKind.WildPieces, 51, 1, 2)]
    public void A_place_earns(PrizeKind kind, int place, int level, int amount) =>
        Assert.Equal(amount, RankPrizes.OfMiniRace(kind, place, level).Amount);

    [Fact]
    public void Last_months_tower_does_not_count_for_a_player_who_returns_after_its_reset()
    {
        var races = MiniRaceCalendar.Progress;
        // Searches month by month from January 2027 for a first of the month that falls in a tower
        // race, so that the monthly reset and the race coincide. First throws if 60 months hold
        // none.
        var firstOfMonth = Enumerable.Range(0, 60).Select(month => new DateOnly(2027, 1, 1).AddMonths(month))
            .First(day => races.SubjectOf(races.KeyOn(day), day.Year) == (int)ProgressRace.Tower);
        Server = new TestServer(new DateTimeOffset(firstOfMonth.AddDays(-3), new TimeOnly(12, 0), TimeSpan.Zero));
        var player = Server.Join(new PlayerSetup { Record = { ["tower"] = 87 } });

        Server.Time.Advance(TimeSpan.FromDays(3));
        player.Relaunch();
        player.Start();

        // The recorded 87 belongs to the month before. Had it been reported before the reset, the
        // score would be 87 instead of 1.
        Assert.Equal(1, player.Session.Events.MiniRaces.Progress.Score);
    }

    /// <summary>
    /// Joining at noon and waiting 6:30:00 leaves 5:30:00 until midnight. At 950 ms the fraction is
    /// dropped and the text stays; at 1000 ms 5:29:59 is left, which is cut down to 29 minutes.
    /// </summary>
    [Theory]
    [InlineData(0, "5 hours and 30 minutes left")]
    [InlineData(50, "5 hours and 30 minutes left")]
    [InlineData(950, "5 hours and 30 minutes left")]
    [InlineData(1000, "5 hours and 29 minutes left")]
    public void The_time_left_counts_from_the_whole_second_of_the_clock(int milliseconds, string text)
    {
        var player = Server.Join();
        Server.Advance(new TimeSpan(6, 30, 0) + TimeSpan.FromMilliseconds(milliseconds));

        Assert.Equal(text, player.Session.Events.MiniRaces.Progress.TimeLeftText);
    }

    [Fact]
    public void Spending_reaches_milestones_and_the_race_pays_once_when_it_ends()
    {
        var player = JoinAtNoon();
        Spend(player, Item.FuseCards, 20);
        // Diamonds are not this race's subject, so they must add nothing: the score is 20 + 5 = 25
        // fuse cards, the 5 being added after a restart to prove the 20 were stored.
        Spend(player, Item.Diamonds, 100);
        player.Restart();
        Spend(player, Item.FuseCards, 5);

        player.Ui.Click("Mini Races");
        player.Ui.Click("Claim", near: "25/10");
        player.Ui.Click("Claim", near: "25/25");
        Assert.False(player.Ui.CanClick("Claim"));
        // 100 cards less 25 spent leaves 75, so the two claims paid 2 cards and one chest.
        Assert.Equal((77, 1), (player[Item.FuseCards], player[Item.MythicChest]));

        Server.AdvanceDays();
        var race = player.Session.Events.MiniRaces.Spending;
        Assert.True(player.Ui.Shows("Rank 1"));
        Assert.Equal(
            (3, 0, 0, "1 days."),
            (player[Item.FireScroll], race.Score, race.Milestones.Claimed, race.TimeLeftText));

        // Puts the stored day back to the 4th while the clock stands on the 5th, so the restart
        // meets the change of day again. The three scrolls must not be paid twice.
        Server.Set($"{player.Player.Key.RecordPath}/day", 4);
        player.Restart();
        Assert.Equal(3, player[Item.FireScroll]);
    }

    [Fact]
    public void The_progress_race_keeps_the_best_value_over_both_its_days()
    {
        var player = JoinAtNoon();
        void Reach(ProgressRace mode, int value) =>
            player.Do(() => player.Player.Reports.ProgressRace.Reach(mode, value));

        Reach(ProgressRace.Arena, 400);
        Server.AdvanceDays();
        Reach(ProgressRace.Arena, 380);
        // The tower is not the subject of this race, so even 900 must leave the arena's 400 in
        // place.
        Reach(ProgressRace.Tower, 900);
        Assert.Equal((400, 0), (player.Session.Events.MiniRaces.Progress.Score, player[Item.MythicWild]));

        Server.AdvanceDays(9);
        Assert.Equal(80, player[Item.MythicWild]);
    }

    [Fact]
    public void Reports_wait_until_the_stored_score_is_known()
    {
        var player = JoinAtNoon();
        var row = $"g1/miniraces/A/10001/{player.Player.Key}/value";
        var race = player.Session.Events.MiniRaces.Spending;
        // The next race, key 10001, already holds 40 points on the server before the client learns
        // of it.
        Server.Set(row, 40);

        player.GoOffline();
        player.Do(() => race.SetUp(new DateOnly(2024, 10, 5)));
        Spend(player, Item.WindScroll, 2);
        // Offline, the client can't know the 40, so the 2 scrolls wait and open no milestone. Once
        // online they are added to it, giving 42 rather than overwriting it with 2.
        Assert.False(race.Milestones.HasClaim);

        player.GoOnline();
        Server.Advance(TimeSpan.FromSeconds(15));
        Assert.Equal((42, 42), (race.Score, Server[row].AsInt()));
    }

    [Fact]
    public void Milestones_start_over_even_when_the_ended_race_pays_nothing()
    {
        var player = JoinAtNoon(new PlayerSetup
        {
            Record = { ["minirace/raceA_mileIndex"] = 3, ["minirace/raceB_mileIndex"] = 2 },
        });

        Server.AdvanceDays();

        // Only race A ended overnight, so its claims return to 0 while race B, still on its first
        // day at noon, keeps its 2.
        Assert.Equal([0, 2], player.Record["minirace"].Children.Select(claims => claims.AsInt()));
    }

    [Fact]
    public void Each_ticket_counts_once()
    {
        // The fixed year 2024 holds for the whole search, since 59 days after 4 October is still 2
        // December.
        var day = Enumerable.Range(0, 60).Select(days => Noon.AddDays(days)).First(noon =>
            MiniRaceCalendar.Spending.SubjectOf(MiniRaceCalendar.Spending.KeyOn(DateOnly.FromDateTime(noon.Date)), 2024)
            == (int)SpendingRace.UnderworldTickets);
        Server = new TestServer(day);
        var player = Server.Join();

        Spend(player, Item.UnderworldTickets, 30);

        Assert.Equal(30, player.Session.Events.MiniRaces.Spending.Score);
    }

    /// <summary>
    /// Spends by adding a negative amount to the inventory, which the races count as spending.
    /// </summary>
    private static void Spend(TestPlayer player, Item item, int amount) =>
        player.Do(() => player.Player.Inventory.Add(item, -amount));

    /// <summary>
    /// Replaces the test's server, so it must come before anything else is set on Server. The 100
    /// fuse cards are given only when no setup is passed.
    /// </summary>
    private TestPlayer JoinAtNoon(PlayerSetup? setup = null)
    {
        Server = new TestServer(Noon);
        return Server.Join(setup ?? new PlayerSetup { Items = { [Item.FuseCards] = 100 } });
    }
}
