/*
 * Plays the arena against a test server, from the search for a rival to the prizes of a week or
 * season. Most tests begin with Join, which writes a score to the player's server row and loads it
 * into the session. They then drive the screen by clicks or call the session directly, and check
 * the result in the player's record, on the screen and in the server's data. Time moves only when
 * a test advances the screen or the server, so steps such as the versus panel need an explicit
 * Advance. WithoutHouseTeams replaces the whole server and therefore has to come before any Join.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Progress;
using Ninefold.Game.Pvp;
using Ninefold.Harness.Battles;

namespace Ninefold.Game.Tests.Pvp;

public class ArenaTests : ServerTest
{
    [Fact]
    public void A_lone_player_reads_how_tries_come_back_beats_a_house_team_and_finds_it_all_after_a_restart()
    {
        // The score starts 5 points below 300, so one win worth 15 points carries it to 310 and
        // brings up the new league message. The streak of 2 makes it visible later whether the win
        // continued it or began again at 1.
        var player = Join(score: 295, new PlayerSetup { Record = { ["winstreak"] = 2 } });
        var diamonds = player[Item.Diamonds];

        player.GoTo(Feature.Arena);
        Assert.True(player.Ui.Shows("+4 chances each day, kept up to 12"));
        player.Ui.Click("BATTLE 4/12");
        Assert.True(player.Ui.Shows("House Team"));
        player.Ui.Advance(1.2f);
        // The stored streak is already 0 while the battle is undecided. The win then has to bring
        // back the earlier 2 and add one, which is the 3 expected after the restart.
        Assert.Equal(0, player.Record["winstreak"].AsInt());
        player.Finish(loser: Side.Enemy);
        player.Ui.Click("LeaveBattle");

        Assert.InRange(player[Item.Diamonds] - diamonds, 100, 200);
        Assert.True(player.Ui.Shows("New league!"));
        player.Restart();
        player.GoHome();
        player.GoTo(Feature.Arena);
        // Each text follows from the setup: 295 + 15 = 310 points, 4 - 1 = 3 tries, 2 + 1 = 3 wins
        // in a row. They are read after a restart, so they must have been saved and not merely
        // kept in the session.
        Assert.All(
            ["Score: 310", "BATTLE 3/12", "Win streak: 3", "1 : 0"],
            text => Assert.True(player.Ui.Shows(text), text));
        player.Ui.Click("+15");
        Assert.True(player.Ui.Shows("Line-ups"));
    }

    [Fact]
    public void Results_that_finish_together_lose_no_points_and_reach_the_defenders_log()
    {
        WithoutHouseTeams();
        var defender = Join(score: 900);
        TestPlayer[] attackers = [Join(score: 2500), Join(score: 2500), Join(score: 2500)];
        // All three attackers enter before any battle is decided, so their battles are open at the
        // same time against the same defender, whose score is still 900 for each of them.
        foreach (var attacker in attackers)
        {
            // Without an account id, the other attackers cannot be picked.
            Server.Set($"{attacker.ArenaRow}/uid", attacker.Player.Key.AccountId);
            foreach (var other in attackers.Except([attacker])) Server.Set($"{other.ArenaRow}/uid", null);
            attacker.EnterArena();
        }

        // Settling only after the last decision lets the three results overlap. If one overwrote
        // another, the defender would end at 915 or 930 instead of 900 + 3 * 15 = 945. The
        // attackers lose and still gain 5 points each, which is why they end at 2505.
        foreach (var attacker in attackers) attacker.Decide(loser: Side.Player);
        Server.Settle();

        defender.GoTo(Feature.Arena);
        var pvp = defender.Session.Pvp;
        Assert.Equal((900 + (3 * 15), 3), (pvp.Arena.Score, pvp.Arena.Tally.DefencesWon));
        Assert.All(attackers, attacker => Assert.Equal(2505, Server[$"{attacker.ArenaRow}/value"].AsInt()));
        Assert.True(pvp.ArenaHistory.Records[0]
            is { IsWon: true, IsAttack: false, OwnerChange: "+15", OtherChange: "+5" });
    }

    /// <summary>
    /// For a player at 0, a rival at 3899 is found and one at 3900 is not. The last case has a
    /// score well within reach, so it is the slash in the id that keeps that rival from being
    /// picked.
    /// </summary>
    [Theory]
    [InlineData(3899, "rival", true)]
    [InlineData(3900, "rival", false)]
    [InlineData(10, "a/b", false)]
    public void The_search_widens_only_so_far_and_a_vain_one_costs_no_try(int rivalScore, string uid, bool isFound)
    {
        WithoutHouseTeams();
        var player = Join(score: 0);
        Server.Set("newarena/data/g1/rivalserver1", new { value = rivalScore, uid, server = "server1" });
        Server.Set("server1/playerdata/rival", new { forshow = new { pic = 999 }, lineup = new { formation0 = 180 } });

        player.GoTo(Feature.Arena);
        player.Ui.Click("Search");
        player.Ui.Advance(1.2f);

        Assert.Equal(isFound, player.Session.Battles.IsFighting);
        Assert.NotEqual(isFound, player.Ui.Shows(ArenaSearch.NobodyFound));
        // A found rival takes one of the four tries and a vain search takes none, yet the daily
        // mission checked next is reached in both cases.
        Assert.Equal(isFound ? 3 : 4, player.Record["arena"].AsInt());
        Assert.Equal(GoalState.Reached, player.Session.Progress.Daily[DailyMission.FightInArena]);
    }

    [Fact]
    public void A_connection_lost_at_the_versus_panel_gives_back_the_screen_the_try_and_the_streak()
    {
        var player = Join(score: 0, new PlayerSetup { Record = { ["winstreak"] = 7 } });
        player.GoTo(Feature.Arena);

        player.Ui.Click("Search");
        // The connection drops after the click and before the 1.2 seconds of the versus panel have
        // passed, so the failure comes when the search has begun but no battle is open. Try and
        // streak must then read 4 and 7 as before.
        player.GoOffline();
        player.Ui.Advance(1.2f);

        Assert.True(player.Ui.Shows(Notices.GeneralError));
        player.Ui.Click("OK");
        Assert.True(player.Ui.Shows("BATTLE 4/12") && player.Ui.Shows("Win streak: 7"));
    }

    [Fact]
    public void A_week_and_a_season_that_ended_while_the_server_was_off_are_paid_once_and_scores_start_again()
    {
        var player = Join(score: 3000, new PlayerSetup { Record = { ["winstreak"] = 7 } });
        // This house team is moved away from its usual score, so that the reset checked at the end
        // can be seen: it returns to 80, not to 0 as the player does.
        Server.Set("newarena/data/g1/house02server1/value", 500);

        player.GoOffline();
        Server.RestartAfter(TimeSpan.FromDays(60));
        // The first restart finds the ended week and season, and the second must find nothing left
        // to pay. Another payment, here or on the following day, would show as 300 shards and 24
        // scrolls.
        player.Restart();
        player.Restart();
        Server.AdvanceDays();

        // Other events end in those weeks too, but only the week pays a hero's shards, and the season these scrolls.
        Assert.Equal((150, 12), (player.Player.Heroes.Shards.Sum(), player[Item.AncientScroll]));
        Assert.Equal((0, 0), (player.Session.Pvp.Arena.Score, player.Record["winstreak"].AsInt()));
        Assert.Equal(80, Server["newarena/data/g1/house02server1/value"].AsInt());
    }

    [Fact]
    public void A_reward_whose_read_fails_is_paid_when_the_connection_returns()
    {
        var player = Join(score: 0);
        var before = player[Item.Diamonds];
        // The key in the path is the date passed to PayWeek below: year 2027, month 3 without a
        // leading zero, day 07. A score of 2999 earns no hero's shards, hence the 0 in the
        // assertion.
        Server.Set($"newarena/rewards/2027307/g1/{player.Player.Key}/value", 2999);

        player.GoOffline();
        player.Do(() => player.Session.Pvp.ArenaPayouts.PayWeek(new GameDate(2027, 3, 7)));
        player.GoOnline();
        // PayWeek is not called again after the failed read, so the diamonds can only come from a
        // retry that falls due within these 11 seconds.
        Server.Advance(TimeSpan.FromSeconds(11));

        Assert.Equal((before + 10_000, 0), (player[Item.Diamonds], player.Player.Heroes.Shards.Sum()));
    }

    [Theory]
    [InlineData(99, 0, false, new[] { 1000, 100 })]
    [InlineData(180, 3000, false, new[] { 36_000, 2400, 250 })]
    [InlineData(10, 2999, true, new[] { 20_000, 1000, 200, 10 })]
    [InlineData(180, 7000, true, new[] { 75_000, 4800, 1000, 36 })]
    public void Prizes_follow_the_league_and_the_level(int level, int score, bool isSeason, int[] amounts)
    {
        var player = Server.Join(new PlayerSetup { Level = level }).Player;

        var prizes = isSeason ? Leagues.SeasonPrizes(score, player) : Leagues.WeeklyPrizes(score, player);

        // A prize holds either goods or a hero. The cast to a nullable int lets a prize without
        // goods fall through to the hero's shards, so both kinds fit into one list of amounts.
        Assert.Equal(amounts, prizes.Select(prize => (int?)prize.Goods?.Amount ?? prize.Hero!.Value.Shards));
    }

    [Fact]
    public void Tries_refill_by_four_up_to_twelve()
    {
        var player = Server.Join(new PlayerSetup { Record = { ["arena"] = 5 } });

        // From 5 the days give 5 + 4 = 9, then 13 cut to 12, then 12 again.
        foreach (var expected in (int[])[9, 12, 12])
        {
            Server.AdvanceDays();
            Assert.Equal(expected, player.Record["arena"].AsInt());
        }
    }

    /// <summary>
    /// The leagues decide, not the bare difference: 299 against 300 is one point apart but crosses
    /// a league border and gives 11. Beating a much higher score gives 15, and beating a much lower
    /// one 5.
    /// </summary>
    [Theory]
    [InlineData(1000, 2400, 15)]
    [InlineData(2500, 100, 5)]
    [InlineData(299, 300, 11)]
    public void Points_follow_the_gap_in_leagues(int winner, int loser, int points) =>
        Assert.Equal(points, Leagues.PointsFor(winner, loser));

    /// <summary>
    /// Hero and amount change at different levels. In the same month, levels 179 and 200 get 250
    /// shards of different heroes, while 200 and 400 get the same hero in different amounts.
    /// </summary>
    [Theory]
    [InlineData(2024, 5, 50, 87, 150)]
    [InlineData(2026, 12, 179, 118, 250)]
    [InlineData(2026, 12, 200, 138, 250)]
    [InlineData(2026, 12, 400, 138, 500)]
    public void Each_month_names_a_hero_for_each_level(int year, int month, int level, int kind, int shards) =>
        Assert.Equal(new HeroReward(kind, shards), Leagues.MonthHeroShards(new GameDate(year, month, 1), level));

    [Fact]
    public void The_first_house_team_loses_to_a_newcomer_and_the_last_does_not()
    {
        var newcomer = Server.Join().Player.Formations.Attack.Reserves;

        // The query is lazy, so the battles run only when the assertion reads the outcomes. The
        // fixed seed makes them repeatable, and the spreads give each battle its own lists.
        var outcomes = ((HouseTeam[])[HouseTeam.All[0], HouseTeam.All[^1]]).Select(team =>
        {
            var defenders = PublicLineup.Read(Server[$"{team.Key.PublicPath}/lineup"]);
            var battle = new Battle(Skirmish.Between([.. newcomer], [.. defenders]), seed: 1) { AutoPlace = true };
            battle.Open();
            return battle.PlayOut();
        });

        Assert.Equal([BattleOutcome.Won, BattleOutcome.Defeated], outcomes);
    }

    /// <summary>
    /// A null value stands for deleting the node, and {own} is filled in at run time because
    /// attribute arguments must be constants. The 95 is the house team's 80 plus one win of 15, so
    /// even a believable score is refused when no battle led to it.
    /// </summary>
    [Theory]
    [InlineData("newarena/data/g1/house02server1/value", 95, false)]
    [InlineData("newarena/data/g1/house02server1/value", 0, false)]
    [InlineData("newarena/data/g1/house02server1/prof", 5, false)]
    [InlineData("newarena/data/g1/house02server1", null, false)]
    [InlineData("arenadata/20273/house02server1/defenceloses", 2, false)]
    [InlineData("arenadata/20273/house02server1/attackwins", 1, false)]
    [InlineData("arenalog/20273/g1/house02server1/270310120000", 1, false)]
    [InlineData("newarena/rewards/20273/g1/{own}/value", 3000, false)]
    public void An_attacker_may_write_only_what_a_battle_can_change(string path, int? value, bool isAllowed)
    {
        var player = Server.Join();
        path = path.Replace("{own}", $"{player.Player.Key}");

        Assert.Equal(isAllowed, player.IsAllowed(cloud => cloud.At(path).Set(value)));
    }

    /// <summary>
    /// Swaps in a new server, so players who joined before this call would still belong to the old
    /// one.
    /// </summary>
    private void WithoutHouseTeams() => Server = new TestServer(options: usual => usual with
    {
        Settings = new Dictionary<string, string?> { ["Arena:HouseTeams"] = "false" },
    });

    /// <summary>
    /// The score can be written only after joining, because the row's path comes from the joined
    /// player. Load then brings the changed row into the session.
    /// </summary>
    private TestPlayer Join(int score, PlayerSetup? setup = null)
    {
        var player = Server.Join(setup);
        Server.Set($"{player.ArenaRow}/value", score);
        player.Do(player.Session.Pvp.Arena.Load);
        return player;
    }
}
