/*
 * Checks castle war at two depths: troop grades come straight from a stock built for a level,
 * while the other tests fight through a joined player's screens and session. Visit puts that
 * player in the castle first. Losses carry over from fight to fight, through restarts and into the
 * next day, so the order of steps matters.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Castle;
using Ninefold.Game.Runtime;
using Ninefold.Harness.Battles;

namespace Ninefold.Game.Tests.Castle;

public sealed class CastleWarTests : ServerTest
{
    [Theory]
    [InlineData(59, HeroGrade.Common)]
    [InlineData(60, HeroGrade.Uncommon)]
    [InlineData(400, HeroGrade.Reborn)]
    public void The_level_decides_the_grade_of_both_sides(int level, HeroGrade grade)
    {
        var stock = CastleStock.Build(level, new RandomSource(1));
        Assert.All(stock.Army.Concat(stock.Defenders), troop => Assert.Equal(grade, HeroKinds.GradeOf(troop.Kind)));
    }

    [Fact]
    public void The_seventh_garrison_pays_the_bonus_and_the_second_night_brings_a_new_castle()
    {
        var player = Visit();
        for (var garrison = 0; garrison < CastleStock.Garrisons; garrison++)
        {
            player.Ui.Click($"Garrison{garrison}");
            player.Ui.Click("Fight");
            player.Do(() => player.Session.Battles.Current!.Defeat(Side.Enemy));
            player.Ui.Advance(2);
            player.GoHome();
            player.GoTo(Feature.CastleWar);
        }

        // Six garrisons at 25 and the seventh at 125 make 275 shards, so a missing or doubled
        // bonus changes the sum.
        Assert.Equal((6 * 25) + 125, player[Item.HeroShards]);
        Server.AdvanceDays();
        // After one day the beaten castle still stands, cleared; only the second day puts full
        // stacks of 8 in its place.
        Assert.All(player.Session.Castle.Stock!.Defenders, troop => Assert.True(troop.IsCleared));
        Server.AdvanceDays();
        Assert.All(player.Session.Castle.Stock!.Defenders, troop => Assert.Equal(8, troop.Copies));
    }

    [Fact]
    public void Leaving_the_game_in_a_battle_gives_nothing_back_and_blocks_no_garrison()
    {
        var player = Visit();
        Server.Set($"server1/castlewar/{player.Player.Key.AccountId}/copy10", 2);
        player.Restart();
        player.GoTo(Feature.CastleWar);
        player.Do(() => player.Session.Castle.Attack(10));
        player.Do(() => player.Session.Battles.Current!.Player.PlaceReserve(4));
        player.Ui.Advance(1);

        // The restart cuts the battle off before it has a result, so the counts below show what
        // the reloaded castle kept.
        player.Restart();
        player.GoTo(Feature.CastleWar);
        var stock = player.Session.Castle.Stock!;
        Assert.Equal((2, 5), (stock[4].Copies, stock[10].Copies));
    }

    private TestPlayer Visit()
    {
        var player = Server.Join(new PlayerSetup { Level = 30, Record = { ["help3"] = 1 } });
        player.GoTo(Feature.CastleWar);
        return player;
    }
}
