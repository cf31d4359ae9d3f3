/*
 * Checks the guided opening of the game, from the skipped story through the first summon and
 * battle to the terms, the name and the team. FollowPointer clicks whatever the guide points at,
 * until the guide ends or a given number of clicks is used up, and can hand each target to a
 * callback before the click. The layout tests use that callback to inspect the widgets on screen.
 * Others restart the game, press Escape or open the settings midway to see that Newcomer.Step
 * still leads to the end.
 */
using Ninefold.Engine.Hosting;
using Ninefold.Engine.Widgets;
using Ninefold.Game.Battles;
using Ninefold.Game.Localization;
using Ninefold.Game.Session;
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
        player.PlayFirstSteps();
        while (player.Session.Stages.Story.NextStage < 5)
        {
            player.GoHome();
            player.Ui.Click("Fight");
            // The button is a switch and its state carries over to the next battle, so a second
            // click would turn it off again.
            if (!player.Session.Battles.IsAuto) player.Ui.Click("Auto");
            var battle = player.Session.Battles.Current!;
            while (!battle.IsOver) player.Ui.Advance(1);
            Assert.Equal(BattleOutcome.Won, battle.Outcome);
        }

        player.GoHome();
        // A function, so that the second call reads the restarted game and not values kept from
        // before.
        object Standing() =>
            (player.Player.Level, player[Item.Diamonds], player[Item.Firestones], player.Player.Power.AccountPower);
        var before = Standing();
        player.Restart();
        Assert.Equal(before, Standing());
        Assert.True(player.Ui.Shows("Chapter 1-5") && player.Player.Level > 1);
    }

    [Fact]
    public void Once_the_hero_is_levelled_the_guide_says_why_its_button_is_dimmed_and_the_opening_stores_nothing()
    {
        var player = Server.Launch();
        player.Start();
        player.Ui.Click("Skip");
        var said = new List<string>();
        player.FollowPointer(looked: (target, _) =>
        {
            // The callback runs for every target, so this picks the moment when the pointer sends
            // the player back from the hero page. Skipping the first root leaves the page's own
            // texts out and reads what lies above it.
            if (target.Name == "Pointing at Back" && player.Ui.Top?.GetType().Name == "HeroesPage")
                said.AddRange(player.Shell.Ui.Inspect().Skip(1).SelectMany(root => root.SelfAndDescendants())
                    .OfType<TextWidget>().Select(words => words.Letters));
        });

        Assert.Contains(said, words => words.StartsWith("Your hero is stronger! One level is enough for now"));
        // The fallback of -1 can come back only if the record has no such entry or holds -1
        // itself, so a skipped opening must not have stored its progress.
        Assert.Equal(-1, player.Record["talesseen/0"].AsInt(-1));
    }

    /// <summary>
    /// The languages differ in the length of their words, and with it in the size of the guide's
    /// panel and the room around it.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Turkish)]
    [InlineData(Language.Vietnamese)]
    [InlineData(Language.Russian)]
    [InlineData(Language.Ukrainian)]
    [InlineData(Language.Spanish)]
    public void The_guide_hides_neither_its_target_nor_the_words_and_pictures_beside_it(Language language)
    {
        var player = Server.Launch(new TestDevice { SystemLanguage = language });
        player.Start();
        player.Ui.Click(player.Game.Client.Texts[CommonLabel.Skip]);
        var (steps, hidden) = (new List<string>(), new HashSet<string>());
        var barHint = player.Game.Client.Texts[BattleLabel.PlaceHint];
        var saidTwice = false;
        var far = new List<string>();

        player.FollowPointer(looked: (target, guide) =>
        {
            // Findings are collected over the whole walk and asserted at the end, so one run
            // reports every bad place in that language.
            steps.Add(target.Name!);
            saidTwice |= player.Ui.Shows(barHint);
            var near = SKRect.Inflate(target.Bounds, Beside, Beside);
            // Takes texts, custom and painted widgets of the page itself. The check for children
            // applies to all three kinds, so a container is not counted along with its contents.
            // The target is appended because it may be of another kind.
            var sights = player.Shell.Ui.Inspect()[0].SelfAndDescendants()
                .Where(widget => widget is TextWidget or CustomWidget or PaintedWidget && !widget.Children.Any())
                .Where(widget => widget.Bounds.IntersectsWith(near) && !IsBackdrop(widget.Bounds))
                .Select(widget => (widget.Bounds, Seen: (widget as TextWidget)?.Letters ?? widget.Name ?? "a picture"))
                .Append((target.Bounds, Seen: "the target"));
            // The queries run here, inside the callback, while the widgets still have the bounds
            // of this step.
            hidden.UnionWith(sights
                .Where(sight => guide.Any(cover => cover.IntersectsWith(sight.Bounds)))
                .Select(sight => $"{target.Name}: {sight.Seen} at {sight.Bounds} under {string.Join(", ", guide)}"));

            // Farther off, pictures may lie under the guide's words, but no words, such as the balances at the top.
            var roots = player.Shell.Ui.Inspect();
            // Null when the guide shows no words at this step; the checks that use it then find
            // nothing.
            var speech = roots.SelectMany(root => root.SelfAndDescendants())
                .FirstOrDefault(widget => widget.Name == "GuideWords");

            // The words sit in the panel that holds the target, or clear of it, not dropped across its edge.
            var panels = roots.SelectMany(root => root.SelfAndDescendants())
                .Where(panel => panel.Skin is not null && panel.Bounds.Width < UiHost.Width && speech is not null)
                .Where(panel => panel != speech && panel.Bounds.Contains(target.Bounds))
                .Where(panel => IsAcross(speech!.Bounds, panel.Bounds));
            // A panel counts if it has a skin, is narrower than the screen and holds the whole
            // target. The words may lie inside it or outside it, but not across its edge.
            hidden.UnionWith(panels.Select(panel => $"{target.Name}: the words across the edge of {panel.Bounds}"));

            // An arrow stood back a long way off reads as pointing at whatever lies between.
            var arrow = roots.SelectMany(root => root.SelfAndDescendants())
                .FirstOrDefault(widget => widget.Name == "GuideArrow");
            if (arrow is not null && Gap(arrow.Bounds, target.Bounds) > NearEnough)
                far.Add($"{target.Name}: the arrow at {arrow.Bounds}");
            // Unlike the check above, this covers all texts of the page, however far they are from
            // the target.
            hidden.UnionWith(roots[0].SelfAndDescendants().OfType<TextWidget>()
                .Where(words => speech is not null && words.Bounds.IntersectsWith(speech.Bounds))
                .Select(words => $"{target.Name}: {words.Letters} at {words.Bounds} under the words {speech!.Bounds}"));
        });

        Assert.True(hidden.Count == 0, string.Join(Environment.NewLine, hidden));
        Assert.True(far.Count == 0, string.Join(Environment.NewLine, far));
        Assert.False(saidTwice, "The battle bar repeats what the guide says.");
        // Pairs each step with the one after it. The same target twice in a row would mean that a
        // click on it did not move the guide on.
        Assert.DoesNotContain(steps.Zip(steps.Skip(1)), pair => pair.First == pair.Second);
        Assert.Equal(NewcomerStep.Terms, player.Session.Newcomer.Step);
        // Repeats, the common prefix and the mere navigation are dropped, which leaves the order
        // in which the tutorial introduces its actions.
        Assert.Equal(
            [
                "SummonOnce", "RevealDone", "LevelUp", "Slot0", "FightStage", "Reserve0", "StartFight", "LeaveBattle",
                "LevelUpDone",
            ],
            steps.Distinct().Select(name => name["Pointing at ".Length..]).Where(name => !IsWayThere(name)));
    }

    /// <summary>
    /// Tries 200 seeds, since a single lucky battle would prove little. The team is the tutorial
    /// hero alone at level 2, and the two seconds before the start give it time to be placed.
    /// </summary>
    [Fact]
    public void The_first_battle_cannot_be_lost() => Assert.All(Enumerable.Range(0, 200), seed =>
    {
        var fight = new StoryFight(stage: 1, [new Reserve(Newcomer.TutorialHero, Level: 2)]);
        var battle = new Battle(fight, seed) { AutoPlace = true };
        battle.Open();
        battle.Run(seconds: 2).StartFight();
        Assert.Equal(BattleOutcome.Won, battle.PlayOut());
    });

    /// <summary>
    /// The number of clicks sets where the tutorial is broken off, first by a restart and then,
    /// after as many clicks again, by Escape. The rows reach from its early steps to its late ones.
    /// </summary>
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

        // One hero in the end shows that resuming did not lead the player through the free summon
        // twice.
        Assert.Equal((NewcomerStep.Terms, 1), (player.Session.Newcomer.Step, player.Player.Heroes.Count));
    }

    [Fact]
    public void The_settings_open_at_every_opening_step_and_the_guide_waits_for_them()
    {
        var player = Server.Launch();
        var (ui, texts) = (player.Ui, player.Game.Client.Texts);
        bool IsPointing() => player.Shell.Ui.Inspect().SelectMany(root => root.SelfAndDescendants())
            .Any(widget => widget.Name?.StartsWith("Pointing at", StringComparison.Ordinal) == true);
        // Opens the settings at the current step, changes the language, lets 40 seconds pass and
        // closes them. While they are open the guide must not point and the account button must be
        // missing. The expected text is looked up after the switch, so it is already in the new
        // language.
        void Choose(string language, Enum shownAfter)
        {
            ui.Click("Settings");
            Assert.False(IsPointing() || ui.Shows(texts[SettingsLabel.Account]));
            ui.Click(language);
            ui.Advance(40);
            ui.Press(Key.Escape);
            Assert.True(ui.Shows(texts[shownAfter]), $"{shownAfter} in {language}");
        }

        player.Start();
        Choose("Tiếng Việt", CommonLabel.Skip);
        // Neither the visit to the settings nor the waiting may move the opening on by itself.
        Assert.Equal(NewcomerStep.Story, player.Session.Newcomer.Step);
        ui.Click(texts[CommonLabel.Skip]);
        player.Settle();
        Choose("Español", StageLabel.GuideSummon);
        Assert.True(IsPointing());
        player.FollowPointer();
        Choose("Русский", StartLabel.TermsTitle);
        ui.Click(texts[StartLabel.Accept]);
        Choose("Türkçe", StartLabel.NameTitle);
        ui.Fill(texts[CommonLabel.Name], "Newcomer");
        ui.Click(texts[CommonLabel.Confirm]);
        Choose("English", StartLabel.TeamTitle);
        ui.Click("Confirm");
        Assert.Equal((NewcomerStep.Done, Language.English), (player.Session.Newcomer.Step, player.Player.Settings.Language));
    }

    /// <summary>
    /// How far around the target, on each side, texts and pictures must stay free of the guide.
    /// </summary>
    private const float Beside = 100;

    // Two arrow lengths back, as beside a page's title, and no more.
    private const float NearEnough = 160;

    // More than a rim's width of the words on each side of the panel's edge.
    private static bool IsAcross(SKRect words, SKRect panel)
    {
        var shared = SKRect.Intersect(words, panel);
        // The share of the words' own area that lies in the panel. Words 200 wide with 100 of that
        // inside give 0.5 and count as across; wholly inside gives 1 and wholly outside 0, and
        // neither counts.
        var inside = shared.IsEmpty ? 0 : shared.Width * shared.Height / (words.Width * words.Height);
        return inside is > 0.1f and < 0.9f;
    }

    private static float Gap(SKRect one, SKRect other)
    {
        // The distance between the nearest edges, or zero on an axis where the two overlap. Gaps
        // of 30 across and 40 along give 50.
        var across = Math.Max(0, Math.Max(one.Left - other.Right, other.Left - one.Right));
        var along = Math.Max(0, Math.Max(one.Top - other.Bottom, other.Top - one.Bottom));
        return MathF.Sqrt((across * across) + (along * along));
    }

    // The field and the page's own backdrop are behind everything, and not what the guide can keep clear of.
    private static bool IsBackdrop(SKRect area) => area.Width * area.Height > UiHost.Width * UiHost.Height / 4f;

    /// <summary>
    /// Targets that merely lead to the page or place where the next action is, so they are left out
    /// when the order of actions is compared.
    /// </summary>
    private static bool IsWayThere(string name) => name is "Back" or "Summon" or "Heroes" or "Formation" or "PlaceHere";
}
