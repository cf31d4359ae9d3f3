/*
 * Bets on fights between two teams, played through the screen of the weekly Bet event. Join
 * schedules that event before the player enters it. A pick starts the fight, its outcome decides
 * whether the pick was right, and the tests read the payout from the player's items. The clock
 * rule is checked on a bare BetFight without a server player.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Events;
using Ninefold.Game.Pvp;

namespace Ninefold.Game.Tests.Pvp;

public class BetTests : ServerTest
{
    /// <summary>
    /// A fight that times out goes to the right team. Quitting counts as a wrong pick even for that
    /// team, so it cannot stand in for a time-out.
    /// </summary>
    [Theory]
    [InlineData("Left team", BattleOutcome.Won, true)]
    [InlineData("Left team", BattleOutcome.Defeated, false)]
    [InlineData("Right team", BattleOutcome.Won, false)]
    [InlineData("Right team", BattleOutcome.TimedOut, true)]
    [InlineData("Right team", BattleOutcome.Quit, false)]
    public void An_all_in_pays_four_times_over_by_the_pick(string pick, BattleOutcome outcome, bool isRight)
    {
        Server.Set("appdata/events/evedrops/multi", 2);
        var player = Join(new PlayerSetup { Level = 100 });
        var before = player[Item.Firestones];

        player.Ui.Click("ALL-IN 4/4");
        var battle = player.Session.Battles.Current!;
        player.Ui.Advance(5);
        // Five seconds pass without a pick and the battle still waits, so no fighting time is lost
        // while the player decides.
        Assert.False(battle.IsStarted);
        player.Ui.Click(pick);
        if (outcome == BattleOutcome.Quit) player.Do(player.Session.Battles.Quit);
        else if (outcome == BattleOutcome.TimedOut) battle.Clock = Battle.TimeLimit;
        else player.Finish(loser: outcome == BattleOutcome.Won ? Side.Enemy : Side.Player);
        player.Ui.Advance(3);

        Assert.Equal(outcome, battle.Outcome);
        Assert.True(player.Ui.Shows(isRight ? "Right pick" : "Wrong pick") && player.Ui.CanClick("OK"));
        player.Restart();
        // The all-in uses four tries at once: per try a right pick brings 150,000 firestones and
        // 400 emeralds, a wrong one 75,000 and 240.
        Assert.Equal(isRight ? 600_000 : 300_000, player[Item.Firestones] - before);
        Assert.Equal(isRight ? 1600 : 960, player[Item.Emeralds]);
        Assert.Equal(0, player.Record["betchance"].AsInt());
    }

    [Fact]
    public void A_fight_without_a_stake_counts_but_pays_nothing_and_the_next_day_brings_the_all_in_back()
    {
        var player = Join(new PlayerSetup { Record = { ["betchance"] = 0 } });
        Assert.False(player.Ui.Shows("ALL-IN"));

        player.Ui.Click("BATTLE 0/4");
        var units = player.Session.Battles.Current!.Units;
        // Ten units of a single grade: both teams are drawn from the same one.
        Assert.Equal((10, 1), (units.Count, units.DistinctBy(unit => HeroKinds.GradeOf(unit.Kind)).Count()));
        player.Ui.Click("Left team");
        player.Finish(loser: Side.Enemy);

        Assert.Equal(0, player[Item.Emeralds]);
        Assert.Equal(1, player.Session.Progress.Achievements.ProgressOf(AchievementKind.BetBattles));
        Server.AdvanceDays();
        player.GoHome();
        player.GoTo(Feature.Bet);
        Assert.True(player.Ui.CanClick("ALL-IN 4/4"));
    }

    [Theory]
    [InlineData(49, 3)]
    [InlineData(50, 4)]
    [InlineData(199, 6)]
    [InlineData(400, 8)]
    public void Higher_levels_see_higher_grades(int level, int tiers) => Assert.Equal(tiers, Bets.TiersAt(level));

    /// <summary>
    /// The clock counts up towards the limit, so taking a second off it gives the fight more time.
    /// The left team's loss counts for nothing. The life lost by the unit with an extra one and the
    /// kill of the next unit count one each, hence clock - 2.
    /// </summary>
    [Fact]
    public void Every_life_the_right_team_loses_adds_a_second_to_the_clock()
    {
        var fight = new BetFight(tier: 1, stake: 0, settle: _ => { });
        var battle = new Battle(fight, seed: 1);
        battle.Open();
        fight.Pick(battle, Side.Player);
        var clock = battle.Clock;

        battle.Player[0]!.Kill();
        battle.Enemy[1]!.ExtraLives = 1;
        battle.Enemy[1]!.Kill();
        battle.Enemy[2]!.Kill();
        Assert.Equal(clock - 2, battle.Clock);
    }

    private TestPlayer Join(PlayerSetup setup)
    {
        Server.ScheduleWeek(WeeklyEvent.Bet);
        var player = Server.Join(setup);
        player.GoTo(Feature.Bet);
        return player;
    }
}
