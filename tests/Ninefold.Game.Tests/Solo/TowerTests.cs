/*
 * Checks the tower: who stands on its floors, what a won floor pays, and how the stored stage
 * moves on and starts over with the month. The table tests build a TowerFight or ask TowerFloor
 * directly; the others join a player at a preset stage and fight through the page or the session.
 * The stored stage is not the floor itself, because it has an extra step after floor 100 and
 * another after floor 200.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Solo;

namespace Ninefold.Game.Tests.Solo;

public sealed class TowerTests : SoloTest
{
    /// <summary>
    /// Health is the multiple of the template's health at level 10 * floor. On floor 129 the
    /// enemies have level 1290 and three times the health, and since they have an extra life, a
    /// kind 128 at level 2580 waits in reserve.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 3, 1, 0, 0)]
    [InlineData(129, 128, 128, 3, 0, 1)]
    [InlineData(131, 129, 129, 2.5f, 0, 1)]
    [InlineData(181, 140, 145, 2.8f, 0, 1)]
    [InlineData(189, 154, 150, 2.8f, 0, 1)]
    [InlineData(259, 158, 158, 10, 2, 0)]
    [InlineData(261, 159, 159, 10, 0, 0)]
    [InlineData(281, 160, 160, 10, 2, 0)]
    public void An_ordinary_floor_fields_five(int floor, int kind, int second, float health, int awakening, int lives)
    {
        // Opened without the base class's first tick, so health is read before any time has
        // passed.
        var battle = new Battle(new TowerFight(new TowerFloor(floor), Squad), seed: 1);
        battle.Open();
        var unit = battle.Enemy[0]!;
        Reserve[] waiting = lives > 0 ? [new(second, 20 * floor)] : [];

        Assert.Equal([kind, second, kind, second, kind], battle.Enemy.Living.Select(enemy => enemy.Kind));
        Assert.Equal(health, unit.Health / UnitStats.AtLevel(unit.Template.Health, 10 * floor), precision: 3);
        Assert.Equal((awakening, lives), (unit.Awakening, unit.ExtraLives));
        Assert.Equal(waiting, battle.Enemy.Reserves);

        battle.StartFight();
        // Says nothing about floors below 200; from there on the unit must be immune once the
        // fight has started.
        Assert.True(floor < 200 || unit.Immunity.HasFlag(InnateImmunity.All));
    }

    [Fact]
    public void Every_boss_floor_has_its_bosses_and_the_two_summits_seal_the_heroes()
    {
        // Covers the thirty floors from 10 to 300. Three of them have a pair of bosses, and the
        // heroes start sealed on 100 and 200 alone.
        Assert.All(Enumerable.Range(1, 30).Select(tenth => 10 * tenth), floor =>
        {
            var battle = Open(new TowerFight(new TowerFloor(floor), Squad));
            Assert.Equal(floor is 70 or 80 or 90 ? 2 : 1, battle.Enemy.Living.Count());
            Assert.Equal(floor switch { 100 => 20, 200 => 50, _ => 0 }, battle.Player[0]!.PassiveSealTime);
        });
    }

    [Theory]
    [InlineData(2025, 5, 108)]
    [InlineData(2024, 2, 112)]
    [InlineData(2026, 12, 102)]
    public void The_month_picks_the_featured_heroes(int year, int month, int first) => Assert.Equal(
        [first, first + 20, first + 40, first + 60],
        TowerFloor.Featured.Select(floor => floor.PrizesOn(new GameDate(year, month, 1)).First().Hero?.Kind));

    /// <summary>
    /// Past floor 100 the stored stage runs one ahead and past 200 two ahead: 102 opens floor 101,
    /// and 300 opens floor 298. Winning floor 100 therefore leads from 100 to 102, and floor 200
    /// from 201 to 203. Auto continue stops at both of these and before the top floor.
    /// </summary>
    [Theory]
    [InlineData(9, 9, 10, 0, 5, true)]
    [InlineData(10, 10, 11, 5000, 0, true)]
    [InlineData(100, 100, 102, 100_000, 2500, false)]
    [InlineData(102, 101, 103, 0, 55, true)]
    [InlineData(201, 200, 203, 150_000, 5000, false)]
    [InlineData(300, 298, 301, 0, 150, true)]
    [InlineData(301, 299, 302, 0, 150, false)]
    public void A_won_floor_pays_and_leads_on(int stage, int floor, int next, int diamonds, int shards, bool goesOn)
    {
        var player = Join(("tower", stage));
        player.Session.Solo.Tower.AutoContinue.IsOn = true;
        player.GoTo(Feature.Tower);
        player.Ui.Click("Fight");
        Assert.True(player.Ui.Shows($"Stage: {floor}"));
        End(player);
        player.Ui.Advance(1.2f);
        Assert.Equal(goesOn, player.Session.Battles.IsFighting);
        player.Restart();

        Assert.Equal(next, player.Record["tower"].AsInt());
        // The ranking gets the floor, while the experience below is reckoned from the stored
        // stage: 3020 for stage 300, although its floor is 298.
        Assert.Equal(floor, Server[$"g1/tower/20273/{player.Player.Key}/value"].AsInt());
        Assert.Equal((diamonds, shards), (player[Item.Diamonds], player[Item.HeroShards]));
        Assert.Equal((stage * 10) + 20, player[Item.Experience]);
        Assert.Equal(floor == 200, player.Player.Profile.Titles.Owns(2));
    }

    [Fact]
    public void A_tier_left_unpaid_is_paid_once_at_the_start_and_shows_the_next_map()
    {
        // Stage 101 is the extra step after floor 100, where the tier's prize is still owed. The
        // restart must not pay the 100,000 a second time.
        var player = Join(("tower", 101));
        player.Restart();
        player.GoHome();
        player.GoTo(Feature.Tower);

        Assert.Equal(100_000, player[Item.Diamonds]);
        Assert.True(player.Ui.Shows("Floor 101") && player.Ui.Shows("102"));
        Assert.Equal(1, player.Ui.Count("Marker"));
    }

    [Fact]
    public void The_top_floor_needs_room_for_its_hero_and_the_new_month_opens_the_first_again()
    {
        // Stage 302 is floor 300, the top. The roster is filled up to one free place, which the
        // prize hero of the first win then takes.
        var player = Join(("tower", 302));
        var (tower, heroes) = (player.Session.Solo.Tower, player.Player.Heroes);
        var prize = TowerFloor.FeaturedHero(3, player.Player.Clock.Date);
        while (heroes.Count < HeroRoster.Capacity - 1) heroes.Add(100, HeroSource.Reward);
        player.GoTo(Feature.Tower);
        player.Ui.Click("Fight");
        End(player);
        player.Ui.Click("Continue");
        Assert.Contains(heroes.All, hero => hero.Kind == prize);
        Assert.False(player.Ui.CanClick("Fight"));

        // Puts the player back before the top floor with a full roster, so the fight must be
        // refused.
        player.Player.Standing.TowerStage.Value = 302;
        player.Do(tower.StartFight);
        Assert.True(player.Ui.Shows("Inventory is full"));

        // 303 is the stage after the top, where Fight cannot be pressed. The 22 days carry the
        // clock into the next month, which sets the stage back to 1.
        player.Player.Standing.TowerStage.Value = 303;
        Server.AdvanceDays(22);
        player.GoHome();
        player.GoTo(Feature.Tower);
        Assert.True(player.Ui.CanClick("Fight"));
        Assert.Equal(1, player.Record["tower"].AsInt());
    }

    [Fact]
    public void A_fight_that_outlasts_the_month_does_not_undo_the_reset()
    {
        var player = Join(("tower", 57));
        player.Do(player.Session.Solo.Tower.StartFight);
        // The reset comes while the fight is still open. The win still pays its 30 shards but must
        // not write 58 over the new stage 1.
        player.Session.Solo.Tower.ResetForNewMonth();
        End(player);

        Assert.Equal((1, 30), (player.Record["tower"].AsInt(), player[Item.HeroShards]));
    }
}
