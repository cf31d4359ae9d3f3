/*
 * Tests how numbered conditions change a labyrinth battle: the enemies' strength, the time limit,
 * reflected damage and the opening ward. The Open helpers build a battle with a fixed seed on one
 * shared block and open it, so two battles differ only in the stage, conditions or team passed in.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Labyrinth;
using Ninefold.Harness.Battles;

namespace Ninefold.Game.Tests.Labyrinth;

public sealed class LabyrinthConditionTests
{
    /// <summary>
    /// In a boss stage the boss stands at index 2, where this line-up has its -1.
    /// </summary>
    private static readonly LabyrinthBlock Block = new([0, 1, 2], [3, 4, -1, 5, 6]);

    [Theory]
    [InlineData(2.25f, 1.5f, 40, 47)]
    [InlineData(6, 2, 49, 41)]
    [InlineData(1, 3, 52)]
    public void Conditions_compound_on_an_enemy(float health, float attack, params int[] conditions)
    {
        // Both battles use the same stage, so dividing one by the other leaves only what the
        // conditions do.
        var (plain, raised) = (Open(1).Enemy[0]!, Open(1, conditions).Enemy[0]!);
        Assert.Equal(health, raised.Health / plain.Health, 0.001);
        Assert.Equal(attack, raised.Attack / plain.Attack, 0.001);
    }

    [Fact]
    public void A_boss_stage_scales_its_boss_and_time_conditions_add_up()
    {
        var battle = Open(10, 0, 2);
        Assert.Equal(90, battle.TimeLeft);
        // The boss in the middle has level 0; its strength is checked by its health instead.
        Assert.Equal([500, 500, 0, 500, 500], battle.Enemy.Living.Select(enemy => enemy.Level));
        Assert.Equal(26 * LabyrinthStage.Bosses[0].Health, battle.Enemy[2]!.Health);
    }

    [Fact]
    public void A_dodged_hit_is_still_reflected_in_full()
    {
        var battle = Open(1, 42, 44, 59, 60, 61);
        // The hero has to leave the reserve first, or there would be no one on the field to take
        // the reflection.
        battle.Player.PlaceReserve(0);
        var (hero, enemy) = (battle.Player[0]!, battle.Enemy[1]!);
        Assert.Equal(0, enemy.TakeDamage(100, DamageKind.Direct, hero));
        // The enemy lost nothing, yet the attacker pays 130 for a hit of 100.
        Assert.Equal(130, TestBattle.Lost(hero));
    }

    [Fact]
    public void The_opening_ward_lasts_nine_seconds()
    {
        var battle = Open(1, 73);
        // Time in the battle includes the countdown, so this is 8.5 seconds into the fight, and
        // the next hit comes at 9.5.
        battle.Run(Battle.CountdownSeconds + 8.5f);
        Assert.Equal(0, battle.Enemy[1]!.TakeDamage(10, DamageKind.Direct));
        battle.Run(1);
        Assert.Equal(10, battle.Enemy[1]!.TakeDamage(10, DamageKind.Direct));
    }

    [Fact]
    public void A_penalty_beyond_100_percent_loses_the_fight_without_breaking_it()
    {
        // LabyrinthTests gets a penalty of 120 percent from these same three kinds.
        var battle = Open(1, [], kinds: [160, 161, 162]);
        battle.AutoPlace = true;
        battle.PlayOut();
        Assert.Equal(BattleOutcome.Defeated, battle.Outcome);
    }

    /// <summary>
    /// Each condition is fought alone on the boss stage. Only reaching an end matters here, not who
    /// wins.
    /// </summary>
    [Fact]
    public void Every_condition_can_be_fought_to_the_end()
    {
        foreach (var condition in Enumerable.Range(0, LabyrinthConditions.Count))
        {
            var battle = Open(10, condition);
            battle.AutoPlace = true;
            battle.PlayOut();
            Assert.True(battle.IsOver);
        }
    }

    private static Battle Open(int stage, params int[] conditions) => Open(stage, conditions, kinds: [1, 2, 3]);

    private static Battle Open(int stage, int[] conditions, int[] kinds)
    {
        var team = kinds.Select(kind => new Reserve(kind, Level: 400)).ToArray();
        var battle = new Battle(new LabyrinthFight(new LabyrinthStage(stage), Block, conditions, team), seed: 1);
        battle.Open();
        return battle;
    }
}
