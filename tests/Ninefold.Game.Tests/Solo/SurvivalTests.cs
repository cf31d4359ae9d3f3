/*
 * Checks the survival mode, in which one battle runs through wave after wave. The table tests and
 * the potion tests open a SurvivalRun directly through Run and Drink, without a player. The last
 * two go through the page and the session, since payment, the record and the ranking belong to a
 * joined player. RunTo plays such a run up to a wave and quits there.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Solo;
using Ninefold.Harness.Battles;

namespace Ninefold.Game.Tests.Solo;

public sealed class SurvivalTests : SoloTest
{
    /// <summary>
    /// Level does not simply rise with the wave: it is 549 at wave 599 and back to 501 at 601,
    /// where the grade goes up from 3 to 4 instead.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 101, -1, 0)]
    [InlineData(101, 1, 151, -1, 0)]
    [InlineData(599, 3, 549, -1, 0)]
    [InlineData(601, 4, 501, -1, 0)]
    [InlineData(1401, 6, 1401, 0, 1)]
    [InlineData(1901, 7, 1901, 0, 2)]
    [InlineData(2399, 8, 2399, 0, 1)]
    public void An_ordinary_wave_is_five_of_its_band(int wave, int grade, int level, int artifact, int awakening) =>
        Assert.Equal(
            Enumerable.Repeat((grade, level, artifact, awakening), Team.Size),
            Run(wave).Enemy.Living
                .Select(unit => ((int)HeroKinds.GradeOf(unit.Kind), unit.Level, unit.Artifact, unit.Awakening)));

    /// <summary>
    /// Health per wave grows by bands: 100 at wave 90, 200 at wave 100 and 8000 at wave 2400.
    /// Attack is half the health.
    /// </summary>
    [Theory]
    [InlineData(90, 9000, 4500)]
    [InlineData(100, 20_000, 10_000)]
    [InlineData(2400, 19_200_000, 9_600_000)]
    public void Every_tenth_wave_is_one_boss(int wave, float health, float attack)
    {
        var boss = Assert.Single(Run(wave).Enemy.Living);

        Assert.Equal((health, attack), (boss.MaxHealth, boss.Attack));
    }

    /// <summary>
    /// The end wave is not counted. From 47 to 60, the waves 47 to 59 leave one common chest each,
    /// except 50, which leaves five of each of the four kinds: 12 + 5 = 17 common. Kinds with a
    /// count of zero are missing from the result.
    /// </summary>
    [Theory]
    [InlineData(47, 60, 17, 5, 5, 5, 0, 0, 0, 0)]
    [InlineData(249, 252, 6, 6, 5, 5, 0, 0, 0, 0)]
    [InlineData(1490, 1501, 0, 0, 0, 0, 5, 22, 13, 13)]
    [InlineData(2390, 2400, 0, 0, 0, 0, 0, 12, 12, 21)]
    public void Waves_leave_chests_by_band(int first, int end, params int[] counts) => Assert.Equal(
        Items.Chests.Zip(counts, (chest, count) => new Reward(chest, count)).Where(chests => chests.Amount > 0),
        Wave.ChestsOf(first, end));

    [Fact]
    public void A_cleared_wave_wins_time_and_every_fifth_but_the_first_waits_for_a_potion()
    {
        var battle = Run(15);
        var run = (SurvivalRun)battle.Mode;
        // Wave 15 is a fifth wave, but the run starts on it, so no potion is offered.
        Assert.Empty(run.Offer);

        battle.ClearWave().Run(1);
        Assert.Equal((16, 5, false), (run.CurrentWave.Number, battle.Enemy.Living.Count(), battle.IsPaused));
        Assert.InRange(battle.TimeLeft, 159, 160);

        while (run.CurrentWave.Number < 20) battle.Run(1).ClearWave();
        // The battle stays paused however long it runs; 30 seconds do not get past an open offer.
        // Choosing one of the three empties the offer and lets it continue.
        Assert.Equal((3, true), (run.Offer.Count, battle.Run(30).IsPaused));
        run.Choose(battle, 2);
        Assert.Equal((0, false), (run.Offer.Count, battle.Run(1.1f).IsPaused));
    }

    [Fact]
    public void Potions_reach_the_side_that_they_name()
    {
        Assert.All(Enum.GetValues<Potion>(), potion => Drink(potion).Run(1));
        // Each Drink builds a new battle, and the shared seed makes the health of one comparable
        // with the shield of the other.
        Assert.Equal(Drink(Potion.Barrier).Player[0]!.MaxHealth + 0.5f, Drink(Potion.Barrier).Player[0]!.Shield);
        Assert.Equal((140, 190), (Drink(Potion.Rest).TimeLeft, Drink(Potion.MuchTime).TimeLeft));
        // Execution removes the enemy in slot 4 from an ordinary wave of five, but leaves the lone
        // boss of wave 10 alive.
        Assert.Equal([0, 1, 2, 3], Drink(Potion.Execution).Enemy.Living.Select(unit => unit.Slot));
        Assert.Single(Drink(Potion.Execution, wave: 10).Enemy.Living);

        var dizzy = Drink(Potion.DizzySeal);
        // This potion touches both sides in different ways: the hero is stunned and not sealed,
        // while an enemy is sealed and not stunned.
        Assert.Equal((8, 0), (dizzy.Player[0]!.StunTime, dizzy.Player[0]!.ActiveSealTime));
        Assert.Contains(dizzy.Enemy.Living, unit => unit is { StunTime: 0, ActiveSealTime: 20, PassiveSealTime: 20 });
    }

    [Fact]
    public void A_run_pays_each_wave_once_a_day_and_its_last_wave_never()
    {
        var player = Join();
        player.GoTo(Feature.Survival);
        // Quitting at 12 pays for waves 1 to 11: ten ordinary ones with a common chest each and
        // wave 10 with five of each kind, so 15 common and 5 epic. The second run stays within
        // waves already paid that day.
        RunTo(player, 12);
        Assert.True(player.Ui.Shows("x15"));
        player.Ui.Click("Continue");
        RunTo(player, 3);
        Assert.True(player.Ui.Shows("x0") && !player.Ui.Shows("x5"));

        player.Restart();
        Assert.Equal((15, 5), (player[Item.CommonChest], player[Item.EpicChest]));
        Assert.Equal(39, player.Record["weekly/2"].AsInt());
        Assert.Equal(12, Server[$"g1/survival/{player.Player.Key}/value"].AsInt());

        Server.AdvanceDays();
        var survival = player.Session.Solo.Survival;
        // The new day moves the start to wave 2, while the best wave stays.
        Assert.Equal((2, 2, 12), (survival.StartingWave, survival.FurthestWave, survival.BestWave));
    }

    [Fact]
    public void The_last_wave_clears_the_mode()
    {
        // Starts the run on the last wave, so one defeat finishes the mode and the next Start
        // brings the message.
        var player = Join(("startingwave", 2400), ("curwave", 2399));
        player.GoTo(Feature.Survival);
        player.Ui.Click("Start");
        End(player);
        player.Ui.Click("Continue");
        player.Ui.Click("Start");
        player.Settle();

        Assert.True(player.Ui.Shows("Survival mode cleared"));
        Assert.Equal((1, 2400), (player[Item.UltraExoticChest], player.Record["highestwave"].AsInt()));
    }

    private static Battle Run(int wave) => Open(new SurvivalRun(wave, Squad, _ => []));

    private static Battle Drink(Potion potion, int wave = 1)
    {
        var battle = Run(wave);
        battle.StartFight();
        // Applies the potion directly, past the offer, in a fight that has begun. The wave number
        // must be the one that the battle was opened with.
        new PotionEffects(battle, new Wave(wave)).Apply(potion);
        return battle;
    }

    private static void RunTo(TestPlayer player, int wave)
    {
        player.Ui.Click("Start");
        var battle = player.Session.Battles.Current!;
        var run = (SurvivalRun)battle.Mode;
        while (run.CurrentWave.Number < wave)
        {
            player.Do(() => battle.ClearWave());
            // An offer pauses the battle, so without this click the wave would never change and
            // the loop would not end.
            if (run.Offer.Count > 0) player.Ui.Click("Potion1");
            battle.Run(1.1f);
        }

        player.Do(player.Session.Battles.Quit);
        player.Ui.Advance(1);
    }
}
