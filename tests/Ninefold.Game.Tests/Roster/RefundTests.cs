/*
 * Tests what a player gets back when heroes are broken, reset or fused, and when an old account is
 * compensated. The refund amounts are first checked on bare heroes, then the same payments are
 * followed through the page, the stored record and the public line-up. Several cases sit right at
 * a limit of room, diamonds, books or level, and a refused action must leave heroes and items as
 * they were.
 */
using Ninefold.Engine.Widgets;

namespace Ninefold.Game.Tests.Roster;

public sealed class RefundTests : RosterTest
{
    /// <summary>
    /// Kind 0 at level 51 returns 49 levels at 300, which is 14,700, and the evolve's 600 gems.
    /// Fuse 2 makes kind 60 count three times, 3 × 20 = 60 shards. Orbs come back at 80 percent:
    /// 12,000 of the 15,000 an awakening of kind 100 costs.
    /// </summary>
    [Theory]
    [InlineData(0, 51, 0, 0, 14_700, 600, 1, 0)]
    [InlineData(60, 1, 2, 0, 0, 0, 60, 0)]
    [InlineData(100, 1, 0, 1, 0, 0, 600, 12_000)]
    [InlineData(140, 1, 0, 2, 0, 0, 8000, 200_000)]
    [InlineData(160, 1, 0, 1, 0, 0, 16_000, 160_000)]
    public void Breaking_pays_back_levels_shards_and_most_orbs(
        int kind, int level, int fuse, int awakening, long firestones, long gems, long shards, long orbs)
    {
        var hero = new OwnedHero(0, kind) { Level = level, Fuse = fuse, Awakening = awakening };

        Assert.Equal([firestones, gems, shards, orbs], Refunds.ForBreaking([hero]).Select(reward => reward.Amount));
    }

    [Fact]
    public void Breaking_the_last_heroes_clears_the_line_up_and_leaves_every_page_standing()
    {
        var player = Join(360, [new(0, 100, Glow: 7), new(60)]);

        player.GoTo(Feature.Heroes);
        Click(player, "Break", "Slot1", "Slot0");
        Assert.True(player.Ui.Shows("level 100 or higher"));
        player.Ui.Click("BreakMarked");
        player.Ui.Click("OK");
        Assert.True(player.Ui.Shows("You have no heroes"));
        player.Restart();

        Assert.Empty(player.Player.Heroes.All);
        // The shards are 1 for kind 0 and 20 for kind 60, and the worn glow returns to the stock
        // instead of going with its hero.
        Assert.Equal((21, 1), (player[Item.HeroShards], player.Record["glowinv/7"].AsInt()));
        Assert.Equal((-1, -1), (Published(player, "lineup/formation1"), player.Record["formation0"].AsInt()));
        // These pages must open and close even with an empty roster.
        foreach (var feature in (Feature[])[Feature.Formation, Feature.Summon, Feature.ShardBag, Feature.Gallery])
        {
            player.GoHome();
            player.GoTo(feature);
            player.Ui.Click("Back");
        }
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Turkish)]
    [InlineData(Language.Vietnamese)]
    public void The_strip_that_tells_the_power_won_keeps_off_the_words_of_the_page(Language language)
    {
        var player = Join(360, [new(150, 2)], (Item.Firestones, 1_000_000));
        // Set before the page opens, so that the page is laid out with the words of this language.
        player.Player.Settings.Language = language;
        player.GoTo(Feature.Heroes);
        player.Ui.Click("LevelUp");

        var roots = player.Shell.Ui.Inspect();
        var strip = roots.SelectMany(root => root.SelfAndDescendants()).Single(widget => widget.Name == "PowerFlash");
        Assert.DoesNotContain(
            roots[0].SelfAndDescendants().OfType<TextWidget>(),
            words => words.Bounds.IntersectsWith(strip.Bounds));
    }

    /// <summary>
    /// Fuse 3 comes back as three heroes, so 96 become 99. From 97 they would make 100, and the
    /// reset is refused.
    /// </summary>
    [Theory]
    [InlineData(96, 2000, null)]
    [InlineData(97, 2000, "Hero inventory is full")]
    [InlineData(96, 1999, "Not enough diamonds")]
    public void A_reset_needs_diamonds_and_room_for_its_fuse_levels(int owned, long diamonds, string? refusal)
    {
        var player = Join(10, [new(0, 51, Fuse: 3), .. Crowd(owned - 1)], (Item.Diamonds, diamonds));

        Click(player, "Heroes", "Reset", "Yes");

        Assert.True(refusal is null || player.Ui.Shows(refusal));
        Assert.Equal(refusal is null ? 99 : owned, player.Player.Heroes.Count);
        Assert.Equal(
            refusal is null ? (1, 0, 14_700) : (51, diamonds, 0),
            (Published(player, "lineup/lvls0"), player[Item.Diamonds], player[Item.Firestones]));
    }

    [Fact]
    public void An_old_account_is_compensated_once()
    {
        var player = Server.Join(new PlayerSetup { Heroes = [new(20, 52)] });
        // Without this mark the account counts as not yet compensated, so the next start pays. The
        // second restart must add nothing.
        Server.Set($"{player.Player.Key.RecordPath}/refundedv2", null);

        player.Restart();
        Assert.True(player.Ui.Shows("Compensation"));
        player.Restart();

        // 49 levels at 400 and one at 800 make 20,400 fire stones; the evolve cost 800 gems.
        Assert.Equal((20_400, 800), (player[Item.Firestones], player[Item.EvolveGems]));
    }

    [Fact]
    public void A_fused_duplicate_pays_back_its_levels_and_what_passes_the_top_becomes_shards()
    {
        var player = Join(50, [new(60, 60, Fuse: 29), new(60, 51, Fuse: 5)], (Item.FuseCards, 100));
        var goals = Listen(player.Player.Reports.Tutorial);

        player.GoTo(Feature.Heroes);
        Click(player, "Fuse", "Duplicate", "Slot1", "DoFuse", "Use Fuse Books", "DoFuse");
        Assert.True(player.Ui.Shows("Max Fusion level"));
        player.Restart();

        // The duplicate is worth 6, itself plus its fuse 5. One lifts the hero from 29 to the top
        // of 30, and the other five become 5 × 20 = 100 shards. The books stay at 100 because the
        // last attempt is refused.
        Assert.Equal((1, 30, 6), (player.Player.Heroes.Count, Hero(player).Fuse, goals[TutorialGoal.FuseEpicHeroes]));
        Item[] items = [Item.HeroShards, Item.Firestones, Item.EvolveGems, Item.FuseCards];
        Assert.Equal([100, 58_800, 2400, 100], items.Select(item => player[item]));
        Assert.Equal((long)MathF.Round(Power.OfHero(Hero(player))), Published(player, "forshow/power"));
    }

    [Theory]
    [InlineData(49, 25, 0)]
    [InlineData(50, 24, 0)]
    [InlineData(50, 25, 1)]
    public void Books_fuse_from_player_level_50_and_another_kind_never_does(int level, long books, int fuse)
    {
        var player = Join(level, [new(40), new(41)], (Item.FuseCards, books));
        var fusion = player.Session.Roster.Fusion;

        // The single | runs both calls even if the first succeeds, so the hero of another kind is
        // tried in every row.
        player.Do(() => { _ = fusion.FuseWithBooks(Hero(player)) | fusion.Fuse(Hero(player), Hero(player, 1)); });

        Assert.Equal(
            (fuse, books - (fuse * 25), 2),
            (Hero(player).Fuse, player[Item.FuseCards], player.Player.Heroes.Count));
    }
}
