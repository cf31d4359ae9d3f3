/*
 * Tests the goals that reward play: daily and weekly missions, achievements, mastery, madness and
 * the level guide. Actions reach them through the player's Reports or through real features, and
 * claims go through the session's Progress or the screens. Many tests start from raw record
 * values, so the keys and numbers there are part of what is pinned. Moving the server's clock
 * drives the resets.
 */
using Ninefold.Game.Progress;
using Ninefold.Game.Solo;

namespace Ninefold.Game.Tests.Progress;

public sealed class MissionTests : ServerTest
{
    [Fact]
    public void A_daily_mission_pays_tokens_once_and_opens_again_the_next_day()
    {
        // Only 10 tokens fit below the full 5000; the rest of the reward turns into points.
        var player = Server.Join(new PlayerSetup { Items = { [Item.BattlePassTokens] = 4990 } });
        player.Ui.Click("Sign-in");
        player.Ui.Click("Claim");
        player.Restart();

        player.Ui.Click("Missions");
        player.Ui.Click("Claim");
        player.Do(() => player.Player.Reports.DailyMissions.Add(DailyMission.SignIn));

        Assert.Equal((5000, 5), (player[Item.BattlePassTokens], player[Item.BattlePassPoints]));
        // 2 marks a claimed mission, and the report made after the claim does not move it.
        Assert.Equal(2, player.Record["mission/5"].AsInt());
        Server.AdvanceDays();
        Assert.Equal(GoalState.Open, player.Session.Progress.Daily[DailyMission.SignIn]);
    }

    [Fact]
    public void The_daily_bundle_needs_every_mission_reached_and_a_finished_mode_counts_as_reached()
    {
        var player = Server.Join(new PlayerSetup
        {
            Level = 350,
            Record = { ["mission"] = new[] { 0, 1, 2, 0, 1, 1, 0, 0 }, ["stage"] = 2020, ["tower"] = 302 },
        });
        var daily = player.Session.Progress.Daily;
        Assert.False(daily.Claim(DailyMission.AllDone));

        // The arena fight is the one mission still lacking, as the refusal just before shows.
        player.Do(() => player.Player.Reports.DailyMissions.Add(DailyMission.FightInArena));
        player.Do(() => Assert.True(daily.Claim(DailyMission.AllDone)));

        Assert.Equal((1, 400_000), (player[Item.DarkIceScroll], player[Item.Firestones]));
    }

    /// <summary>
    /// Daily keys rise to 1, while weekly keys count down: evolving one hero leaves 2 of 3.
    /// </summary>
    [Theory]
    [InlineData("story", "mission/6", 1)]
    [InlineData("tower", "mission/3", 1)]
    [InlineData("boss", "mission/4", 1)]
    [InlineData("quick level-up", "mission/1", 1)]
    [InlineData("quick level-up", "weekly/0", 198)]
    [InlineData("evolve", "weekly/3", 2)]
    public void Each_feature_counts_its_action_for_the_missions(string action, string key, int value)
    {
        var player = Server.Join(new PlayerSetup
        {
            Level = 60,
            Heroes = [new(45, 48), new(46, 50)],
            Items = { [Item.Firestones] = 1_000_000, [Item.EvolveGems] = 10_000 },
        });
        var (session, heroes) = (player.Session, player.Player.Heroes.All.ToArray());

        player.Do(() =>
        {
            switch (action)
            {
                case "story": session.Stages.Story.StartBattle(); break;
                case "tower": session.Solo.Tower.StartFight(); break;
                case "boss": session.Solo.Bosses.StartFight(BossKind.Scrolls); break;
                case "quick level-up": session.Roster.Growth.QuickLevelUp(heroes[0]); break;
                // An action name that matches no case evolves a hero, so a misspelt row would test
                // the wrong thing.
                default: session.Roster.Growth.Evolve(heroes[1]); break;
            }
        });

        Assert.Equal(value, player.Record[key].AsInt());
    }

    [Fact]
    public void A_weekly_count_stops_at_zero_stays_claimed_and_is_refilled_with_the_week()
    {
        var player = Server.Join();
        var (weekly, reports) = (player.Session.Progress.Weekly, player.Player.Reports.WeeklyMissions);

        // Five are reported where three are needed; the count stops at 0 rather than going below.
        player.Do(() => reports.Add(WeeklyMission.EvolveHeroes, 5));
        Assert.Equal(0, player.Record["weekly/3"].AsInt(-9));
        // The single mission pays, but the bundle is refused while others are open.
        player.Do(() => Assert.True(weekly.Claim(WeeklyMission.EvolveHeroes) && !weekly.Claim(WeeklyMission.AllDone)));
        player.Do(() => reports.Add(WeeklyMission.EvolveHeroes));
        // Still the same week: the claimed mark -1 survives both the later report and four days.
        // One day more begins the next week and refills the count to 3.
        Server.AdvanceDays(4);
        Assert.Equal((-1, 150), (player.Record["weekly/3"].AsInt(), player[Item.BattlePassTokens]));

        Server.AdvanceDays();
        Assert.Equal(3, weekly.Remaining(WeeklyMission.EvolveHeroes));
    }

    // The guide's level-up comes before the name, and so before the newcomer's first week: the lifetime count keeps
    // it, the week's starts full.
    [Fact]
    public void The_levels_of_the_first_steps_count_for_the_trainer_but_not_for_the_first_week()
    {
        var player = Server.Launch();
        player.PlayFirstSteps();
        var (achievements, weekly) = (player.Session.Progress.Achievements, player.Session.Progress.Weekly);
        // The weekly mission stores what remains, so target less remaining gives what was counted
        // and can be compared with the lifetime figure.
        int[] Counted() =>
        [
            achievements.ProgressOf(AchievementKind.HeroLevels),
            WeeklyMissions.TargetOf(WeeklyMission.LevelUpHeroes) - weekly.Remaining(WeeklyMission.LevelUpHeroes),
        ];
        Assert.Equal([1, 0], Counted());

        player.Do(() => player.Player.Grant(new Reward(Item.Firestones, 100_000)));
        player.Do(() => player.Session.Roster.Growth.LevelUp(player.Player.Heroes.All.First()));
        player.Restart();

        Assert.Equal([2, 1], Counted());
    }

    [Fact]
    public void Achievement_tiers_are_measured_on_one_counter_that_stands_still_when_complete()
    {
        // Diamonds start at 0 so that the sum at the end comes from claims alone.
        var player = Server.Join(new PlayerSetup
        {
            Items = { [Item.Diamonds] = 0 },
            Record = { ["values2"] = 64, ["values8"] = 300, ["state8"] = 30, ["values13"] = 9 },
        });
        var (achievements, reports) = (player.Session.Progress.Achievements, player.Player.Reports.Achievements);

        player.Do(() => reports.Add(AchievementKind.WindSummons));
        // This achievement is complete, so reaching 350 leaves its counter at 300.
        player.Do(() => reports.Reach(AchievementKind.ScrollBossStages, 350));
        // Reach keeps the highest value: 4 does not lower the 9 already recorded.
        player.Do(() => reports.Reach(AchievementKind.TowerFloor, 4));
        player.Ui.Click("Achievements");
        while (player.Ui.CanClick("Claim")) player.Ui.Click("Claim");

        // The claims take state2 to 3, and one more summon makes 65 of the 80 that the next tier
        // asks for.
        Assert.Equal((9000, 3), (player[Item.Diamonds], player.Record["state2"].AsInt()));
        Assert.True(player.Ui.Shows("65/80"));
        Assert.Equal(300, achievements.ProgressOf(AchievementKind.ScrollBossStages));
        Assert.Equal(9, achievements.ProgressOf(AchievementKind.TowerFloor));
    }

    [Fact]
    public void Mastery_counts_days_played_and_only_for_the_weeks_that_have_opened()
    {
        var player = Server.Join(new PlayerSetup { Level = 120, Record = { ["mastery/elapseddays"] = 6 } });
        var mastery = player.Session.Progress.Mastery;
        long[] ProgressOf(MasteryEvent counted) =>
        [
            .. Enumerable.Range(0, 3)
                .Select(week => mastery.MissionsOf(week).First(mission => mission.Counts == counted).Progress),
        ];

        player.Do(() => player.Player.Reports.Mastery.Add(MasteryEvent.ArenaBattle, 5));
        // Twenty days pass without play, yet the third week stays closed. Had they counted, 6 + 20
        // would have taken the player well beyond two weeks.
        Server.AdvanceDays(20);
        player.Do(() => player.Player.Reports.Mastery.Add(MasteryEvent.ArenaBattle));

        // The first week has both reports, 5 + 1, and the second only the one made after it
        // opened. The level needs no report: open weeks show 120 at once.
        Assert.Equal([6, 1, 0], ProgressOf(MasteryEvent.ArenaBattle));
        Assert.Equal([120, 120, 0], ProgressOf(MasteryEvent.PlayerLevel));
    }

    /// <summary>
    /// Seven missions are too few, and 100 heroes leave no room; only eight missions with 99 heroes
    /// pay.
    /// </summary>
    [Theory]
    [InlineData(7, 5, false)]
    [InlineData(8, 100, false)]
    [InlineData(8, 99, true)]
    public void The_mastery_hero_needs_eight_missions_and_room(int reached, int heroes, bool isPaid)
    {
        var player = Server.Join(new PlayerSetup
        {
            Heroes = [.. Enumerable.Repeat(new HeroSetup(Kind: 1), heroes)],
            Record = { ["mastery/missionw0"] = Enumerable.Repeat(1_000_000, reached).ToList() },
        });

        player.Do(() => player.Session.Progress.Mastery.ClaimBonus(week: 0));
        // The second call must not pay again, so the paid case expects exactly one hero.
        player.Do(() => player.Session.Progress.Mastery.ClaimBonus(week: 0));

        Assert.Equal(isPaid ? 1 : 0, player.Player.Heroes.All.Count(hero => hero.Kind == 119));
    }

    [Fact]
    public void Madness_carries_the_excess_over_and_passes_spending_on_even_when_it_is_full()
    {
        var player = Server.Join(new PlayerSetup
        {
            Record = { ["passtierszo/1"] = 19, ["passtierszo/0"] = 20, ["passtierszo/2"] = 10 },
        });
        var madness = player.Session.Progress.Madness;
        var passedOn = 0L;
        // Sums what is passed on to the tournaments, to be compared with everything spent.
        player.Player.Reports.TournamentActions.Added += (_, amount) => passedOn += amount;

        player.Do(() => player.Player.Inventory.Add(Item.Diamonds, -40_000));
        Assert.False(madness.ClaimBonus());
        player.Do(() => Assert.True(madness.Claim(MadnessCounter.DiamondsSpent)));
        player.Do(() => Assert.False(madness.Claim(MadnessCounter.DiamondsSpent)));
        // The counter is full by now: its progress stays at 25,000, but the 500 are still passed
        // on, making 40,500.
        player.Do(() => player.Player.Inventory.Add(Item.Diamonds, -500));
        player.Do(() => Assert.True(madness.ClaimBonus() && !madness.ClaimBonus()));

        Assert.Equal((25_000, 40_500), (madness.ProgressOf(MadnessCounter.DiamondsSpent), passedOn));
        Server.AdvanceDays(5);
        Assert.Equal((0, 0), (madness.TotalCleared, player.Record["bonusrew"].AsInt()));
    }

    /// <summary>
    /// Level 74 gets the FireScroll even though the player is 75 by the time of the claim, because
    /// the first visit has settled the choice.
    /// </summary>
    [Theory]
    [InlineData(74, Item.FireScroll)]
    [InlineData(75, Item.MoltenScroll)]
    public void The_fire_missions_scroll_is_chosen_by_the_level_when_the_panel_first_shows(int level, Item paid)
    {
        var player = Server.Join(new PlayerSetup { Level = level, Record = { ["passivio/8"] = 6 } });
        var before = player[paid];
        player.GoTo(Feature.MissionMadness);
        player.GoHome();
        // Adds just enough experience for one level; the check on the next line applies it.
        player.Do(() => player.Player.Inventory.Add(Item.Experience, LevelUps.ExperienceToPass(level)));
        player.Do(player.Player.LevelUps.CheckSilently);

        player.GoTo(Feature.MissionMadness);
        player.Do(() => Assert.True(player.Session.Progress.Madness.Claim(MadnessCounter.FireScrollsOpened)));

        Assert.Equal((level + 1, before + 1), (player.Player.Level, player[paid]));
    }

    [Fact]
    public void Milestones_of_the_guide_are_claimed_in_order_up_to_the_level()
    {
        var player = Server.Join(new PlayerSetup { Level = 19, Items = { [Item.Diamonds] = 0 } });
        // Refused because milestone 0 has not been claimed yet.
        Assert.False(player.Session.Progress.Guide.Claim(milestone: 1));

        player.Ui.Click("Guide");
        while (player.Ui.CanClick("Claim")) player.Ui.Click("Claim");

        // At level 19 the clicks stop after two milestones, worth 10,000 diamonds together.
        Assert.Equal((10_000, 2), (player[Item.Diamonds], player.Record["claimedTierIndex"].AsInt()));
    }

    [Fact]
    public void A_guide_with_every_milestone_claimed_refuses_one_more()
    {
        // The count is one past the last index, so the claim must be refused rather than read
        // beyond the list.
        var last = LevelGuide.Milestones.Count;
        var player = Server.Join(new PlayerSetup { Level = 400, Record = { ["claimedTierIndex"] = last } });

        player.Do(() => Assert.False(player.Session.Progress.Guide.Claim(last)));
    }
}
