using Ninefold.Engine.Hosting;
using Ninefold.Game.Battles;
using Ninefold.Game.Stages;
using Ninefold.Harness.Battles;

namespace Ninefold.Game.Tests.Stages;

public sealed class FirstMinutesTests : ServerTest
{
    [Fact]
    public void A_newcomer_who_only_follows_the_pointer_reaches_stage_five_and_keeps_it_all()
    {
        var player = Server.Launch();
        player.Ui.Click("TAP TO START");
        player.Ui.Advance(35.1f);
        player.FollowPointer();

        player.Ui.Click("Accept");
        player.Ui.Fill("Name", "Newcomer");
        player.Ui.Click("Confirm");
        player.Ui.Click("Confirm");
        while (player.Session.Stages.Story.NextStage < 5)
        {
            player.GoHome();
            player.Ui.Click("Fight");
            var battle = player.Session.Battles.Current!;
            while (!battle.IsOver) player.Ui.Advance(1);
            Assert.Equal(BattleOutcome.Won, battle.Outcome);
        }

        player.GoHome();
        object Standing() =>
            (player.Player.Level, player[Item.Diamonds], player[Item.Firestones], player.Player.Power.AccountPower);
        var before = Standing();
        player.Restart();
        Assert.Equal(before, Standing());
        Assert.True(player.Ui.Shows("Chapter 1-5") && player.Player.Level > 1);
    }

    [Fact]
    public void The_first_battle_cannot_be_lost() => Assert.All(Enumerable.Range(0, 200), seed =>
    {
        var fight = new StoryFight(stage: 1, [new Reserve(Newcomer.TutorialHero, Level: 2)]);
        var battle = new Battle(fight, seed) { AutoPlace = true };
        battle.Open();
        battle.Run(seconds: 2).StartFight();
        Assert.Equal(BattleOutcome.Won, battle.PlayOut());
    });

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(12)]
    [InlineData(14)]
    public void The_tutorial_can_be_finished_after_closing_the_game_or_pressing_escape(int clicks)
    {
        var player = Server.Launch();
        player.Start();
        player.Ui.Click("Skip");
        player.FollowPointer(clicks);

        player.Restart();
        player.Ui.Press(Key.Escape);
        player.FollowPointer(clicks);
        player.Ui.Press(Key.Escape);
        player.FollowPointer();

        Assert.Equal((NewcomerStep.Terms, 1), (player.Session.Newcomer.Step, player.Player.Heroes.Count));
    }
}
