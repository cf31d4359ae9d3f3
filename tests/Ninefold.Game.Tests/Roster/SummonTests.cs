/*
 * Tests the ways to gain heroes: portals and chests, opening everything at once, the shard bag and
 * the reborn summon. Start and the bag return a run that uses up items as it advances, so a test
 * either plays it on the page or drives it to its end with Finish. The checks follow the scrolls,
 * shards and heroes from purse to roster, mostly around the limit of 100 heroes. Reborn differs in
 * that a drawn hero stays on offer until it is kept.
 */
namespace Ninefold.Game.Tests.Roster;

public sealed class SummonTests : RosterTest
{
    [Fact]
    public void A_skipped_tenfold_draw_pays_ten_prizes_and_leaves_the_pace_of_the_game_alone()
    {
        var player = Join(10, [], (Item.WaterScroll, 12));
        var (madness, weekly) = (Listen(player.Player.Reports.Madness), Listen(player.Player.Reports.WeeklyMissions));

        Click(player, "Summon", "Summon x10", "Skip");
        player.Ui.Advance(10);
        player.Ui.Click("RevealDone");
        // Skipping must not leave the game clock running at another speed.
        Assert.Equal(1, player.Game.Loop.Clock.TimeScale);
        // Read before the restart, to be compared with what was loaded after it.
        var (heroes, shards) = (player.Player.Heroes.Count, player.Player.Heroes.Shards.Sum());
        player.Restart();

        Assert.Equal(
            (2, 10, 10),
            (player[Item.WaterScroll], madness[MadnessCounter.WaterScrollsOpened], weekly[WeeklyMission.Summon]));
        Assert.Equal((heroes, shards), (player.Player.Heroes.Count, player.Player.Heroes.Shards.Sum()));
        // A draw that is no hero gives 5 to 75 shards, so with three heroes the seven others must
        // give 35 to 525.
        Assert.InRange(shards, (10 - heroes) * 5, (10 - heroes) * 75);
    }

    /// <summary>
    /// The amounts are chosen so that the sum tells what was counted: 100 + 11 = 111, with the 222
    /// legendary chests from level 75 it is 333, and with the 444 dark ice scrolls 777.
    /// </summary>
    [Theory]
    [InlineData(74, "111")]
    [InlineData(75, "333")]
    [InlineData(225, "777")]
    public void The_main_screen_counts_the_unopened_kinds_that_the_level_has_reached(int level, string count)
    {
        var player = Join(
            level,
            [],
            (Item.FireScroll, 100),
            (Item.CommonChest, 11),
            (Item.LegendaryChest, 222),
            (Item.DarkIceScroll, 444));

        Assert.Contains(count, player.Ui.Texts);
    }

    /// <summary>
    /// Room is checked for the whole run beforehand: 91 heroes and ten draws take no scroll at all.
    /// Items are checked draw by draw: four dark ice scrolls are used up before the run of ten is
    /// refused. A chest opens even with 100 heroes.
    /// </summary>
    [Theory]
    [InlineData(Item.WindScroll, 90, 10, 10, 0, null)]
    [InlineData(Item.WindScroll, 91, 10, 10, 10, "Inventory is full")]
    [InlineData(Item.WindScroll, 100, 1, 1, 1, "Inventory is full")]
    [InlineData(Item.DarkIceScroll, 5, 4, 10, 0, "You don't have a dark ice scroll")]
    [InlineData(Item.RareChest, 100, 11, 10, 1, null)]
    [InlineData(Item.ExoticChest, 5, 0, 1, 0, "You don't have exotic chests")]
    public void A_run_needs_its_items_and_a_portal_needs_room(
        Item item, int owned, long held, int draws, long left, string? refusal)
    {
        var player = Join(10, Crowd(owned), (item, held));
        var source = SummonSource.Portals.Concat(SummonSource.Chests).Single(source => source.Item == item);

        player.Do(() => Finish(player.Session.Roster.Summoning.Start(source, draws)));

        Assert.Equal(left, player[item]);
        // A run without refusal leaves a single screen, so no message is open.
        Assert.True(refusal is null ? player.Nav.Screens.All.Count == 1 : player.Ui.Shows(refusal));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void A_run_of_ten_is_offered_only_with_ten_scrolls(int held, bool offered)
    {
        var player = Join(10, [], (Item.WindScroll, held));
        player.GoTo(Feature.Summon);

        Assert.Equal((offered, true), (player.Ui.CanClick("Summon x10"), player.Ui.CanClick("Summon x1")));
    }

    [Fact]
    public void A_run_of_ten_is_offered_again_only_while_ten_scrolls_are_left()
    {
        var player = Join(10, [], (Item.WindScroll, 12));

        Click(player, "Summon", "Summon x10", "Skip");
        player.Ui.Advance(10);

        // Two of the twelve scrolls are left, too few for another ten. The button is then
        // disabled, rather than failing with a message when pressed.
        Assert.False(player.Ui.CanClick("Again"));
        Assert.False(player.Ui.Shows("You don't have wind scroll"));
    }

    [Fact]
    public void Leaving_a_reveal_keeps_the_chests_not_yet_opened()
    {
        var player = Join(10, [], (Item.CommonChest, 10));
        player.GoTo(Feature.Summon, page: 1);

        player.Ui.Click("Open x10");
        player.GoHome();
        player.Ui.Advance(5);

        // Chests are taken as they are opened. Only the first was gone when the page was left, and
        // the five seconds show that the run does not go on unseen.
        Assert.Equal(9, player[Item.CommonChest]);
    }

    [Fact]
    public void The_tutorial_summons_levels_and_places_its_hero_without_storing_anything()
    {
        // Launched without joining, so the player is still in the tutorial. The steps depend on
        // their order, as levelling and placing need the hero drawn first.
        var player = Server.Launch();
        player.Start();
        var roster = player.Session.Roster;

        player.Do(() =>
        {
            roster.Summoning.Start(SummonSource.Portals[0]);
            roster.Growth.LevelUp(Hero(player));
            player.Player.Formations.Place(player.Player.Formations.Attack, 2, Hero(player));
        });

        Assert.Equal((2, 2, 0), (Hero(player).Kind, Hero(player).Level, player[Item.WindScroll]));
        Assert.False(Public(player)["hero"].Exists);
        Assert.False(player.Record["firestone"].Exists || player.Record["formation2"].Exists);
    }

    [Fact]
    public void Summon_all_stops_at_a_full_roster_and_keeps_the_other_scrolls()
    {
        var player = Join(10, Crowd(95), (Item.WindScroll, 500));
        var achievements = Listen(player.Player.Reports.Achievements);

        player.GoTo(Feature.Summon);
        player.Ui.Click("Summon all");
        Assert.True(player.Ui.Shows("Inventory is full"));
        player.Ui.Click("OK");

        // 95 heroes leave room for five, and those are the five shown.
        Assert.Equal((100, 5), (player.Player.Heroes.Count, player.Ui.Count("Hero")));
        // The number of draws needed to win five heroes is not fixed, but a scroll is either still
        // held or counted as a summon, so the two must add up to 500.
        Assert.Equal(500, player[Item.WindScroll] + achievements[AchievementKind.WindSummons]);
    }

    [Fact]
    public void Auto_broken_heroes_take_no_room_so_thousands_of_scrolls_open_at_once()
    {
        var player = Join(10, Crowd(99), (Item.WindScroll, 20_000));
        player.GoTo(Feature.Summon);
        Click(player, "Auto-break", "Summon", "Common", "Uncommon");
        // The restart makes the batch work with the auto-break choice as loaded from storage.
        player.Restart();

        IReadOnlyList<Draw> results = [];
        player.Do(() => { results = player.Session.Roster.Batch.OpenAll(SummonSource.Portals[0]); });

        // There is room for one hero only, yet all 20,000 scrolls are opened and the roster stays
        // at 99, since broken heroes never enter it.
        Assert.Equal((0, 99), (player[Item.WindScroll], player.Player.Heroes.Count));
        Assert.Equal(results.Where(draw => draw.IsHero).Sum(draw => draw.Kind < 20 ? 1 : 3), player[Item.HeroShards]);
        Assert.Equal(results.Sum(draw => draw.Shards), player.Player.Heroes.Shards.Sum());
        // The results are ordered from the highest kind down.
        Assert.Equal((39, 0), (results[0].Kind, results[^1].Kind));
        // Auto-break applies by source: a hero made from shards is kept even though its grade was
        // ticked.
        Assert.False(player.Player.Heroes.AutoBreak.Breaks(1, HeroSource.ShardSummon));
    }

    /// <summary>
    /// Kind 3 costs 20: 15 shards and 5 wild pieces just do, while with 45 shards the wild pieces
    /// stay untouched and 25 shards remain. The last row shows that wild pieces alone make no hero.
    /// </summary>
    [Theory]
    [InlineData(3, 15, 5, true, 0, 0)]
    [InlineData(3, 15, 4, false, 15, 4)]
    [InlineData(3, 45, 9, true, 25, 9)]
    [InlineData(125, 499, 0, false, 499, 0)]
    [InlineData(145, 100, 0, true, 0, 0)]
    [InlineData(165, 9999, 0, false, 9999, 0)]
    [InlineData(3, 0, 20, false, 0, 20)]
    public void Shards_make_a_hero_and_wild_pieces_fill_the_gap(
        int kind, int shards, long wild, bool isSummoned, int shardsLeft, long wildLeft)
    {
        var player = Join(10, [], (Item.CommonWild, wild));
        player.Do(() => player.Player.Heroes.Shards[kind] += shards);

        player.GoTo(Feature.ShardBag);
        // When the button cannot be clicked, the bag is called directly, so that the refusal does
        // not rest on the page alone.
        if (player.Ui.CanClick("SummonFromBag")) player.Ui.Click("SummonFromBag");
        else player.Do(() => Finish(player.Session.Roster.Bag.Summon(kind)));

        // If no hero was stored, Published gives its default, which equals no kind.
        Assert.Equal(isSummoned, Published(player, "hero/0/index") == kind);
        Assert.Equal((shardsLeft, wildLeft), (player.Record[$"heroesshards/{kind}"].AsInt(), player[Item.CommonWild]));
    }

    [Fact]
    public void The_bag_summons_the_lowest_kinds_first_and_a_run_stopped_by_a_full_roster_stays_stopped()
    {
        var player = Join(10, Crowd(97));
        var (bag, heroes) = (player.Session.Roster.Bag, player.Player.Heroes);
        player.Do(() => player.Player.Grant(new HeroReward(25, 120), new HeroReward(3, 40)));

        player.Do(() => Finish(bag.SummonAll()));
        // 97 heroes leave three places. The 40 shards of kind 3 fill two, and kind 25 gets the
        // last.
        Assert.Equal([3, 3, 25], heroes.All.TakeLast(3).Select(hero => hero.Kind));
        Assert.True(player.Ui.Shows("Hero inventory is full"));

        player.Do(() => { player.Session.Roster.Refunds.Break(heroes.All.Take(5)); });
        player.Do(() => Finish(bag.Summon(25)));
        // Kind 25 costs 30: of 120 shards one went to the first run and one to this summon. Had
        // the stopped run gone on once there was room, fewer than 60 would remain.
        Assert.Equal(60, heroes.Shards[25]);
    }

    [Fact]
    public void The_first_reborn_is_free_five_are_paid_and_the_next_is_picked()
    {
        var early = Join(249, [], (Item.HeroShards, 20_000));
        early.GoTo(Feature.Summon);
        early.Ui.Click("Reborn summon");
        Assert.True(early.Ui.Shows("level 250"));
        var reborn = early.Session.Roster.Reborn;
        Assert.False(reborn.SummonFirstFree() || reborn.Summon());

        var player = Join(250, [], (Item.HeroShards, 101_999));
        player.GoTo(Feature.Summon);
        player.Ui.Click("Reborn summon");
        void Spin(params string[] labels)
        {
            Click(player, labels);
            // Lets the spin finish, as the buttons of the next step belong to its result.
            player.Ui.Advance(2.5f);
        }

        Spin("Free summon");
        Assert.False(player.Ui.Shows("Reroll"));
        // Keeping comes first in each round, since the hero on offer has to be taken before the
        // next summon.
        for (var paid = 0; paid < 5; paid++) Spin("Keep", "OK", "Summon");
        Spin("Reroll");
        Spin("Reroll");
        Assert.True(player.Ui.Shows("Not enough Hero Tickets"));
        Spin("OK", "Keep", "OK", "Free pick", "War Mammoth", "Confirm");
        player.Ui.Click("Keep");

        // One free, five paid and one picked hero make seven, so the picked one is in slot 6. The
        // 999 shards left are too few for the second reroll.
        Assert.Equal((7, 163, 999), (player.Player.Heroes.Count, Hero(player, 6).Kind, player[Item.HeroShards]));
        // The default of -1 tells a stored 0 from a missing entry.
        Assert.Equal(0, player.Record["freereborn"].AsInt(-1));
    }

    [Fact]
    public void A_paid_reborn_stays_on_offer_through_a_full_roster_and_a_restart()
    {
        var player = Join(250, Crowd(99), (Item.HeroShards, 20_000));
        player.Do(() =>
        {
            player.Session.Roster.Reborn.Summon();
            // Takes the hundredth place between summon and keep, so the paid hero finds the roster
            // full.
            player.Player.Grant(new HeroReward(5));
            player.Session.Roster.Reborn.Keep();
        });
        Assert.True(player.Ui.Shows("Hero inventory is full"));
        player.Restart();

        player.Do(() =>
        {
            player.Session.Roster.Refunds.Break([Hero(player, 4)]);
            player.Session.Roster.Reborn.Keep();
        });

        // The kept hero moves into the slot freed by the break, which shows that the offer
        // outlived the restart.
        Assert.Equal(HeroGrade.Reborn, Hero(player, 4).Grade);
    }

    /// <summary>
    /// A refused start gives null, which is simply skipped. The loop ends only when the run reports
    /// no more draws, so a run stopped early has to clear HasMore as well.
    /// </summary>
    private static void Finish(SummonRun? run)
    {
        while (run is { HasMore: true }) run.Advance(4);
    }
}
