/*
 * Checks the weekly tournament and the global event built on the same board, along with the strip
 * that announces points on screen. Reports and spending turn into points through the week's
 * factors, the points go to the player's row on the board, and the ended week is paid by rank when
 * the player next starts. The constructor fixes the factors, tiers and prizes from which the
 * expected numbers follow. The layout tests compare widget bounds taken from the running
 * interface.
 */
using Ninefold.Engine.Hosting;
using Ninefold.Engine.Widgets;
using Ninefold.Game.Battles;
using Ninefold.Game.Events;
using Ninefold.Harness.Battles;
using SkiaSharp;

namespace Ninefold.Game.Tests.Events;

public sealed class TournamentTests : ServerTest
{
    /// <summary>
    /// The board's key is the year, month and day of the week's end run together: 2027, 3 and 14.
    /// </summary>
    private const string Board = "events/2027314/g1";

    /// <summary>
    /// Runs before each test, as xUnit creates a new instance for each. Removing the race event
    /// keeps its prizes out of the balances checked here. Of the twelve factors only three are
    /// above zero: a spent diamond is worth 3 points, a survival wave 2 and a level 10.
    /// </summary>
    public TournamentTests()
    {
        Server.Set("g1/race", null);
        Server.Set(Server.WeekPath, new
        {
            eve3 = (int)PrizeKind.Diamonds,
            eve4 = (int)PrizeKind.HeroShards,
            multis = (int[])[0, 0, 0, 3, 0, 0, 2, 0, 0, 10, 0, 0],
            tiers = (int[])[50_000, 100_000, 200_000, 400_000, 800_000],
            gindexes = (int[])[6, 7, 0, 0, 0],
        });
    }

    [Fact]
    public void The_points_pass_at_the_top_clear_of_the_power_strip_and_the_words_of_the_page()
    {
        var setup = new PlayerSetup
        {
            Level = 360,
            Heroes = [new(150, 2)],
            Items = { [Item.Firestones] = 1_000_000, [Item.Diamonds] = 1000 },
            Record = { ["tutsy/artitut"] = 1 },
        };
        var player = Server.Join(setup);
        player.GoHome();
        player.GoTo(Feature.Heroes);
        player.Ui.Click("LevelUp");
        // The level-up brings the power strip and the spent diamonds bring the points strip, so
        // both are on screen together.
        player.Do(() => player.Player.Inventory.TrySpend(new Reward(Item.Diamonds, 100)));

        var roots = player.Shell.Ui.Inspect();
        var strips = roots.SelectMany(root => root.SelfAndDescendants())
            .Where(widget => widget.Name is "PowerFlash" or "PointsFlash").Select(widget => widget.Bounds).ToList();
        Assert.Equal(2, strips.Count);
        Assert.False(strips[0].IntersectsWith(strips[1]));
        Assert.All(strips, strip => Assert.InRange(strip.Bottom, 0, UiHost.Height / 2));
        // The points strip carries words of its own, so overlapping text is looked for in the
        // first root only.
        Assert.DoesNotContain(
            roots[0].SelfAndDescendants().OfType<TextWidget>(),
            words => strips.Any(words.Bounds.IntersectsWith));
    }

    [Fact]
    public void What_passes_over_a_battle_keeps_clear_of_the_whole_clock_not_only_its_digits()
    {
        var player = Server.Join();
        player.Do(() => player.Session.Battles.Start(
            Skirmish.Between([new(Kind: 1, Level: 9)], [new(Kind: 0, Level: 9)], BattleType.Survival)));
        player.Ui.Advance(1);

        // The widget named Clock holds just the digits; its parent is the whole panel that must
        // stay uncovered.
        var clock = player.Shell.Ui.Inspect()[0].SelfAndDescendants().Single(widget => widget.Name is "Clock").Parent!;
        // The wanted place reaches 4 units into the panel's lower edge, below the digits, so it
        // has to be moved although it may touch no words.
        var wanted = SKRect.Create(clock.Bounds.Left, clock.Bounds.Bottom - 4, clock.Bounds.Width, 40);
        Assert.False(player.Shell.Ui.ClearOfWords(wanted).IntersectsWith(clock.Bounds));
    }

    [Fact]
    public void Points_shown_on_a_victory_panel_move_clear_of_the_clock_of_the_next_stage()
    {
        var player = Server.Join(new PlayerSetup { Record = { ["stage"] = 30 } });
        player.Ui.Click("Fight");
        player.Do(() => player.Session.Battles.Current!.Defeat(Side.Enemy));
        // The waits are kept short so that the strip is still showing when the next stage opens;
        // Single throws if it has already gone.
        player.Ui.Advance(0.3f);
        player.Do(() => player.Player.Reports.TournamentBests.Reach(TournamentBest.SurvivalWave, 80));
        player.Ui.Advance(0.1f);

        player.Ui.Click("Next stage");
        player.Ui.Advance(0.1f);
        var roots = player.Shell.Ui.Inspect();
        var strip = roots.SelectMany(root => root.SelfAndDescendants()).Single(widget => widget.Name is "PointsFlash");
        var clock = roots[0].SelfAndDescendants().Single(widget => widget.Name is "Clock").Parent!;
        Assert.False(strip.Bounds.IntersectsWith(clock.Bounds), $"{strip.Bounds} {clock.Bounds}");
    }

    [Fact]
    public void Opening_the_events_enters_the_player_and_later_reports_only_raise_the_score()
    {
        var player = Server.Join(new PlayerSetup { Level = 20, Record = { ["highestwave"] = 40 } });
        var reports = player.Player.Reports;

        player.Ui.Click("Events");
        player.Ui.Click("Tournament");
        // Level 20 gives 200 points and wave 40 gives 80, which make up 280 of the 281.
        Assert.True(player.Ui.Shows("281 Points") && player.Ui.Shows("Tester"));

        // The new wave equals the points held for the old one.
        player.Do(() => reports.TournamentBests.Reach(TournamentBest.SurvivalWave, 80));
        // Wave 80 is worth 160 points, 80 more than wave 40, which takes 281 to 361.
        Assert.True(player.Ui.Shows("+80 Points"));
        Assert.Equal(361, Server[$"{Board}/{player.Player.Key}/value"].AsInt());

        player.Do(() => reports.TournamentBests.Reach(TournamentBest.SurvivalWave, 60));
        player.Do(() => player.Player.Inventory.TrySpend(new Reward(Item.Diamonds, 100)));
        player.Restart();
        // The lower wave of 60 changes nothing, and 100 diamonds at 3 points each raise 361 to
        // 661, both in the session and on the board.
        Assert.Equal(
            (661, 661),
            (player.Session.Events.Tournament.Total, Server[$"{Board}/{player.Player.Key}/value"].AsInt()));
    }

    [Fact]
    public void A_huge_score_stops_at_the_largest_number_and_a_rivals_bad_row_spoils_nothing()
    {
        // The rival's value is text instead of a number; the row must still be listed by name
        // without breaking the page.
        Server.Set($"{Board}/rival", new { name = "Mallory", prof = 9999, value = "lots" });
        var player = Server.Join();

        // At 3 points per diamond the product exceeds an int, so the total has to stop at
        // 2,147,483,647 and not wrap round to a negative number.
        player.Do(() => player.Player.Reports.TournamentActions.Add(TournamentAction.DiamondsSpent, int.MaxValue));
        player.GoTo(Feature.Tournament);

        Assert.True(player.Ui.Shows("Mallory") && player.Ui.Shows("2,147,483,647 Points"));
    }

    [Theory]
    [InlineData(0, "Your rank 1", 16_000, 1500)]
    [InlineData(6, "Your rank 7", 8000, 750)]
    [InlineData(50, "Your rank 50+", 1200, 120)]
    public void The_ended_week_pays_once_by_rank(int rivals, string line, int diamonds, int shards)
    {
        // Each rival's 9,000,000 points beat the player, so the rank is the number of rivals plus
        // one, shown as 50+ from the fifty-first place on.
        Server.FillBoard(Board, 9_000_000, rivals);
        var player = Server.Join(new PlayerSetup { Level = 120, Items = { [Item.Diamonds] = 0 } });
        player.GoTo(Feature.Events);

        player.Relaunch();
        Server.EmptyArena();
        Server.AdvanceDays(30);
        player.Start();
        Assert.True(player.Ui.Shows(line));

        // The restart comes before the balances are read, so a second payment would be seen. Title
        // 1 goes to the winner only.
        player.Restart();
        Assert.Equal((diamonds, shards), (player[Item.Diamonds], player[Item.HeroShards]));
        Assert.Equal((0, rivals == 0), (player.Session.Events.Tournament.Total, player.Player.Profile.Titles.Owns(1)));
    }

    [Fact]
    public void A_payout_outlasts_a_lost_connection_and_keeps_the_points_earned_meanwhile()
    {
        var player = Server.Join(new PlayerSetup { Items = { [Item.HeroShards] = 0 } });
        var tournament = player.Session.Events.Tournament;
        player.GoTo(Feature.Events);

        player.GoOffline();
        // The payout is asked for while offline and the 5 diamonds are spent after it. Clearing
        // the old week's score on reconnecting must not take the new 5 × 3 = 15 points with it.
        player.Do(() => tournament.PayWeekRewards(player.Player.Clock.Date));
        player.Do(() => player.Player.Reports.TournamentActions.Add(TournamentAction.DiamondsSpent, 5));
        player.GoOnline();
        Server.Advance(TimeSpan.FromSeconds(15));

        player.Restart();
        Assert.Equal((500, 15), (player[Item.HeroShards], player.Session.Events.Tournament.Total));
    }

    [Fact]
    public void Last_weeks_scores_do_not_come_back_to_a_player_who_had_no_row()
    {
        // The scores lie in the player's record, but the events were never opened, so the board
        // has no row for them. The new week must neither pay for them nor carry them over.
        var player = Server.Join(new PlayerSetup { Record = { ["tourneyscore/6"] = 70, ["tourneyscore/7"] = 1 } });

        Server.EmptyArena();
        Server.AdvanceDays(5);
        player.Restart();

        Assert.Equal((0, 0), (player.Session.Events.Tournament.Total, player[Item.HeroShards]));
    }

    [Fact]
    public void Global_tiers_are_claimed_in_order_and_a_new_week_starts_the_group_from_nothing()
    {
        // The rival's 148,797 and the player's own 1,203 make 150,000, midway between the second
        // tier and the third.
        Server.Set($"{Board}/rival", new { name = "Rival", value = 148_797 });
        var player = Server.Join(new PlayerSetup { Level = 120, Items = { [Item.Energy] = 0 } });
        player.Ui.Click("Events");
        player.Ui.Click("Global Event");
        Assert.Equal(0.5, player.Session.Events.GlobalEvent.GroupProgress);

        player.Ui.Click("Claim", near: "50,000");
        player.Ui.Click("Claim", near: "100,000");
        player.Ui.Click("Claim", near: "1,203/1,000");
        player.Restart();
        player.GoTo(Feature.GlobalEvent);
        Assert.False(player.Ui.CanClick("Claim"));
        Assert.Equal((75, 50), (player[Item.LegendaryWild], player[Item.Energy]));

        // The next week's first tier lies below the old total of 150,000, so points carried over
        // would open a claim at once. Without factors the player adds none.
        Server.Set($"{WeekPlan.Root}/3/21/tiers/0", 140_000);
        Server.Set($"{WeekPlan.Root}/3/21/multis", null);
        Server.AdvanceDays(5);
        var goals = player.Session.Events.GlobalEvent;
        Assert.Equal((0, 0, false), (goals.Group.Claimed, goals.Personal.Claimed, goals.Group.HasClaim));
    }

    /// <summary>
    /// The rows for places 40 and 41 mark the edge of a bracket, where 5 pieces drop to 2. Level
    /// decides which wild is given: mythic at level 1, ultra exotic at 400.
    /// </summary>
    [Theory]
    [InlineData(PrizeKind.Firestones, 7, 400, Item.Firestones, 12_800_000)]
    [InlineData(PrizeKind.AwakenOrbs, 51, 400, Item.AwakenOrbs, 3750)]
    [InlineData(PrizeKind.WildPieces, 4, 1, Item.MythicWild, 160)]
    [InlineData(PrizeKind.WildPieces, 40, 400, Item.UltraExoticWild, 5)]
    [InlineData(PrizeKind.WildPieces, 41, 400, Item.UltraExoticWild, 2)]
    [InlineData(PrizeKind.Chests, 20, 200, Item.ExoticChest, 5)]
    public void A_place_earns(PrizeKind kind, int place, int level, Item item, int amount) =>
        Assert.Equal(new Reward(item, amount), RankPrizes.OfTournament(kind, place, level));
}
