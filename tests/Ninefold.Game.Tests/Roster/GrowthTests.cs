/*
 * Covers what makes a hero stronger: levels, evolving, awakening, artifacts, glows and a change of
 * kind, with their caps and prices. The first tests call the formulas directly with worked
 * numbers. The others press the buttons of the heroes page and then compare the player's items,
 * the stored record and the public data, which must agree with each other. Where a restart comes
 * before the checks, they also prove that the result was saved.
 */
using System.Globalization;
using Ninefold.Game.Battles;

namespace Ninefold.Game.Tests.Roster;

public sealed class GrowthTests : RosterTest
{
    /// <summary>
    /// The rows fit five levels per player level plus 100 per fuse level: 40 with fuse 3 gives 200
    /// + 300 = 500, and 400 with fuse 30 gives 2000 + 3000. At player level 39 the cap is 200 and
    /// fuse 5 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(39, 5, 200)]
    [InlineData(40, 3, 500)]
    [InlineData(41, 0, 205)]
    [InlineData(400, 30, 5000)]
    public void The_level_cap_follows_the_player_level_and_the_fuse_level(int playerLevel, int fuse, int cap) =>
        Assert.Equal(cap, HeroGrowth.CapOf(playerLevel, fuse));

    /// <summary>
    /// The unit is chosen before rounding, so 999,999 becomes "1000k" and not "1M".
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1500, "1.5k")]
    [InlineData(999_999, "1000k")]
    [InlineData(3_000_000, "3M")]
    public void Prices_are_shortened(long price, string text) => Assert.Equal(text, LevelPrices.Format(price));

    [Fact]
    public void What_a_hero_has_cost_is_the_sum_of_its_steps_at_every_level()
    {
        var (hero, firestones, gems) = (new OwnedHero(0, kind: 170), 0L, 0L);
        // The total is compared before the step is added, so it covers the steps below the current
        // level. Leaving a multiple of 50, such as 50 to 51, is an evolve paid in gems; other
        // steps cost fire stones.
        for (; hero.Level <= 5000; hero.Level++)
        {
            Assert.Equal([firestones, gems], LevelPrices.SpentOn(hero).Select(spent => spent.Amount));
            if (hero.Level % 50 == 0) gems += LevelPrices.OfEvolve(hero).Amount;
            else firestones += LevelPrices.OfLevels(hero).Amount;
        }
    }

    /// <summary>
    /// The last column is the factor on the kind's base values: 1.02 at level 1 and 3.04 at level
    /// 51. Two awakenings multiply it by 1.4 and artifact 1 by 1.1, while -1 means no artifact.
    /// </summary>
    [Theory]
    [InlineData(1, 0, -1, 1.02)]
    [InlineData(51, 0, 0, 3.04)]
    [InlineData(51, 2, 1, 3.04 * 1.4 * 1.1)]
    public void Power_grows_with_level_awakening_and_the_second_artifact(
        int level, int awakening, int artifact, double times)
    {
        var kind = UnitTemplates.Of(142);
        // Fuse is 9 in all rows but has no factor in the expected value, so it must not change the
        // power.
        var hero = new OwnedHero(0, 142) { Level = level, Awakening = awakening, Artifact = artifact, Fuse = 9 };

        Assert.Equal((kind.Health + (kind.Attack * 5) + (kind.Defence * 8)) * 0.04 * times, Power.OfHero(hero), 0.05);
    }

    [Fact]
    public void A_hero_is_levelled_and_evolved_by_mouse_and_others_see_it()
    {
        // The purse holds the exact prices: 48 to 49 and 49 to 50 for 900 each, the evolve to 51
        // for 1800 gems, then 49 levels at 1800, which is 88,200. The next evolve, at level 100,
        // must fail.
        var player = Join(60, [new(45, 48)], (Item.Firestones, 900 + 900 + 88_200), (Item.EvolveGems, 1800));
        var achievements = Listen(player.Player.Reports.Achievements);

        player.Ui.Click("Heroes");
        player.Ui.Click("x900", near: "Level up");
        Assert.Contains(player.Ui.Texts, text =>
            text.StartsWith('+') && text.EndsWith(" Power", StringComparison.Ordinal));
        player.Ui.Click("x900", near: "Level up");
        player.Ui.Click("x1800", near: "Evolve");
        player.Ui.Click("x88.2k", near: "49-Level up");
        player.Ui.Click("x3600", near: "Evolve");
        Assert.True(player.Ui.Shows("Not enough evolve gems"));
        player.Restart();

        Assert.Equal((100, 0, 0), (Hero(player).Level, player[Item.Firestones], player[Item.EvolveGems]));
        // 1 + 1 + 49 levels make 51; the evolve is counted apart from them.
        Assert.Equal((51, 1), (achievements[AchievementKind.HeroLevels], achievements[AchievementKind.HeroEvolves]));
        var power = (long)MathF.Round(Power.OfHero(Hero(player)));
        Assert.Equal((100, power), (Published(player, "lineup/lvls0"), Published(player, "forshow/power")));
        Assert.Equal(power, Server[$"{player.Player.ServerGroup}/power"].Children.Single()["value"].AsLong());
    }

    [Fact]
    public void The_power_strip_tells_how_the_number_shown_changed_or_nothing()
    {
        var player = Join(60, [new(0, 1)], (Item.Firestones, 1_000_000));
        // Formatting and parsing back rounds the power just as the display does, so the difference
        // is the one a player would see.
        long Shown() => long.Parse(
            $"{player.Player.Power.AccountPower:N0}", NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
        player.GoTo(Feature.Heroes);

        var changes = new List<long>();
        for (var level = 1; level < 30; level++)
        {
            var before = Shown();
            player.Ui.Click("LevelUp");
            var change = Shown() - before;
            var strip = player.Ui.Texts.Where(text => text.EndsWith(" Power", StringComparison.Ordinal)).ToList();
            // A level that does not move the rounded number must show no strip, not "+0 Power".
            Assert.Equal(change == 0 ? [] : [$"+{change:N0} Power"], strip);
            changes.Add(change);
            // Gives the strip time to vanish, or the next round would find the old one.
            player.Ui.Advance(2);
        }

        // Makes sure that at least one level left the number unchanged, or the case without a
        // strip would go untested.
        Assert.Contains(0, changes);
    }

    [Fact]
    public void A_hero_grown_past_another_keeps_its_place_in_the_list_until_the_page_is_left()
    {
        var player = Join(60, [new(0, 5), new(1, 3)], (Item.Firestones, 1_000_000));
        string[] Order() =>
            [.. player.Ui.Controls.Select(control => control.Label).Where(label => label.StartsWith("Slot"))];

        player.GoTo(Feature.Heroes);
        player.Ui.Click("Slot1");
        // Four levels take slot 1 from 3 to 7, past the 5 of slot 0. The list is sorted anew only
        // when the page is opened again.
        for (var press = 0; press < 4; press++) player.Ui.Click("LevelUp");
        Assert.Equal(7, Hero(player, 1).Level);
        Assert.Equal(["Slot0", "Slot1"], Order());

        player.GoHome();
        player.GoTo(Feature.Heroes);
        Assert.Equal(["Slot1", "Slot0"], Order());
    }

    /// <summary>
    /// At 600 a level, 2400 fire stones pay for four levels, 90 to 94. With a million the hold ends
    /// at 100, where an evolve is due.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, 100)]
    [InlineData(2400, 94)]
    public void A_hold_stops_at_an_evolve_or_an_empty_purse_and_is_stored_once(long firestones, int reached)
    {
        var player = Join(10, [new(0, 90)], (Item.Firestones, firestones), (Item.EvolveGems, 9000));
        var (goals, saves) = (Listen(player.Player.Reports.Tutorial), 0);
        player.Player.Heroes.Changed += () => saves++;

        player.GoTo(Feature.Heroes);
        player.Ui.Hold("LevelUp", seconds: 2);

        // However many levels a hold gains, Changed is raised once, so the roster is not stored at
        // each level.
        Assert.Equal((reached, 1), (Published(player, "hero/0/lvl"), saves));
        Assert.Equal(reached - 90, goals[TutorialGoal.LevelUpHeroes]);
        Assert.Equal(firestones - ((reached - 90) * 600), player.Record["firestone"].AsLong());
        Assert.Equal(reached < 100, player.Ui.Shows("Not enough fire stones"));
    }

    [Fact]
    public void A_quick_level_up_stops_at_the_cap()
    {
        // Player level 51 caps the hero at 255, three levels up, and the purse is large enough
        // that only the cap can stop it.
        var player = Join(51, [new(0, 252)], (Item.Firestones, 1_000_000));

        player.GoTo(Feature.Heroes);
        player.Ui.Click("QuickLevelUp");

        Assert.Equal(255, Hero(player).Level);
        // The button is gone at the cap, so the session is asked directly as well to show that it
        // refuses too.
        Assert.False(player.Ui.Shows("LevelUp") || player.Session.Roster.Growth.LevelUp(Hero(player)));
    }

    /// <summary>
    /// The rows sit on the limits: kind 99 cannot awaken and 100 can once, from hero level 100 on;
    /// 139 can once and 140 twice. The orbs are the sum over the awakenings reached.
    /// </summary>
    [Theory]
    [InlineData(99, 100, 0, 0)]
    [InlineData(100, 99, 0, 0)]
    [InlineData(100, 100, 1, 15_000)]
    [InlineData(139, 100, 1, 40_000)]
    [InlineData(140, 100, 2, 250_000)]
    [InlineData(160, 100, 1, 200_000)]
    public void A_hero_awakens_only_as_often_as_its_kind_allows(int kind, int level, int awakening, long orbs)
    {
        var player = Join(100, [new(kind, level)], (Item.AwakenOrbs, 1_000_000));

        // Three tries are one more than the highest number allowed here, and the orbs suffice for
        // them, so a stop comes from the kind or the level.
        for (var press = 0; press < 3; press++)
            player.Do(() => { player.Session.Roster.Awakening.Awaken(Hero(player)); });

        Assert.Equal((awakening, 1_000_000 - orbs), (Published(player, "lineup/awa0"), player[Item.AwakenOrbs]));
    }

    [Theory]
    [InlineData(100, 0)]
    [InlineData(145, 1)]
    public void The_awakening_panel_tells_the_skill_to_be_gained_in_its_own_words(int kind, int awakening)
    {
        var player = Join(100, [new(kind, 100, Awakening: awakening)]);
        var texts = player.Player.Texts;

        player.GoTo(Feature.Heroes);
        player.Ui.Click("Awaken");

        // The panel describes the next awakening, so a hero that has one already shows the text of
        // the second.
        Assert.Contains(awakening == 0 ? texts.FirstAwakening(kind) : texts.SecondAwakening(kind), player.Ui.Texts);
        Assert.DoesNotContain(player.Ui.Texts, text => text.StartsWith("Skill ", StringComparison.Ordinal));
    }

    [Fact]
    public void Artifacts_are_bought_for_a_kind_and_every_switch_moves_the_power()
    {
        var player = Join(250, [new(145, 100), new(165)], (Item.RaidGems, 20_000));
        var bare = Published(player, "lineup/arti0");
        var power = player.Player.Power.AccountPower;

        player.GoTo(Feature.Heroes);
        Click(player, "Artifacts", "Buy0", "Equip", "Artifacts", "Buy1", "Equip");
        Assert.Equal((-1, 1), (bare, Published(player, "lineup/arti0")));
        // The bound lies below the artifact's own factor of 1.1 because the account power also
        // includes the second hero.
        Assert.True(Published(player, "forshow/power") > power * 1.05);

        player.Ui.Click("Artifacts");
        player.Ui.Click("Take off");
        Assert.Equal((long)MathF.Round(power), Published(player, "forshow/power"));
        Assert.Equal((10_000, 1), (player[Item.RaidGems], player.Record["artifacts2/25"].AsInt()));
        // 10,000 raid gems are left, as much as both earlier artifacts cost together, and kind 165
        // is still refused.
        Assert.False(player.Session.Roster.Artifacts.Buy(165, 0));
        Assert.False(player.Session.Roster.Artifacts.Equip(Hero(player, 1), 0));
    }

    [Fact]
    public void Three_glows_are_given_once_and_a_replaced_one_returns_to_the_stock()
    {
        var player = Join(40, [new(3)], (Item.UnderworldTickets, 7));

        player.GoTo(Feature.Heroes);
        // Glow 2 is put on and then replaced by 5, which sends 2 back to the stock. Glow 4 is then
        // too dear for the tickets left.
        Click(player, "Glow", "Glow2", "Glow", "Glow5", "Glow5", "Glow", "Glow4");
        Assert.True(player.Ui.Shows("Not enough tickets"));
        player.Restart();

        // Glows 1, 2 and 3 are in stock once each, so the restart did not hand them out again.
        // Glow 5 is worn and therefore not counted.
        Assert.Equal([0, 1, 1, 1, 0, 0], player.Session.Roster.Glows.Stock.Take(6));
        Assert.Equal((5, 5), (Published(player, "lineup/glow0"), Published(player, "forshow/glow0")));
    }

    [Fact]
    public void A_changed_hero_keeps_its_growth_and_is_fought_as_its_new_kind()
    {
        var player = Join(200, [new(120, 80, Fuse: 2, Artifact: 1), new(121)], (Item.AncientScroll, 7));
        player.GoTo(Feature.Heroes);
        player.Ui.Click("Change");

        // Neither refusal may take scrolls: the last change needs all seven. Kind 121 is refused
        // because the other hero already has it.
        foreach (var (kind, refusal) in new[] { (120, "Hero can't stay the same"), (121, "duplicate hero") })
        {
            player.Ui.Click(UnitTemplates.Of(kind).Name);
            player.Ui.Click("Change x7");
            Assert.True(player.Ui.Shows(refusal));
            player.Ui.Click("OK");
        }

        player.Ui.Click(UnitTemplates.Of(133).Name);
        player.Ui.Click("Change x7");

        Assert.Equal(new Reserve(133, 80), PublicLineup.Read(Public(player)["lineup"]).First());
        Assert.Equal((133, 2, 0), (Published(player, "forshow/show0"), Hero(player).Fuse, player[Item.AncientScroll]));
    }
}
