/*
 * Checks the weekly schedule and what hangs on it: the event and currency in force, the shops,
 * event drops, mission madness and the right to write to the cloud. Most tests set the current
 * week's row or remove schedule data before the player joins, then read the result from the
 * session or the screen. The server's default clock stands at noon on 10 March 2027, which the
 * expected times and changes of week rely on.
 */
using Ninefold.Game.Events;

namespace Ninefold.Game.Tests.Events;

public sealed class ScheduleTests : ServerTest
{
    [Fact]
    public void A_fresh_server_pairs_every_mode_with_every_currency_and_changes_both_each_week()
    {
        // Flattens the stored months into one list of weeks in stored order, so that neighbours in
        // the array are neighbours in time.
        WeekPlan[] weeks =
            [.. Server[WeekPlan.Root].Children.SelectMany(month => month.Children).Select(week => WeekPlan.Read(week))];

        Assert.Equal(48, weeks.Length);
        Assert.Equal(16, weeks.DistinctBy(week => (week.WeeklyEvent, week.Currency)).Count());
        // The first week is put behind the last, so the change from the year's end to its
        // beginning is checked like the others.
        Assert.All(weeks.Zip([.. weeks[1..], weeks[0]]), pair => Assert.True(
            pair.First.WeeklyEvent != pair.Second.WeeklyEvent && pair.First.Currency != pair.Second.Currency));
        Assert.All(weeks, week => Assert.True(week.Factors.Min() > 0 && week.Goals.SequenceEqual(week.Goals.Order())));
    }

    [Fact]
    public void A_new_week_calls_for_attention_until_its_events_have_been_looked_at()
    {
        Server.SetWeek(WeeklyEvent.Ladder, EventCurrency.Emeralds);
        var player = Server.Join();
        var schedule = player.Session.Events.Schedule;
        // The 11th is a new day in the same week, so no attention is called for. Four days later,
        // on the 15th, the week ending on the 14th is over.
        Server.AdvanceDays();
        Assert.False(schedule.IsNewWeekUnseen);

        Server.AdvanceDays(4);
        Assert.True(schedule.IsNewWeekUnseen && player.Nav.HasBadge(Feature.Events));

        player.GoTo(Feature.Events);
        Assert.False(schedule.IsNewWeekUnseen);
    }

    [Fact]
    public void The_preview_looks_into_the_new_year_and_a_missing_week_leaves_the_last_in_force()
    {
        Server = new TestServer(new DateTimeOffset(2026, 12, 30, 12, 0, 0, TimeSpan.Zero));
        Server.SetWeek(WeeklyEvent.Ladder, EventCurrency.ExchangeKeys);
        // The event is stored as the text "3" and the currency as the number 1; both must be read,
        // as War and roulette keys. The week after has no row at all.
        Server.Set($"{WeekPlan.Root}/1/7", new { eve2 = "3", eve5 = 1 });
        Server.Set($"{WeekPlan.Root}/1/14", null);
        var player = Server.Join();
        var schedule = player.Session.Events.Schedule;

        player.Ui.Click("Events");
        // On 30 December the page offers this week's key exchange and previews the currency of
        // January's first week, whose shop must still be closed.
        Assert.True(player.Ui.CanClick("Key Exchange") && player.Ui.Shows("Roulette Keys"));
        Assert.False(player.Ui.CanClick("Roulette"));

        // The clock moves in two steps so that the player passes through the week of 7 January
        // before reaching the missing one on the 8th. The War week then stays in force.
        Server.AdvanceDays(2);
        Server.AdvanceDays(7);
        Assert.Equal((WeeklyEvent.War, EventCurrency.RouletteKeys), (schedule.WeeklyEvent, schedule.Currency));
    }

    [Theory]
    [InlineData(EventCurrency.Emeralds, Feature.EmeraldShop, Feature.ExchangeShop)]
    [InlineData(EventCurrency.ExchangeItems, Feature.ExchangeShop, Feature.EmeraldShop)]
    public void Only_the_shop_of_the_weeks_currency_is_offered(EventCurrency currency, Feature open, Feature shut)
    {
        Server.SetWeek(WeeklyEvent.Bet, currency);
        var player = Server.Join();

        player.Ui.Click("Events");

        // The features' enum names serve as the texts to click.
        Assert.Equal((true, false), (player.Ui.CanClick($"{open}"), player.Ui.CanClick($"{shut}")));
    }

    /// <summary>
    /// The last day counts in full: at noon on the 10th, an end on the 10th leaves 12 hours. A
    /// start on the 13th is 2.5 days off and reads as 2 days, while one on the 14th, 3.5 days off,
    /// shows no banner yet. The multiplier stays 3 in all rows, even after the end.
    /// </summary>
    [Theory]
    [InlineData(10, 10, "x3 Drop Amount Ends in 12 hours and 0 minutes")]
    [InlineData(8, 13, "x3 Drop Amount Ends in 3 days.")]
    [InlineData(13, 15, "x3 Drop Amount Starts in 2 days.")]
    [InlineData(14, 15, null)]
    [InlineData(7, 9, null)]
    public void The_drop_events_dates_time_the_banner_but_not_the_multiplier(int first, int last, string? banner)
    {
        Server.SetDropMultiplier(3);
        Server.Set("appdata/events/evedrops/start", new { year = 2027, month = 3, day = first });
        Server.Set("appdata/events/evedrops/end", new { year = 2027, month = 3, day = last });

        var schedule = Server.Join().Session.Events.Schedule;

        Assert.Equal((banner, 3), (schedule.DropBanner, schedule.DropMultiplier));
    }

    /// <summary>
    /// Expected is the total of 1000 rolls with the multiplier of 2 applied, and spread is the
    /// deviation allowed for chance. Castle emeralds have a spread of 0: 10 per roll, doubled, is
    /// exactly 20,000.
    /// </summary>
    [Theory]
    [InlineData(EventCurrency.Emeralds, DropSource.Castle, 20_000, 0)]
    [InlineData(EventCurrency.Emeralds, DropSource.Boss, 3840, 800)]
    [InlineData(EventCurrency.RouletteKeys, DropSource.Arena, 714, 100)]
    [InlineData(EventCurrency.ExchangeKeys, DropSource.Raid, 200, 60)]
    [InlineData(EventCurrency.ExchangeItems, DropSource.Survival, 572, 90)]
    public void A_thousand_doubled_rolls_find(EventCurrency currency, DropSource source, int expected, int spread)
    {
        Server.SetWeek(WeeklyEvent.Bet, currency);
        Server.SetDropMultiplier(2);
        var player = Server.Join();
        // Indexed by the number of the currency, so the order here must follow EventCurrency. Key
        // and item currencies consist of several items, whose counts are summed.
        IReadOnlyList<Item>[] families =
            [[Item.Emeralds], [Item.RouletteKeys], Items.ExchangeKeys, Items.ExchangeItems];

        player.Do(() => player.Player.Reports.EventDrops.Add(source, 1000));
        Assert.True(player.Ui.Shows("Event drop!"));

        player.Restart();
        Assert.InRange(families[(int)currency].Sum(item => player[item]), expected - spread, expected + spread);
    }

    [Fact]
    public void Without_a_schedule_nothing_drops_scores_or_can_be_claimed()
    {
        // Removes the whole schedule, not just one week, so there is no earlier week to fall back
        // on.
        Server.Set("events/data", null);
        var player = Server.Join(PlayerSetup.Veteran());
        var (events, emeralds) = (player.Session.Events, player[Item.Emeralds]);

        player.Do(() => player.Player.Reports.EventDrops.Add(DropSource.Arena, 10));
        player.Do(() => player.Player.Inventory.Add(Item.Diamonds, -100));

        Assert.Equal((emeralds, 0), (player[Item.Emeralds], events.Tournament.Total));
        // Both claims are tried, since the second is skipped only if the first succeeds, and that
        // already fails the test.
        Assert.False(events.GlobalEvent.Group.Claim() || events.GlobalEvent.Personal.Claim());
        player.Ui.Click("Events");
        Assert.True(player.Ui.Shows("No event is running"));
    }

    [Theory]
    [InlineData(WeeklyEvent.Ladder, EventCurrency.Emeralds, Item.Emeralds, 800)]
    [InlineData(WeeklyEvent.Bet, EventCurrency.ExchangeKeys, Item.SilverKeys, 10)]
    [InlineData(WeeklyEvent.War, EventCurrency.ExchangeItems, Item.Diamonds, 3000)]
    public void Mission_madness_follows_the_week(WeeklyEvent mode, EventCurrency currency, Item item, int amount)
    {
        Server.SetWeek(mode, currency);
        // The same 5000 is recorded in each case, so the differing bonus and badge come from the
        // week alone. The badge is expected in the Ladder week only.
        var madness = Server.Join(new PlayerSetup { Record = { ["passivio/0"] = 5000 } }).Session.Progress.Madness;

        Assert.Equal(
            (new Reward(item, amount), mode == WeeklyEvent.Ladder),
            (madness.BonusRewards(1)[^1], madness.HasBadge));
    }

    [Fact]
    public void Players_write_their_own_rows_and_votes_and_nothing_that_the_operators_set()
    {
        var (player, other) = (Server.Join(), Server.Join().Player.Key);
        var own = player.Player.Key;
        // Tries to write the number 1 at a path with the player's own rights.
        bool MayWrite(string path) => player.IsAllowed(cloud => cloud.At(path).Set(1));

        string[] boards =
            ["events/9/g1", "g1/keyexchange/9", "g1/roulette/9", "g1/miniraces/B/9", "g1/race/ranking/2"];
        Assert.All(boards, board => Assert.True(MayWrite($"{board}/{own}/value")));
        Assert.All(boards, board => Assert.False(MayWrite($"{board}/{other}/value")));

        string[] closed =
        [
            $"{Server.WeekPath}/eve2", $"events/data/g1/{own}/value", "g1/race/time/index", "appdataZ/notice/index",
            "appdataZ/vote/data/index", $"appdataZ/vote/result/{other.AccountId}",
        ];
        Assert.DoesNotContain(closed, MayWrite);
        Assert.False(player.IsAllowed(cloud => cloud.At($"appdataZ/vote/sugg/{other.AccountId}").Read()));

        bool MayVote(string list, object value) =>
            player.IsAllowed(cloud => cloud.At($"appdataZ/vote/{list}/{own.AccountId}").Set(value));
        // A vote must be a number, and 5 is accepted where 6 is not; the text "1" is refused. A
        // suggestion is refused when it is one character over the limit.
        Assert.Equal(
            [true, false, false, true, false],
            [MayVote("result", 5), MayVote("result", 6), MayVote("result", "1"), MayVote("sugg", "More pets"),
                MayVote("sugg", new string('x', Announcements.MaxSuggestionLength + 1))]);
    }
}
