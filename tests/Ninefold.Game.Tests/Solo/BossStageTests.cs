/*
 * Checks the boss mode: what stages pay, how strong the bosses grow, and how a player's stages
 * move by wins, nights and sweeps. The table tests ask BossRewards or open a bare BossFight
 * through Fight, with no player involved. The others join a player whose record is preset, act
 * through the page or Session.Solo.Bosses, and read the record, the items and the ranking rows on
 * the server. "bossvalues" plus a boss number holds the stage to fight next, so 400 means that all
 * 399 stages are done.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Solo;
using Ninefold.Harness.Battles;

namespace Ninefold.Game.Tests.Solo;

public sealed class BossStageTests : SoloTest
{
    /// <summary>
    /// The rows sit on both sides of the steps. Scrolls change from wind to nature between 40 and
    /// 41, the diamonds for a win jump from 399 to 800 between 249 and 250, and stage 400, past the
    /// last, pays nothing.
    /// </summary>
    [Theory]
    [InlineData(BossKind.Scrolls, 40, Item.WindScroll, 3, 5)]
    [InlineData(BossKind.Scrolls, 41, Item.NatureScroll, 1, 1)]
    [InlineData(BossKind.Scrolls, 219, Item.FireScroll, 2, 3)]
    [InlineData(BossKind.Scrolls, 399, Item.DarkIceScroll, 3, 3)]
    [InlineData(BossKind.Scrolls, 400, Item.DarkIceScroll, 0, 0)]
    [InlineData(BossKind.Diamonds, 1, Item.Diamonds, 201, 405)]
    [InlineData(BossKind.Diamonds, 249, Item.Diamonds, 399, 1645)]
    [InlineData(BossKind.Diamonds, 250, Item.Diamonds, 800, 2800)]
    [InlineData(BossKind.EvolveGems, 250, Item.EvolveGems, 27_000, 17_000)]
    [InlineData(BossKind.Firestones, 10, Item.Firestones, 37_500, 35_000)]
    [InlineData(BossKind.HeroShards, 249, Item.HeroShards, 65, 249)]
    [InlineData(BossKind.HeroShards, 251, Item.HeroShards, 195, 452)]
    [InlineData(BossKind.WildPieces, 25, Item.CommonWild, 5, 5)]
    [InlineData(BossKind.WildPieces, 50, Item.UncommonWild, 2, 2)]
    [InlineData(BossKind.WildPieces, 399, Item.UltraExoticWild, 1, 1)]
    public void A_stage_pays_for_a_win_and_for_each_day(BossKind boss, int stage, Item item, int won, int daily)
    {
        Assert.Equal(new Reward(item, won), BossRewards.ForStage(boss, stage));
        Assert.Equal(new Reward(item, daily), BossRewards.Income(boss, stage));
    }

    /// <summary>
    /// Health and attack are given as multiples of the boss's template. The scroll boss has 24 + 1
    /// = 25 times the health at stage 24, but 26 * 2 = 52 times at stage 25, while its attack goes
    /// evenly from 24 to 25.
    /// </summary>
    [Theory]
    [InlineData(BossKind.Scrolls, 24, 25, 24)]
    [InlineData(BossKind.Scrolls, 25, 52, 25)]
    [InlineData(BossKind.Firestones, 180, 362_000, 720)]
    [InlineData(BossKind.WildPieces, 399, 4.608e11, 399 * 82_944)]
    [InlineData(BossKind.Diamonds, 249, 125, 249)]
    [InlineData(BossKind.Diamonds, 250, 251 * 200_000, 27_000)]
    public void A_boss_climbs_its_ladder(BossKind kind, int stage, double health, double attack)
    {
        var boss = Fight(kind, stage).Enemy.Living.Single(unit => unit.IsBoss);

        // Dividing by the expected multiple brings every row close to 1, so four decimals are
        // equally strict for 25 and for 4.608e11.
        Assert.Equal(1, boss.Health / boss.Template.Health / health, precision: 4);
        Assert.Equal(1, boss.Attack / boss.Template.Attack / attack, precision: 4);
    }

    [Fact]
    public void Each_boss_greets_the_heroes_in_its_own_way()
    {
        // Opens a fresh fight for each boss with the same squad and seed, which makes the values
        // of the first hero comparable between bosses.
        static Unit Hero(BossKind boss) => Fight(boss, 25).Player[0]!;
        var queen = Fight(BossKind.Diamonds, 25).Enemy;

        Assert.Equal((100, 40), (Hero(BossKind.Scrolls).BurnTime, Hero(BossKind.EvolveGems).DoomTime));
        Assert.Equal(3 * Hero(BossKind.Firestones).AttackInterval, Hero(BossKind.HeroShards).AttackInterval);
        Assert.All(queen.Living.Take(4), decoy => Assert.Equal(1, decoy.Health));
        // The followers have the level of the stage, 25, and there is one more of them than heroes
        // in the squad: 2 + 1 = 3.
        var followers = queen.Summons.Count(follower => follower is { Kind: >= 20 and < 40, Level: 25 });
        Assert.Equal(Squad.Length + 1, followers);
    }

    [Fact]
    public void A_beginner_can_win_the_first_stage_of_every_boss()
    {
        Reserve[] team = [.. ((int[])[2, 3, 22, 23, 49]).Select(kind => new Reserve(kind, Level: 10))];

        // One stage number for each of the six bosses goes in, and PlayOut runs the battle to its
        // outcome without a player's session.
        Assert.All(BossStages.All, boss =>
            Assert.Equal(BattleOutcome.Won, Open(new BossFight(boss, [1, 1, 1, 1, 1, 1], team)).PlayOut()));
    }

    [Fact]
    public void A_won_stage_is_paid_ranked_and_kept_and_a_lost_one_changes_nothing()
    {
        // Setting help0 to 0 undoes the read tip that Join presets, so the page opens with a tip
        // to close. After the restart it must not come back.
        var player = Join(("help0", 0));
        player.GoTo(Feature.Bosses);
        player.Ui.Click("OK");
        player.Ui.Click("Rat Queen");
        player.Ui.Click("Fight");
        End(player);
        player.Ui.Click("Next");
        End(player, loser: Side.Player);
        player.Restart();
        player.GoTo(Feature.Bosses);

        Assert.True(player.Ui.Shows("BOSS 2") && !player.Ui.CanClick("OK"));
        // The 201 diamonds are the win at stage 1. The lost fight at stage 2 adds nothing, and the
        // stage, the mission count and the ranking row still stand where the win left them.
        Assert.Equal((201, 20), (player[Item.Diamonds], player[Item.Experience]));
        Assert.Equal((1, false), (player.Record["mission/4"].AsInt(), player.Record["bossvalues0"].Exists));
        Assert.Equal(2, Server[$"g1/boss1/{player.Player.Key}/value"].AsInt());
    }

    [Fact]
    public void The_night_pays_and_lowers_and_a_sweep_pays_the_way_back_in_the_last_kind()
    {
        var player = Join(("bossvalues0", 43), ("values8", 43), ("bossvalues2", 3));
        Server.AdvanceDays();
        // The six lines cover the six bosses: two with preset stages that are lowered overnight,
        // and four that were never fought and stay at 1.
        string[] lines = ["Stage: 43 -> 38", "Stage: 3 -> 0", "Stage: 1 -> 1"];
        Assert.Equal([1, 1, 4], lines.Select(player.Ui.Count));
        Assert.Equal((1, 1120), (player[Item.NatureScroll], player[Item.EvolveGems]));

        player.GoHome();
        player.GoTo(Feature.Bosses);
        player.Ui.Click("SWEEP TO 43");
        player.Restart();

        // The sweep covers stages 38 to 42. Their experience is ten times the stage plus ten: 390
        // + 400 + 410 + 420 + 430 = 2050. Stages up to 40 would pay wind scrolls if fought, but
        // all is paid in nature scrolls, nine on top of the one from the night.
        Assert.Equal((0, 10, 2050), (player[Item.WindScroll], player[Item.NatureScroll], player[Item.Experience]));
        // The player is back at 43, so there is nothing left to sweep. Neither the night nor the
        // sweep may write a ranking row.
        Assert.False(player.Session.Solo.Bosses.Sweep(BossKind.Scrolls));
        Assert.False(Server["g1/boss0"].Exists);
    }

    [Fact]
    public void The_last_boss_alone_brings_no_income()
    {
        // The first five bosses stand at stage 1. The sixth then keeps its stage 200 overnight and
        // pays nothing.
        var player = Join(("bossvalues0", 1), ("bossvalues5", 200));
        Server.AdvanceDays();

        Assert.Equal((200, 0), (player.Record["bossvalues5"].AsInt(), player[Item.MythicWild]));
    }

    /// <summary>
    /// Hard stages begin at 250. A win at 249 with a best of 249 stops there, while a best of 254
    /// shows that the player has been past it and lets the fights go on. The tip depends on the
    /// best alone, so it also shows after a win at 244.
    /// </summary>
    [Theory]
    [InlineData(249, 249, false, true)]
    [InlineData(244, 249, true, true)]
    [InlineData(249, 254, true, false)]
    public void Auto_continue_stops_at_the_first_hard_stage(int stage, int best, bool goesOn, bool showsTip)
    {
        var player = Join(("bossvalues2", stage), ("values10", best));
        player.GoTo(Feature.Bosses, (int)BossKind.EvolveGems);
        player.Session.Solo.Bosses.AutoContinue.IsOn = true;
        player.Ui.Click("Fight");
        End(player);
        Assert.Equal(showsTip, player.Ui.Shows("Hard mode"));

        // The next fight starts after a short pause, so time has to pass before its presence or
        // absence means anything.
        player.Ui.Advance(1.2f);
        Assert.Equal(goesOn, player.Session.Battles.IsFighting);
    }

    [Fact]
    public void Clearing_the_sixth_boss_earns_the_title_and_ends_the_fights()
    {
        // The values are cast to object to fit the tuples that Join takes.
        var cleared = Enumerable.Range(0, 5).Select(boss => ($"bossvalues{boss}", (object)400));
        var player = Join([.. cleared, ("bossvalues5", 397), ("values24", 400)]);
        // No enemy is defeated in this test. The sweep alone carries the sixth boss from 397 to
        // the end, and pressing Fight afterwards brings up the message.
        player.Session.Solo.Bosses.Sweep(BossKind.WildPieces);
        player.GoHome();
        player.GoTo(Feature.Bosses, (int)BossKind.WildPieces);
        player.Ui.Click("Fight");
        player.Settle();

        Assert.True(player.Player.Profile.Titles.Owns(3));
        Assert.True(player.Ui.Shows("Boss mode cleared"));
    }

    /// <summary>
    /// The row on the server starts at 315. A win at 310 leads to 311, which is lower, so the row
    /// stays; a win at 315 leads to 316 and raises it.
    /// </summary>
    [Theory]
    [InlineData(310, 315)]
    [InlineData(315, 316)]
    public void A_row_is_never_lowered_once_the_achievement_stands_still(int stage, int row)
    {
        var player = Join(("bossvalues0", stage), ("values8", 300), ("state8", 30));
        Server.Set($"g1/boss0/{player.Player.Key}/value", 315);
        player.Do(() => player.Session.Solo.Bosses.StartFight(BossKind.Scrolls));
        End(player);
        player.Settle();

        Assert.Equal(row, Server[$"g1/boss0/{player.Player.Key}/value"].AsInt());
    }

    [Fact]
    public void Only_its_owner_writes_a_row()
    {
        var (owner, other) = (Join(), Join());

        Assert.All((string[])["boss5", "survival", "tower/20273"], board =>
        {
            // Both players try the same write to the owner's row, so the difference in the answers
            // comes from who is signed in.
            Task Write(Cloud.CloudClient cloud) => cloud.At($"g1/{board}/{owner.Player.Key}/value").Set(9);
            Assert.Equal((true, false), (owner.IsAllowed(Write), other.IsAllowed(Write)));
        });
    }

    /// <summary>
    /// Puts every boss at the same stage, so the list fits whichever kind is asked for.
    /// </summary>
    private static Battle Fight(BossKind boss, int stage) =>
        Open(new BossFight(boss, [.. BossStages.All.Select(_ => stage)], Squad));
}
