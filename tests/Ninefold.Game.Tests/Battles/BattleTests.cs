/*
 * Runs battles with no screen to check turn order, time limits, quitting, slots, multipliers and
 * waves. Open builds a battle with a fixed seed and automatic placing, and opens it; tests then
 * let it run for a number of seconds or play it out to its outcome. Skirmish serves as the mode
 * where the type or the line-up matters, and ThreeWaves where a fight has to go on after a side
 * has fallen.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Battles.Cues;
using Ninefold.Harness.Battles;

namespace Ninefold.Game.Tests.Battles;

public sealed class BattleTests
{
    private static readonly Reserve Sentinel = new(UnitTemplates.KindOf("Iron Sentinel"), Level: 1);

    [Fact]
    public void The_first_battle_of_the_story_is_won() =>
        Assert.Equal(BattleOutcome.Won, Open(Skirmish.Between([new(2, 1)], [new(1, 1)])).PlayOut());

    [Fact]
    public void Units_ready_together_act_a_gate_apart_with_the_player_and_the_lower_slot_first()
    {
        var battle = Open(Skirmish.Between([Sentinel, Sentinel], [Sentinel]));
        List<(Side, int, double)> turns = [];
        // The handler is attached before Run, so no approach is missed. Clock times are rounded to
        // a tenth to absorb the step size.
        battle.Cued += cue =>
        {
            if (cue is ApproachCue { Unit: var unit }) turns.Add((unit.Side, unit.Slot, Math.Round(battle.Clock, 1)));
        };

        battle.Run(Battle.CountdownSeconds + 5.5f);
        // All three units are equally fast, yet their turns come 1.6 seconds apart: 1.8, 3.4 and
        // 5.0.
        Assert.Equal([(Side.Player, 0, 1.8), (Side.Player, 1, 3.4), (Side.Enemy, 0, 5.0)], turns);
    }

    [Theory]
    [InlineData(BattleType.Story, 150)]
    [InlineData(BattleType.WorldBoss, 400)]
    public void A_battle_is_lost_when_its_clock_runs_out(BattleType type, float seconds)
    {
        // Two trees of level 1 cannot finish each other off within either limit.
        var tree = new Reserve(UnitTemplates.KindOf("Jubokko"), 1);
        var battle = Open(Skirmish.Between([tree], [tree], type));

        Assert.Equal(BattleOutcome.TimedOut, battle.PlayOut());
        // Elapsed also counts the countdown and one second after the clock has run out, so a story
        // battle takes the countdown plus 151.
        Assert.Equal(Battle.CountdownSeconds + seconds + 1, battle.Elapsed, 0.1f);
    }

    [Fact]
    public void Both_sides_falling_together_is_a_win_that_a_late_quit_cannot_undo()
    {
        var fight = new TestBattle("Skoll").Start(turns: true).KillHero();
        fight.Foe.Kill();
        // The first quit comes half a second after both fell and the second two seconds later.
        // Neither may add to or replace the single win.
        fight.Run(0.5f).Battle.Quit();
        fight.Run(2).Battle.Quit();
        Assert.Equal([BattleOutcome.Won], fight.Run(2).Mode.Outcomes);
    }

    [Fact]
    public void A_quit_in_the_countdown_never_starts_the_fight()
    {
        var mode = Skirmish.Between([Sentinel], [Sentinel]);
        var battle = Open(mode).Run(3.95f);
        battle.Quit();

        // Held after five more seconds means the fight never began. An empty slot would give null,
        // which fails the assertion too.
        Assert.True(battle.Run(5).Player[0]?.IsHeld);
        Assert.Equal([BattleOutcome.Quit], mode.Outcomes);
    }

    [Fact]
    public void A_reserve_needs_an_empty_slot_but_takes_a_fallen_units_first()
    {
        var battle = Open(Skirmish.Between([Sentinel with { Copies = 9 }], [Sentinel])).Run(Battle.CountdownSeconds);
        var team = battle.Player;
        // Auto placing has filled five slots from nine copies. It is now switched off so that only
        // the calls below send reserves.
        battle.AutoPlace = false;

        team[3]?.Kill();
        team.PlaceReserve(0);
        // The unit just killed still occupies slot 3, so no slot is empty, the call does nothing
        // and four copies remain.
        Assert.Equal(4, team.Reserves[0].Copies);

        battle.Run(1.6f).Player[1]?.Kill();
        team.PlaceReserve(0);
        // By now slot 3 is empty, which permits a placing, but the reserve goes to slot 1, where a
        // unit has just fallen.
        Assert.Equal([0, 1, 2, 4], team.Living.Select(unit => unit.Slot));
        Assert.False(team[1]?.IsHeld);
    }

    [Theory]
    [InlineData(BattleType.Story, 1)]
    [InlineData(BattleType.Survival, 3)]
    public void A_multiplier_raises_enemy_defence_only_in_some_modes(BattleType type, float factor)
    {
        // Level 0 leaves the template's values unscaled, so any factor seen comes from the
        // multiplier 3.
        var enemy = Open(new Skirmish(battle => battle.Enemy.Place(Sentinel with { Level = 0 }, 3), type)).Enemy[0]!;
        Assert.Equal(enemy.Template.Health * 3, enemy.Health);
        Assert.Equal(enemy.Template.Defence * factor, enemy.Defence);
    }

    [Theory]
    [InlineData(BattleType.Arena, 1)]
    [InlineData(BattleType.Friendly, 1)]
    [InlineData(BattleType.Challenge, 3)]
    public void A_multiplier_leaves_the_player_side_as_it_is_in_duels(BattleType type, float factor)
    {
        var hero = Open(new Skirmish(battle => battle.Player.Place(Sentinel with { Level = 0 }, 3), type)).Player[0]!;
        Assert.Equal(
            (hero.Template.Health * factor, hero.Template.Defence * factor),
            (hero.Health, hero.Defence));
    }

    [Fact]
    public void A_mode_with_another_wave_pauses_the_battle_instead_of_winning_it()
    {
        var waves = new ThreeWaves();
        Assert.Equal(BattleOutcome.Won, Open(waves).PlayOut());
        Assert.Equal(3, waves.Brought);
    }

    private static Battle Open(BattleMode mode)
    {
        var battle = new Battle(mode, seed: 1) { AutoPlace = true };
        battle.Open();
        return battle;
    }

    /// <summary>
    /// Brings one sentinel at a time, three in all, against a hero of level 200 that can outlast
    /// them.
    /// </summary>
    private sealed class ThreeWaves : BattleMode
    {
        public int Brought { get; private set; }

        public override BattleType Type => BattleType.Survival;

        public override void Prepare(Battle battle)
        {
            battle.Player.Place(Sentinel with { Level = 200 });
            Bring(battle);
        }

        public override bool BringNextWave(Battle battle)
        {
            // The wave from Prepare counts too, so this is false after two further waves and the
            // battle can be won.
            if (Brought == 3) return false;
            Bring(battle);
            // The battle stands paused after a wave falls, and goes on only because Resume is
            // scheduled here.
            battle.After(1, () => battle.Resume(1));
            return true;
        }

        private void Bring(Battle battle)
        {
            Brought++;
            battle.Enemy.Place(Sentinel);
        }
    }
}
