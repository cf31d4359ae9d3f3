using Ninefold.Engine.Hosting;
using Ninefold.Engine.Widgets;
using Ninefold.Game.Battles;
using Ninefold.Game.Stages;
using Ninefold.Harness.Battles;
using SkiaSharp;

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

    [Theory]
    [InlineData(0, "Go")]
    [InlineData(5, "Sky Drake", "Level 1")]
    [InlineData(9, "6", "7")]
    [InlineData(12, "FIGHT!", "150")]
    [InlineData(14, "Victory!", "0/2", "+11")]
    public void The_guide_hides_neither_what_it_points_at_nor_the_words_around_it(int clicks, params string[] words)
    {
        var player = Server.Launch();
        player.Start();
        player.Ui.Click("Skip");
        player.FollowPointer(clicks);
        if (clicks == 14) player.Do(() => player.Session.Battles.Current!.Defeat(Side.Enemy));
        player.Ui.Advance(1);

        var roots = player.Shell.Ui.Inspect();
        var guide = roots.SelectMany(root => root.SelfAndDescendants()).ToList();
        SKRect Of(string name) =>
            guide.Single(widget => widget.Name?.StartsWith(name, StringComparison.Ordinal) == true).Bounds;
        var (target, speech, arrow) = (Of("Pointing at"), Of("GuideWords"), Of("GuideArrow"));
        var seen = roots[0].SelfAndDescendants().OfType<TextWidget>()
            .Where(text => words.Contains(text.Letters))
            .ToList();

        Assert.Equal(words.Length, seen.Select(text => text.Letters).Distinct().Count());
        Assert.All(
            seen.Select(text => text.Bounds).Append(target),
            sight => Assert.False(sight.IntersectsWith(speech) || sight.IntersectsWith(arrow), $"{sight} is hidden"));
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
