/*
 * Covers the weekly ladder, where a player claims a rank, attacks another and trades places on a
 * win. The constructor schedules the Ladder event, and since xUnit builds a new instance for each
 * test, it is open in all of them. FillLadder sets up the ranks held by house teams, Beat
 * refreshes, attacks and wins, and Table shows what the server then holds. Other tests cover
 * payment at the end of the week, the server's write rules and the news ticker.
 */
using Ninefold.Cloud;
using Ninefold.Game.Battles;
using Ninefold.Game.Events;
using Ninefold.Game.Pvp;

namespace Ninefold.Game.Tests.Pvp;

public class LadderTests : ServerTest
{
    public LadderTests() => Server.ScheduleWeek(WeeklyEvent.Ladder);

    /// <summary>
    /// Reads the server anew at each access, so it does not depend on a player's own copy. Keep it
    /// in a local where several assertions must speak of the same state.
    /// </summary>
    private LadderTable Table => new(Server[Server.LadderPath]);

    [Fact]
    public void A_player_alone_finds_house_teams_to_climb_past()
    {
        var player = Server.Join();

        Beat(player, rank: 6);

        // The two traded places: the player now holds rank 6, and the beaten team stands at 16,
        // where the player was. A house team's number is not its rank here, as number 10 held rank
        // 6.
        Assert.Equal((6, "House Team 10"), (Table.RankOf(player.Player.Key), Table[16]!.Name));
    }

    [Fact]
    public void Opening_it_takes_a_rank_and_a_win_at_level_one_trades_places_and_makes_the_news()
    {
        // With eleven ranks taken, the player gets rank 12. Rank 1 is then eleven places away and
        // refused, while rank 3 is nine away and allowed.
        Server.FillLadder(ranks: 11);
        var (player, reader) = (Server.Join(), Server.Join());

        player.GoTo(Feature.Events);
        player.Ui.Click("Ladder");
        player.Ui.Click("Fight", near: "Rank1");
        Assert.True(player.Ui.Shows("Rank Attack Restriction"));
        player.Ui.Click("OK");
        player.Ui.Click("Fight", near: "Rank3");
        var battle = player.Session.Battles.Current!;
        Assert.All(battle.Player.Reserves.Concat(battle.Enemy.Reserves), hero => Assert.Equal(1, hero.Level));
        player.Finish(loser: Side.Enemy);
        Server.Settle();

        Assert.Equal((3, "House Team 3"), (Table.RankOf(player.Player.Key), Table[12]!.Name));
        Assert.True(reader.Ui.Shows(
            "Player Tester from Server 1 has defeated House Team 3 from Server 1 and reached Rank 3"));
        player.Restart();
        Assert.Equal((150, 10, 2), (player[Item.Emeralds], player[Item.FuseCards], player.Record["sarena2"].AsInt()));
    }

    [Fact]
    public void Players_who_join_and_attack_one_rank_together_are_each_on_the_ladder_once()
    {
        Server.FillLadder(ranks: 1);
        TestPlayer[] players = [Server.Join(), Server.Join(), Server.Join()];
        // Run starts each refresh and Settle comes only after the loop, so the three claims
        // compete for the free ranks 2 to 4.
        foreach (var player in players) player.Shell.Ui.Run(player.Session.Pvp.Ladder.Refresh);
        Server.Settle();

        // Everyone attacks before anyone's battle is decided, so all three win against the same
        // holder of rank 1. Only the first result to arrive still matches the ladder.
        foreach (var player in players) player.Do(() => player.Session.Pvp.LadderAttacks.Attack(1));
        foreach (var player in players) player.Decide(loser: Side.Enemy);
        Server.Settle();

        var table = Table;
        // One house team and three players make four entries. Four different keys on ranks 1 to 4
        // show that nobody was lost or entered twice.
        Assert.Equal(4, table.Node.Children.Count);
        Assert.Equal(4, Enumerable.Range(1, 4).DistinctBy(rank => table[rank]!.Key).Count());
        // Which result arrives first is left open, so the winner is recognised by the cards. The
        // late ones still get the 150 emeralds for their win.
        var winner = Assert.Single(players, player => player[Item.FuseCards] > 0);
        Assert.Equal(1, table.RankOf(winner.Player.Key));
        foreach (var late in players.Except([winner]))
        {
            Assert.True(late.Ui.Shows("Ranking has changed"));
            Assert.Equal(150, late[Item.Emeralds]);
        }
    }

    [Fact]
    public void On_a_full_ladder_a_winner_without_a_rank_pushes_the_holder_off_and_gets_no_cards()
    {
        Server.FillLadder(ranks: 50);
        Server.Set("server1/playerdata/house45/lineup/formation0", 0);
        var player = Server.Join();

        Beat(player, rank: 45);

        // The winner had no rank to hand over, so the beaten holder drops out and the count stays
        // at 50.
        Assert.Equal((45, 50), (Table.RankOf(player.Player.Key), Table.Node.Children.Count));
        Assert.Equal(0, player[Item.FuseCards]);
    }

    [Fact]
    public void Beating_a_worse_rank_changes_nothing_and_a_holder_with_a_forged_id_costs_no_try()
    {
        Server.FillLadder(ranks: 0);
        var (first, second) = (Server.Join(), Server.Join());
        // The order matters: the first to refresh on an empty ladder takes rank 1 and the second
        // rank 2.
        first.Do(first.Session.Pvp.Ladder.Refresh);
        second.Do(second.Session.Pvp.Ladder.Refresh);
        Server.Set($"{Server.LadderPath}/03", new { uid = "a/b", server = "server1", prof = 999 });
        first.GoTo(Feature.Ladder);
        first.Ui.Click("You");
        Assert.True(first.Ui.Shows("Can't fight yourself"));

        // The holder's id contains a slash, so this attack starts no fight and takes no try. The
        // single try missing at the end was spent on rank 2, which is worse than the player's own
        // and so brings neither a move nor cards.
        first.Do(() => first.Session.Pvp.LadderAttacks.Attack(3));
        Beat(first, rank: 2);

        Assert.Equal(1, Table.RankOf(first.Player.Key));
        Assert.Equal((0, 2), (first[Item.FuseCards], first.Record["sarena2"].AsInt()));
    }

    /// <summary>
    /// From 49 the tenth rank up, 39, is in reach, but from 50 the limit is 41, one place less. An
    /// own rank of 0 reaches 41 as well. The rule also holds downwards, from 1 to 11.
    /// </summary>
    [Theory]
    [InlineData(50, 41, true)]
    [InlineData(50, 40, false)]
    [InlineData(0, 41, true)]
    [InlineData(1, 11, true)]
    [InlineData(1, 12, false)]
    [InlineData(49, 39, true)]
    public void Ten_ranks_are_in_reach(int own, int target, bool isInReach) =>
        Assert.Equal(isInReach, LadderTable.IsInReach(target, own));

    [Theory]
    [InlineData(100, 1, 1_500_000, 600)]
    [InlineData(5, 5, 250_000, 100)]
    [InlineData(5, 11, 150_000, 60)]
    [InlineData(4, 2, 0, 0)]
    public void The_rank_of_the_last_day_seen_is_paid_once_and_a_new_week_forgets_it(
        int level, int rank, long firestones, long shards)
    {
        // Fills the ranks above, so that the refresh below claims exactly the rank under test.
        Server.FillLadder(rank - 1);
        var player = Server.Join(new PlayerSetup { Level = level });
        player.Do(player.Session.Pvp.Ladder.Refresh);
        // Without an arena row there is no arena score to be paid in the coming days, which leaves
        // the ladder's prize as the difference measured.
        Server.Set(player.ArenaRow, null);
        var before = (Firestones: player[Item.Firestones], Shards: player[Item.HeroShards]);

        Server.AdvanceDays(6);

        Assert.Equal(before.Firestones + firestones, player[Item.Firestones]);
        Assert.Equal(before.Shards + shards, player[Item.HeroShards]);
        // Title 4 goes to rank 1 alone. The last case shows that level 4 is paid nothing even at
        // rank 2, while level 5 is paid.
        Assert.Equal((rank == 1, 5), (player.Player.Profile.Titles.Owns(4), player.Record["sarena2"].AsInt()));
        Assert.Null(player.Session.Pvp.Ladder.Table[1]);
    }

    [Fact]
    public void The_server_refuses_any_write_that_is_not_a_claim_or_a_climb()
    {
        Server.FillLadder(ranks: 14);
        var player = Server.Join();
        player.Do(player.Session.Pvp.Ladder.Refresh);
        var node = Table.Node;

        // The player holds rank 15. In order, the tables trade with a rank out of reach, overwrite
        // rank 10 while keeping 15, hold a second rank at the end, swap two others, rename a
        // holder and empty the ladder.
        Snapshot[] forged =
        [
            node.With("01", node["15"]).With("15", node["01"]),
            node.With("10", node["15"]),
            node.With("16", node["15"]),
            node.With("01", node["02"]).With("02", node["01"]),
            node.With("01/name", "Fool"),
            Snapshot.Empty,
        ];

        Assert.All(forged, table => Assert.False(player.IsAllowed(cloud => cloud.At(Server.LadderPath).Set(table))));
    }

    [Fact]
    public void The_ticker_skips_old_news_and_shows_waiting_lines_newest_first_every_twenty_seconds()
    {
        Server.Set("sarena/news/g1/arena", "old");
        var (reader, streaker) = (Server.Join(), Server.Join(new PlayerSetup { Record = { ["winstreak"] = 9 } }));
        var news = reader.Session.Pvp.News;
        Assert.Null(news.Line);

        streaker.FightInArena(loser: Side.Enemy);
        streaker.FightInArena(loser: Side.Enemy);
        Server.Settle();
        Server.Set("sarena/news/g1/sarenanew", "second");
        Server.Settle();
        Server.Set("sarena/news/g1/arena", "third");
        Server.Settle();

        const string Streak = "Player Tester from Server 1 has achieved a win streak of 10 wins! Congratulations!";
        // The streak line came first and is on show while the other two wait. The newer "third"
        // then goes before "second", which stays once nothing is waiting. Each step of 21 seconds
        // passes the twenty-second change.
        foreach (var expected in (string[])[Streak, "third", "second", "second"])
        {
            Assert.Equal(expected, news.Line);
            Server.Advance(TimeSpan.FromSeconds(21));
        }
    }

    /// <summary>
    /// The refresh must come first: it loads the ladder and claims a rank, which decides what is in
    /// reach and what is traded.
    /// </summary>
    private static void Beat(TestPlayer player, int rank)
    {
        player.Do(player.Session.Pvp.Ladder.Refresh);
        player.Do(() => player.Session.Pvp.LadderAttacks.Attack(rank));
        player.Finish(loser: Side.Enemy);
    }
}
