/*
 * Checks how the session's battle runner turns frames into battle time, and how level, chosen
 * speed, skills and the auto setting steer it. A battle can also be played without a runner, by
 * Open and PlayOut, and that gives the result the watched one is held against.
 */
using Ninefold.Game.Battles;
using Ninefold.Harness.Battles;

namespace Ninefold.Game.Tests.Battles;

public sealed class BattleRunnerTests : ServerTest
{
    private static Skirmish Fight(BattleType type = BattleType.Arena) =>
        Skirmish.Between([new(1, 9), new(5, 9), new(4, 9)], [new(0, 8), new(13, 8), new(10, 8)], type);

    [Theory]
    [InlineData(0, 20)]
    [InlineData(1, 144)]
    [InlineData(2, 33)]
    public void A_battle_runs_the_same_at_any_speed_and_frame_rate(int speed, int framesPerSecond)
    {
        var headless = new Battle(Fight(), seed: 1);
        headless.Open();
        headless.PlayOut();

        // Level 100 is needed for the third speed choice to take effect. Auto is switched on
        // because nobody clicks heroes in.
        var player = Server.Join(new PlayerSetup { Level = 100 });
        var runner = player.Session.Battles;
        runner.ToggleAuto();
        runner.ChooseSpeed(speed);
        player.Do(() => runner.Start(Fight()));
        // The battle is kept in a local so that its result can be read after the loop ends.
        var watched = runner.Current!;
        while (runner.IsFighting) player.Shell.Update(1f / framesPerSecond);

        // Clock and health are compared with no tolerance, so frames of 50 or about 7 milliseconds
        // must lead to identical steps.
        Assert.Equal((headless.Outcome, headless.Clock), (watched.Outcome, watched.Clock));
        Assert.Equal(headless.Units.Select(unit => unit.Health), watched.Units.Select(unit => unit.Health));
    }

    [Theory]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    public void The_top_speed_needs_level_100_and_a_skill_slows_it(int level, float speed)
    {
        var player = Server.Join(new PlayerSetup { Level = level });
        var runner = player.Session.Battles;
        // The same choice is made at both levels: at 99 it yields speed 1, at 100 speed 2.
        runner.ChooseSpeed(2);
        player.Do(() => runner.Start(Fight()));
        Assert.Equal(speed, runner.Speed);

        runner.Current!.ShowSkillBackdrop(runner.Current.Run(1).Enemy[0]!);
        // A skill backdrop takes a fifth off, so 2 becomes 1.6.
        Assert.Equal(speed * 0.8f, runner.Speed);
    }

    [Fact]
    public void Auto_is_remembered_but_switched_off_for_a_type_that_forbids_it()
    {
        var player = Server.Join(new PlayerSetup());
        player.Session.Battles.ToggleAuto();
        // The ban is stored before the restart, so both it and the auto switch must survive being
        // loaded again.
        player.Player.Client.BattlePreferences.SetAutoOffFor((int)BattleType.Tower, true);
        player.Restart();
        var runner = player.Session.Battles;
        Assert.True(runner.IsAuto);

        player.Do(() => runner.Start(Fight(BattleType.Tower)));
        // One second is enough for auto to send heroes where it is allowed, so an empty side means
        // it was held off.
        Assert.Empty(runner.Current!.Run(1).Player.Living);
    }
}
