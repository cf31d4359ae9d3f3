/*
 * Tests story stages and what hangs on them: enemies, rewards, runs that go on by themselves,
 * level-ups, idle income, challenges, tutorial missions and cut scenes. Players join from a
 * PlayerSetup whose Record seeds stored values such as the stage, so a fight begins there without
 * the earlier ones being won. Fights are not played out: End defeats one side of the current
 * battle, and the test then reads the screen, the session or the record. What comes by itself,
 * such as the next fight of a run, needs Ui.Advance first.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Localization;
using Ninefold.Game.Stages;
using Ninefold.Game.Story;
using Ninefold.Engine.Widgets;
using Ninefold.Harness.Battles;
using Ninefold.Screens.Battles;
using SkiaSharp;

namespace Ninefold.Game.Tests.Stages;

public sealed class StoryTests : ServerTest
{
    /// <summary>
    /// Kinds run downwards from first to last: stage 7 fields kinds 7 to 2, six enemies, while
    /// stage 1 fields kind 1 alone.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1, -1, 0)]
    [InlineData(7, 7, 2, 4, -1, 0)]
    [InlineData(25, 5, 1, 15, -1, 0)]
    [InlineData(141, 21, 16, 85, -1, 0)]
    [InlineData(1121, 141, 132, 1682, -1, 0)]
    [InlineData(1259, 159, 150, 1888, -1, 0)]
    [InlineData(1541, 101, 87, 7705, -1, 1)]
    [InlineData(2101, 161, 147, 6303, 0, 1)]
    public void A_stage_always_fields_the_same_enemies(
        int stage, int first, int last, int level, int artifact, int awakening)
    {
        var expected = Enumerable.Range(last, first - last + 1).Reverse()
            .Select(kind => new Reserve(kind, level, 1, artifact, awakening));

        Assert.Equal(expected, StoryFight.EnemiesOf(stage));
    }

    [Fact]
    public void A_boss_scales_with_its_stage_and_pays_the_chapter_once()
    {
        var setup = new PlayerSetup { Level = 100, Items = { [Item.Diamonds] = 0 }, Record = { ["stage"] = 280 } };
        var player = Server.Join(setup);
        var template = UnitTemplates.Of(Chapter.Of(280).Boss);

        player.Ui.Click("Fight");
        var boss = player.Session.Battles.Current!.Enemy[0]!;
        // Health grows by the full stage number and attack by a twentieth of it, 280 / 20 = 14,
        // while defence stays as in the template.
        Assert.Equal(
            (template.Health * 280, template.Attack * 14, template.Defence),
            (boss.MaxHealth, boss.Attack, boss.Defence));
        End(player, loser: Side.Enemy);
        // A restart must neither lose the rewards nor pay them again, since the totals below are
        // exact.
        player.Restart();

        Assert.Equal(75, player.Player.Heroes.Shards[93]);
        Assert.Equal((230, 3300, 290), (player[Item.Diamonds], player[Item.Firestones], player[Item.Experience]));
        Assert.Equal(281, Server[$"g1/idle/{player.Player.Key}/value"].AsInt());
    }

    /// <summary>
    /// A win at 2198 leads on to 2199, but a win there does not start 2200, and a loss at stage 30
    /// ends the run although it is switched on.
    /// </summary>
    [Theory]
    [InlineData(2198, Side.Enemy, true)]
    [InlineData(2199, Side.Enemy, false)]
    [InlineData(30, Side.Player, false)]
    public void Auto_continue_follows_a_win_but_never_starts_the_last_stage(int stage, Side loser, bool goesOn)
    {
        var player = Server.Join(new PlayerSetup { Record = { ["stage"] = stage } });
        player.Session.Stages.Story.AutoContinue.IsOn = true;

        player.Ui.Click("Fight");
        End(player, loser);
        // A run starts its next fight within 1.1 seconds of the win, so this time must pass before
        // the check means anything, also for the rows that expect no fight.
        player.Ui.Advance(1.1f);

        Assert.Equal(goesOn, player.Session.Battles.IsFighting);
    }

    [Fact]
    public void The_second_win_tells_the_secret_code_and_what_it_is_for_and_a_run_goes_on_with_it_in_sight()
    {
        var player = Server.Join(new PlayerSetup { Record = { ["stage"] = 2 } });
        player.Ui.Click("Fight");
        End(player, Side.Enemy);
        ShowsCode(player);

        // Without a run the panel tells it, and the next stage does not.
        player.Ui.Click("Next stage");
        Assert.False(player.Ui.Shows("Your secret code is:"));

        var run = Server.Join(new PlayerSetup { Record = { ["stage"] = 2 } });
        run.Session.Stages.Story.AutoContinue.IsOn = true;
        run.Ui.Click("Fight");
        End(run, Side.Enemy);
        run.Ui.Advance(1.1f);
        Assert.Equal(3, Assert.IsType<StoryFight>(run.Session.Battles.Current?.Mode).Stage);
        ShowsCode(run);
        run.Ui.Click("CopyCode");
        Assert.Equal($"{run.Player.Key}", run.Device.Clipboard);

        // It stays over the fights of the run until it is closed.
        End(run, Side.Enemy);
        run.Ui.Advance(1.1f);
        Assert.Equal(4, Assert.IsType<StoryFight>(run.Session.Battles.Current?.Mode).Stage);
        ShowsCode(run);
        run.Ui.Click("CloseCode");
        Assert.False(run.Ui.Shows("Your secret code is:"));
        Assert.True(run.Session.Battles.IsFighting);
    }

    private static void ShowsCode(TestPlayer player)
    {
        Assert.True(player.Ui.Shows($"Your secret code is: {player.Player.Key}"));
        Assert.True(player.Ui.Shows("give it to the game's team if you ever need help with your account"));
    }

    [Fact]
    public void A_fallen_chapter_plays_its_tale_once_the_fight_is_left()
    {
        var player = Server.Join(new PlayerSetup { Level = 30, Record = { ["stage"] = 20 } });
        player.Ui.Click("Fight");
        End(player, Side.Enemy);
        // Leaving may bring up other windows before the tale, which are closed with OK one by one.
        // The loop also stops when no OK is left, so a missing tale fails the next check.
        player.Ui.Click("LeaveBattle");
        while (player.Ui.Top?.GetType().Name != "CutscenePage" && player.Ui.CanClick("OK")) player.Ui.Click("OK");

        Assert.True(player.Ui.Top?.GetType().Name == "CutscenePage" && player.Ui.Shows("At the Gate"));
        player.Ui.Click("Skip");
        player.GoTo(Feature.Story);
        Assert.False(HasBadge(player, "Tales"));
    }

    [Fact]
    public void Tales_earned_before_and_never_watched_are_marked_until_each_is_watched()
    {
        // Stage 45 lies past the bosses of 20 and 40, so two tales are earned and neither is
        // watched.
        var player = Server.Join(new PlayerSetup { Level = 30, Record = { ["stage"] = 45 } });
        Assert.True(player.Nav.HasBadge(Feature.Story));
        player.GoTo(Feature.Story);
        Assert.True(HasBadge(player, "Tales"));

        player.Ui.Click("Tales");
        player.Ui.Click("At the Gate");
        player.Ui.Click("Skip");
        // Each tale has a mark of its own, and skipping counts as watching: after one is skipped
        // the other keeps its badge, and the badge of the whole feature goes when both are done.
        Assert.True(HasBadge(player, $"{CutsceneLabel.Introduction}"));
        Assert.False(HasBadge(player, $"{CutsceneLabel.IntroFight}"));
        player.Ui.Click("A Meeting");
        player.Ui.Click("Skip");
        player.Restart();

        Assert.False(player.Nav.HasBadge(Feature.Story));
    }

    [Fact]
    public void A_run_can_be_stopped_from_inside_the_fight_that_it_started()
    {
        var player = Server.Join(new PlayerSetup { Record = { ["stage"] = 30 } });
        player.Ui.Click("Fight");
        Assert.False(player.Ui.Shows("Keep going"));
        player.Session.Stages.Story.AutoContinue.IsOn = true;
        End(player, Side.Enemy);
        player.Ui.Advance(1.1f);

        Assert.True(player.Session.Battles.IsFighting);
        // This click switches the run off, so the win after it stays on its victory panel even
        // when the delay has passed.
        player.Ui.Click("Keep going");
        End(player, Side.Enemy);
        player.Ui.Advance(1.1f);

        Assert.False(player.Session.Battles.IsFighting);
        Assert.True(player.Ui.Shows("Victory!"));
    }

    [Fact]
    public void A_victory_tells_the_experience_before_it_and_a_next_stage_shows_each_level_gained_there()
    {
        // The numbers below follow two rules: level n needs 2 × n × n experience, and a win at
        // stage s pays s + 10. Stage 30 pays 40, and 5 + 40 = 45, less 8 for level 2 and 18 for
        // level 3, leaves 19 at level 4.
        var setup = new PlayerSetup { Level = 2, Items = { [Item.Experience] = 5 }, Record = { ["stage"] = 30 } };
        var player = Server.Join(setup);
        player.Ui.Click("Fight");
        End(player, loser: Side.Enemy);
        Assert.True(player.Ui.Shows("Lv. 2") && player.Ui.Shows("5/8") && player.Ui.Shows("+40"));
        player.Ui.Click("Next stage");
        // The level-up window holds back the next fight until OK closes it.
        Assert.True(player.Ui.Shows("Level up!") && player.Ui.Shows("4") && !player.Session.Battles.IsFighting);
        player.Ui.Click("OK");
        Assert.True(player.Session.Battles.IsFighting);

        // Now 19 + 41 = 60 passes the 32 of level 4 and leaves 28 at level 5. The third win adds
        // 42, and 70 passes the 50 of level 5.
        End(player, loser: Side.Enemy);
        Assert.True(player.Ui.Shows("19/32") && player.Ui.Shows("+41"));
        player.Ui.Click("Next stage");
        Assert.True(player.Ui.Shows("Level up!") && player.Ui.Shows("5"));
        player.Ui.Click("OK");
        End(player, loser: Side.Enemy);
        player.Ui.Click("LeaveBattle");
        Assert.True(player.Ui.Shows("Level up!") && player.Ui.Shows("6"));
        player.Ui.Click("OK");

        Assert.False(player.Ui.Shows("Level up!"));
    }

    [Fact]
    public void Levels_gained_while_battles_keep_going_are_shown_together_and_a_boss_shows_its_own_over_it()
    {
        // Stage 38 pays 48: 5 + 48 = 53, less 8 and 18, leaves 27 at level 4. Stage 39 pays 49: 76
        // less 32 leaves 44 at level 5. Stage 40, the boss, pays 50, and 94 less 50 reaches level
        // 6.
        var setup = new PlayerSetup { Level = 2, Items = { [Item.Experience] = 5 }, Record = { ["stage"] = 38 } };
        var player = Server.Join(setup);
        var auto = player.Session.Stages.Story.AutoContinue;
        auto.IsOn = true;
        player.Ui.Click("Fight");
        End(player, loser: Side.Enemy);
        player.Ui.Advance(1.1f);
        Assert.Equal(4, player.Player.Level);

        // Switching the run off before the second win keeps its panel open, so that Next stage can
        // show the gains of both fights in one window, from 2 to 5.
        auto.IsOn = false;
        End(player, loser: Side.Enemy);
        Assert.True(player.Ui.Shows("Level up!") && player.Ui.Shows("Lv. 4"));
        player.Ui.Click("Next stage");
        Assert.True(player.Ui.Shows("Level up!") && player.Ui.Shows("2") && player.Ui.Shows("5"));
        player.Ui.Click("OK");

        End(player, loser: Side.Enemy);
        Assert.True(player.Ui.Shows("Level up!") && player.Ui.Shows("44/50"));
        player.Ui.Click("LeaveBattle");
        Assert.True(player.Ui.Shows("Level up!") && player.Ui.Shows("6"));
        // The window for the boss's level opens while the battle screen is still there, and OK
        // then takes both away.
        Assert.Contains(player.Nav.Screens.All, screen => screen is BattleScreen);
        player.Ui.Click("OK");

        Assert.DoesNotContain(player.Nav.Screens.All, screen => screen is BattleScreen);
        Assert.False(player.Ui.Shows("Level up!"));
    }

    [Fact]
    public void Level_up_shows_on_the_panel_of_the_battle_that_gained_it_and_on_no_later_one_of_the_run()
    {
        // Level 20 needs 800: 790 + 47 from stage 37 leaves 37 at level 21, which needs 882. Stage
        // 38 adds 48, too little for another level, so its panel must not tell of one.
        var setup = new PlayerSetup { Level = 20, Items = { [Item.Experience] = 790 }, Record = { ["stage"] = 37 } };
        var player = Server.Join(setup);
        player.Session.Stages.Story.AutoContinue.IsOn = true;
        player.Ui.Click("Fight");
        End(player, loser: Side.Enemy);
        Assert.True(player.Ui.Shows("Level up!") && player.Ui.Shows("790/800"));
        player.Ui.Advance(1.1f);

        End(player, loser: Side.Enemy);
        Assert.True(player.Ui.Shows("Lv. 21") && player.Ui.Shows("37/882"));
        Assert.False(player.Ui.Shows("Level up!"));
        player.Ui.Advance(1.1f);
        End(player, loser: Side.Player);
        Assert.False(player.Ui.Shows("Level up!"));

        player.Ui.Click("LeaveBattle");
        Assert.True(player.Ui.Shows("Level up!") && player.Ui.Shows("21"));
    }

    /// <summary>
    /// Ten minutes make a unit, and less pays nothing. Beyond that, parts of a unit count: 25
    /// minutes at stage 2 pay 2.5 × 3131.25 firestones, rounded to 7828. Three days pay as one,
    /// which is 144 units: at stage 21 that gives 144 × 13 = 1872 experience and 144 × 2 = 288
    /// energy.
    /// </summary>
    [Theory]
    [InlineData(2, 9, 0, 0, 0)]
    [InlineData(2, 10, 4, 3131, 2)]
    [InlineData(20, 10, 12, 3244, 2)]
    [InlineData(2, 25, 9, 7828, 5)]
    [InlineData(21, 3 * 1440, 1872, 468_000, 288)]
    public void Idle_income_pays_by_the_stage_for_up_to_a_day(
        int stage, int minutes, int experience, int firestones, int energy)
    {
        var player = Server.Join(new PlayerSetup { Level = 100, Record = { ["stage"] = stage } });
        Server.Time.Advance(TimeSpan.FromMinutes(minutes));
        player.Restart();
        player.GoHome();

        player.Ui.Click("Idle rewards");
        player.Ui.Click("Claim");
        // Claiming again right after the click must add nothing, as the totals below are those of
        // a single claim.
        player.Do(player.Session.Stages.Idle.Claim);

        Assert.Equal(
            (experience, firestones, energy),
            (player[Item.Experience], player[Item.Firestones], player[Item.Energy]));
    }

    [Fact]
    public void The_rate_on_the_idle_panel_is_what_ten_minutes_pay()
    {
        // At this stage ten minutes earn 3243.75 firestones.
        var player = Server.Join(new PlayerSetup { Record = { ["stage"] = 20 } });
        Server.Time.Advance(TimeSpan.FromMinutes(IdleIncome.MinutesPerUnit));
        player.Restart();

        var idle = player.Session.Stages.Idle;
        var rate = idle.Rates.Single(rate => rate.Item == Item.Firestones);
        Assert.Equal((3243.75f, 3244), (rate.PerUnit, idle[IdleCounter.Firestones].Amount));
        player.GoHome();
        player.Ui.Click("Idle rewards");
        Assert.True(player.Ui.Shows("3,243.75") && player.Ui.Shows("12.5"));
    }

    [Fact]
    public void Idle_income_pays_each_minute_once_and_counts_down_to_the_next_payment()
    {
        // The passes fall half way through a minute, whose first half a payment must not count twice.
        var player = Server.Join(new PlayerSetup { Record = { ["stage"] = 30 } });
        var idle = player.Session.Stages.Idle;
        Server.Advance(TimeSpan.FromSeconds(30));
        Assert.Equal(TimeSpan.FromSeconds(570), idle.UntilNextPayment);

        for (var minute = 0; minute < 20; minute++) Server.Advance(TimeSpan.FromMinutes(1));

        // In 20.5 minutes two units fall due, and each is rounded by itself: experience is 18
        // twice, where 17.5 doubled would give 35.
        Assert.Equal((2 * 3306, 2 * 18), (idle[IdleCounter.Firestones].Amount, idle[IdleCounter.Experience].Amount));
        Assert.Equal(TimeSpan.FromSeconds(570), idle.UntilNextPayment);
    }

    [Fact]
    public void The_pass_that_first_stamps_the_idle_time_pays_nothing_even_with_bonus_minutes()
    {
        var player = Server.Join(new PlayerSetup { Record = { ["stage"] = 2, ["idletime"] = 0, ["reducer"] = 240 } });
        var idle = player.Session.Stages.Idle;
        Assert.True(player.Record["idletime"].AsInt() > 0);
        Assert.Equal((0, 240), (idle[IdleCounter.Diamonds].Amount, player.Record["reducer"].AsInt()));

        Server.Advance(TimeSpan.FromSeconds(30));

        // The 240 bonus minutes make 24 units at 2 diamonds each, 48 in all, and are then used up.
        // The 30 seconds alone would pay nothing.
        Assert.Equal((48, 0), (idle[IdleCounter.Diamonds].Amount, player.Record["reducer"].AsInt()));
    }

    [Fact]
    public void An_empty_idle_claim_writes_nothing_yet_counts_for_the_tutorial()
    {
        var claimIdle = TutorialChain.Missions.First(mission => mission.Goal == TutorialGoal.ClaimIdleRewards);
        // The stored index is one less than the number of the current mission, so this makes the
        // claim the mission to do. Its goal counts the act of claiming, even when nothing has
        // built up.
        var player = Server.Join(new PlayerSetup { Record = { ["stage"] = 2, ["supindex"] = claimIdle.Number - 1 } });

        player.Do(player.Session.Stages.Idle.Claim);

        Assert.False(player.Record["idles0"].Exists);
        Assert.True(player.Session.Stages.Tutorial.IsComplete);
    }

    [Fact]
    public void Quick_idle_spends_the_free_claims_before_tickets_and_fills_energy_only_to_its_limit()
    {
        var player = Server.Join(new PlayerSetup { Items = { [Item.QuickIdleTickets] = 1, [Item.Energy] = 900 } });
        var stages = player.Session.Stages;

        for (var claim = 0; claim < 3; claim++) player.Do(() => stages.QuickIdle.Claim());
        Assert.Equal((0, 1), (stages.QuickIdle.FreeClaimsLeft, stages.QuickIdle.Tickets));
        // The fourth claim takes the ticket, and the fifth finds neither a free claim nor a ticket
        // and returns false.
        player.Do(() => Assert.True(stages.QuickIdle.Claim() && !stages.QuickIdle.Claim()));

        // Each claim is worth 24 units at 2 diamonds. Diamonds wait in the idle counter, whereas
        // energy goes to the player at once and stops at 1000.
        Assert.Equal((4 * 24 * 2, 1000), (stages.Idle[IdleCounter.Diamonds].Amount, player[Item.Energy]));
        Server.AdvanceDays();
        Assert.Equal(3, stages.QuickIdle.FreeClaimsLeft);
    }

    [Fact]
    public void A_challenge_keeps_its_best_stars_and_ten_of_them_pay_a_milestone()
    {
        // The stars held come to 7, so the first challenge must bring all 3 to reach the 10 of a
        // milestone; with 2 the claim is still refused.
        var player = Server.Join(new PlayerSetup { Level = 29, Record = { ["simstars"] = new[] { 0, 3, 3, 1 } } });
        var challenges = player.Session.Stages.Challenges;
        // Wins the first challenge with the clock set to a given time, once the countdown has run
        // out. It returns the stars on record and not those of this win, which is why the slow win
        // at 120 still gives 2 after the one at 70.
        int StarsAfterWinAt(float clock)
        {
            player.Do(() => challenges.Start(Challenge.All[0]));
            var battle = player.Session.Battles.Current!.Run(Battle.CountdownSeconds + 0.1f);
            battle.Clock = clock;
            End(player, loser: Side.Enemy);
            return player.Record["simstars/0"].AsInt();
        }

        Assert.Equal([1, 2, 2], [StarsAfterWinAt(100), StarsAfterWinAt(70), StarsAfterWinAt(120)]);
        Assert.False(challenges.ClaimMilestone());
        Assert.Equal(3, StarsAfterWinAt(60));
        player.Do(() => Assert.True(challenges.ClaimMilestone() && !challenges.ClaimMilestone()));
        Assert.Equal(5, player[Item.WindScroll]);

        player.Do(() => challenges.Start(Challenge.All[10]));
        Assert.True(player.Ui.Shows("Level not Unlocked"));
        Assert.Equal(20, challenges.Shown.Count);
    }

    [Fact]
    public void Only_the_current_tutorial_mission_counts_and_a_goal_reached_earlier_is_met_at_once()
    {
        var player = Server.Join(new PlayerSetup { Record = { ["stage"] = 9 } });
        var tutorial = player.Player.Reports.Tutorial;

        // Stage 9 already meets the first mission, which is still the current one, so these five
        // scrolls count for nothing although the next mission asks for them.
        player.Do(() => tutorial.Add(TutorialGoal.OpenWindScrolls, 5));
        player.Ui.Click("ClaimMission");
        player.Do(() => tutorial.Add(TutorialGoal.OpenWindScrolls, 2));
        player.Restart();

        Assert.True(player.Ui.Shows("2. Open Wind Scrolls (2/5)"));
        player.Ui.Click("GoToMission");
        Assert.True(player.Ui.CanClick("SummonOnce"));
        Assert.Equal(1, player.Ui.Count("MissionMarker"));
        player.Ui.Advance(2.1f);
        Assert.Equal(0, player.Ui.Count("MissionMarker"));
    }

    [Fact]
    public void A_double_click_on_a_missions_claim_does_not_press_the_go_of_the_next_one()
    {
        var player = Server.Join(new PlayerSetup { Record = { ["stage"] = 9 } });

        player.Ui.Click("ClaimMission");
        // After 0.2 seconds a click still belongs to the double click and Go must ignore it; 0.6
        // seconds after the claim it works.
        player.Ui.Advance(0.2f);
        player.Ui.Click("GoToMission");
        Assert.False(player.Ui.CanClick("SummonOnce"));

        player.Ui.Advance(0.4f);
        player.Ui.Click("GoToMission");
        Assert.True(player.Ui.CanClick("SummonOnce"));
    }

    // At stage 6 the last enemy's level stands just above the corner of Fight, and the Turkish one is a little wider.
    [Theory]
    [InlineData(0, 2, Language.English, "Fight")]
    [InlineData(10, 6, Language.Turkish, "Savaş")]
    [InlineData(1, 2, Language.English, "SummonOnce")]
    [InlineData(2, 2, Language.English, "LevelUp")]
    [InlineData(4, 2, Language.English, "Claim")]
    public void The_mission_marker_stands_beside_its_button_and_off_the_words_near_it(
        int place, int stage, Language language, string button)
    {
        var setup = new PlayerSetup
        {
            Level = 5,
            Record = { ["stage"] = stage, ["supindex"] = place },
            Items = { [Item.WindScroll] = 5 },
        };
        var player = Server.Join(setup);
        player.Do(() => player.Player.Settings.Language = language);

        player.Ui.Click("GoToMission");
        player.Ui.Advance(0.2f);

        var widgets = player.Shell.Ui.Inspect().SelectMany(root => root.SelfAndDescendants()).ToList();
        var marker = widgets.Single(widget => widget.Name == "MissionMarker").Bounds;
        // A button is found by its name or by the words on it, as the rows above give either.
        // Single fails if two widgets match.
        var target = widgets.Single(widget => widget.Name == button || (widget as TextWidget)?.Letters == button);
        var near = SKRect.Inflate(target.Bounds, 60, 60);
        Assert.False(marker.IntersectsWith(target.Bounds));
        Assert.DoesNotContain(
            widgets.OfType<TextWidget>(),
            text => text.Bounds.IntersectsWith(near) && text.Bounds.IntersectsWith(marker));
    }

    [Theory]
    [InlineData(5, Item.NatureScroll)]
    [InlineData(36, Item.UncommonChest)]
    public void A_mission_to_open_a_scroll_or_chest_leads_to_that_one_and_not_the_first_held(int place, Item wanted)
    {
        // Another scroll and chest are held and the wanted item is not, so a page that chose the
        // first one held would show the wrong name.
        var setup = new PlayerSetup
        {
            Level = 60,
            Record = { ["stage"] = 30, ["supindex"] = place },
            Items = { [Item.WindScroll] = 5, [Item.CommonChest] = 5, [wanted] = 0 },
        };
        var player = Server.Join(setup);

        player.Ui.Click("GoToMission");

        // The chosen one is named twice: on its card and over the summoning stage.
        Assert.Equal(2, player.Ui.Count(player.Player.Texts[wanted]));
    }

    [Fact]
    public void A_mission_that_uses_up_items_follows_the_one_that_pays_them()
    {
        foreach (var (before, mission) in TutorialChain.Missions.Zip(TutorialChain.Missions.Skip(1)))
        {
            // The distance of the goal from the first scroll goal, or else from the first chest
            // goal, serves as an index: OpenWindScrolls gives 0, the first scroll. The cast to a
            // nullable item matters, because an index outside the list then gives null. That lets
            // the chests be tried next and other goals be passed over, where a plain Item would
            // give its zero value.
            var needed = Items.Scrolls.Cast<Item?>().ElementAtOrDefault(mission.Goal - TutorialGoal.OpenWindScrolls)
                ?? Items.Chests.Cast<Item?>().ElementAtOrDefault(mission.Goal - TutorialGoal.OpenCommonChests);
            if (needed is { } item) Assert.Equal(new Reward(item, mission.Target), before.Reward);
        }
    }

    [Fact]
    public void Every_cut_scene_plays_to_its_end_at_its_own_length()
    {
        // Stage 1001 has all the scenes open, and the name lets the test find a line that has the
        // player's name put into it.
        var player = Server.Join(new PlayerSetup { Name = "Robin", Record = { ["stage"] = 1001 } });
        var lines = new HashSet<string>();
        player.GoTo(Feature.Story);
        player.Ui.Click("Tales");

        foreach (var scene in Cutscene.All)
        {
            player.Ui.Click(player.Player.Texts[scene.Title]);
            while (player.Ui.CanClick("Speech"))
            {
                player.Ui.Click("Speech");
                player.Ui.Advance(0.5f);
                lines.UnionWith(player.Ui.Texts);
            }

            Assert.True(player.Ui.Shows(player.Player.Texts[CutsceneLabel.Characters]));
        }

        Assert.Contains("No, just sir Robin only", lines);
        Assert.Equal([35, 82, 97, 44, 109, 45, 80, 184, 178, 120, 126], Cutscene.All.Select(scene => scene.Seconds));
    }

    [Fact]
    public void A_click_brings_a_new_line_in_whole_the_next_moves_on_and_one_past_the_last_ends_the_tale()
    {
        var (player, texts) = OpenTheOpening();

        // At 21.1 seconds the fourth line is on its way in, so the first click must complete it
        // and not turn to the fifth.
        player.Ui.Advance(21.1f);
        player.Ui.Click("Speech");
        Assert.True(player.Ui.Shows(texts[CutsceneLabel.Opening4]));

        player.Ui.Advance(0.5f);
        player.Ui.Click("Speech");
        Assert.True(player.Ui.Shows(texts[CutsceneLabel.Opening5]));

        player.Ui.Advance(0.5f);
        player.Ui.Click("Speech");
        Assert.True(player.Ui.Shows(texts[CutsceneLabel.Characters]));
    }

    [Fact]
    public void A_click_just_after_a_line_comes_by_itself_only_brings_it_in_and_the_next_turns_it()
    {
        var (player, texts) = OpenTheOpening();

        // At 7.6 seconds the second line has only just come by itself, so a click meant for the
        // first must not skip it.
        player.Ui.Advance(7.6f);
        player.Ui.Click("Speech");
        Assert.True(player.Ui.Shows(texts[CutsceneLabel.Opening2]));

        player.Ui.Click("Speech");
        Assert.True(player.Ui.Shows(texts[CutsceneLabel.Opening3]));
    }

    /// <summary>
    /// Starts the opening tale without moving time after the click, so the seconds that callers
    /// advance count from the start of the tale.
    /// </summary>
    private (TestPlayer Player, Texts Texts) OpenTheOpening()
    {
        var player = Server.Join(new PlayerSetup { Record = { ["stage"] = 1001 } });
        var texts = player.Player.Texts;
        player.GoTo(Feature.Story);
        player.Ui.Click("Tales");
        player.Ui.Click(texts[CutsceneLabel.Opening]);
        return (player, texts);
    }

    /// <summary>
    /// Searches the first root only, and within it the named widget and what lies inside it. Single
    /// throws when the name is absent or repeated, so a missing button cannot pass for one without
    /// a badge.
    /// </summary>
    private static bool HasBadge(TestPlayer player, string name) => player.Ui.Host.Inspect()[0].SelfAndDescendants()
        .Single(widget => widget.Name == name)
        .SelfAndDescendants()
        .Any(mark => mark.Name == "Badge");

    /// <summary>
    /// Ends the fight under way by defeating the given side, so Side.Enemy means a win for the
    /// player. There must be a current battle.
    /// </summary>
    private static void End(TestPlayer player, Side loser) =>
        player.Do(() => player.Session.Battles.Current!.Defeat(loser));
}
