/*
 * Supplies gallery scenes of the heroes, the formation, summoning and the shard bag. Scene and
 * Timed describe a picture as a feature, a list of labels to click and a time to wait; Lead
 * carries out the path from the home screen. They use the Collector setup, a rich veteran account,
 * while scenes that need an unusual roster or stock pass their own setup to PlayerScene. The
 * results depend on the numbers in Collector, since slots and names in the click lists must exist
 * there.
 */
using Ninefold.Game.Battles;
using Ninefold.Harness;

namespace Ninefold.Tools.Gallery;

internal sealed class RosterGallery : IGalleryBook
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        Scene("heroes", Feature.Heroes, "Slot4"),
        Scene("heroes-all-operations", Feature.Heroes, "Slot7"),
        PlayerScene.Of("roster-heroes-new", new PlayerSetup(), player => player.GoTo(Feature.Heroes)),
        PlayerScene.Of("roster-heroes-short", new PlayerSetup { Heroes = [new(45, 50)] }, player =>
            player.GoTo(Feature.Heroes)),
        PlayerScene.Of("roster-heroes-none", new PlayerSetup { Heroes = [] }, player => player.GoTo(Feature.Heroes)),
        PlayerScene.Of("roster-heroes-full", FullRoster(), player => player.GoTo(Feature.Heroes))
            with { IsHeavy = true },
        Scene("gallery", Feature.Gallery, "Stonehoof") with { IsHeavy = true },
        PlayerScene.Of("roster-hero-card", player => player.Do(() => player.Nav.Show(new HeroReward(142)))),
        PlayerScene.Of("roster-hero-held", FullRoster(), player =>
        {
            player.GoTo(Feature.Formation);
            // The name to hold is looked up from the player's first hero by level and grade, so it
            // follows the roster instead of being fixed here.
            player.Ui.Hold(UnitTemplates.Of(player.Player.Heroes.ByLevelAndGrade.First().Kind).Name, seconds: 1);
        }),
        PlayerScene.Anew("roster-compensation", player =>
        {
            // The record is set back to 0 before the restart, so that the start which follows
            // finds it so.
            player.Do(() => player.Player.Record.Write("refundedv2", 0));
            player.Restart();
        }),
        Scene("suggestions", Feature.Suggestions),
        Scene("break", Feature.Heroes, "Break", "Slot9", "Slot12", "Slot13"),
        PlayerScene.Anew(
            "roster-reset",
            server =>
            {
                // The page is prepared in this callback and the Reset click is kept for the next
                // one, which opens what the picture is about. The picker scene below is divided in
                // the same way.
                var player = server.Join(Collector());
                Lead(player, Feature.Heroes);
                return player;
            },
            player => player.Ui.Click(player.Nav.Texts[HeroLabel.Reset])),
        Scene("fuse", Feature.Heroes, "Slot7", "Fuse", "Duplicate", "Slot8"),
        PlayerScene.Anew(
            "roster-picker",
            server =>
            {
                var player = server.Join(Collector());
                Lead(player, Feature.Heroes, "Slot7", "Fuse");
                return player;
            },
            player => player.Ui.Click("Duplicate")),
        Scene("awaken", Feature.Heroes, "Slot7", "Awaken"),
        Scene("artifacts", Feature.Heroes, "Slot2", "Artifacts"),
        Scene("glows", Feature.Heroes, "Slot4", "Glow"),
        Scene("change", Feature.Heroes, "Change"),
        Scene("formation", Feature.Formation),
        Scene("formation-placing", Feature.Formation, "Defense", "Remove3", "Remove6", "Slot9"),
        Scene("formation-saved", Feature.Formation, "Saved formations", "Save0", "Save2"),
        Scene("portals", Feature.Summon, "DarkScroll"),
        PlayerScene.Of("roster-portals-few", Collector(windScrolls: 4), player =>
            Lead(player, Feature.Summon, "WindScroll")),
        Scene("chests", Feature.Summon, "Chests", "EpicChest"),
        Scene("auto-break", Feature.Summon, "Auto-break", "Summon", "Common", "Uncommon"),
        Scene("summon-all", Feature.Summon, "NatureScroll", "Summon all"),
        Scene("bag", Feature.ShardBag),
        Timed("reveal-build-up", 0.7f, Feature.ShardBag, "Stonehoof", "SummonFromBag"),
        Timed("reveal-hero", 3.2f, Feature.ShardBag, "Dread Reaver", "SummonFromBag"),
        Timed("reveal-tenfold", 10, Feature.Summon, "FireScroll", "Summon x10", "Skip"),
        Scene("reborn", Feature.RebornSummon),
        Timed("reborn-offer", 4, Feature.RebornSummon, "Summon"),
        PlayerScene.Of("roster-reborn-pick", Collector(paidReborns: 5), player =>
            Lead(player, Feature.RebornSummon, "Free pick", "War Mammoth")),
    ];

    /// <summary>
    /// A Timed scene with no waiting: the picture is of the screen as the last click leaves it.
    /// </summary>
    private static GalleryScene Scene(string name, Feature feature, params string[] clicks) =>
        Timed(name, seconds: 0, feature, clicks);

    private static GalleryScene Timed(string name, float seconds, Feature feature, params string[] clicks) =>
        PlayerScene.Of($"roster-{name}", Collector(), player =>
        {
            Lead(player, feature, clicks);
            player.Ui.Advance(seconds);
        });

    /// <summary>
    /// Clicks run in the given order, and a label may exist only after the one before it was
    /// clicked: Duplicate needs Fuse, which needs a chosen slot. Changing the order breaks the
    /// path.
    /// </summary>
    private static void Lead(TestPlayer player, Feature feature, params string[] clicks)
    {
        player.GoHome();
        player.GoTo(feature);
        foreach (var label in clicks) player.Ui.Click(label);
    }

    private static PlayerSetup Collector(int paidReborns = 2, int windScrolls = 0)
    {
        var veteran = PlayerSetup.Veteran(level: 352);
        // The extra hero is put in after the first eight, so it takes the ninth place and moves
        // the later ones back by one. Slot numbers used by the scenes depend on this list.
        var setup =
            veteran with { Heroes = [.. veteran.Heroes.Take(8), new(142, 60, Fuse: 2), .. veteran.Heroes.Skip(8)] };
        // Gives 31 kinds (6, 11, 16 up to 156) differing amounts between 12 and 81. Kind 6 gets 12
        // + 78 % 70 = 20, and kind 11 gets 12 + 143 % 70 = 15.
        for (var kind = 6; kind < 160; kind += 5) setup.Record[$"heroesshards/{kind}"] = 12 + (kind * 13 % 70);
        // Must follow the loop, which also reaches kind 86 and would put 80 there.
        setup.Record["heroesshards/86"] = 160;
        setup.Record["tutsy/artitut"] = setup.Record["artifacts1/9"] = setup.Record["firstfreedone"] = 1;
        setup.Record["freereborn"] = paidReborns;
        (setup.Items[Item.NatureScroll], setup.Items[Item.HeroShards]) = (64, 48_200);
        // With the default of 0 the entry is left as the veteran setup has it; it is not written
        // as zero.
        if (windScrolls > 0) setup.Items[Item.WindScroll] = windScrolls;
        return setup;
    }

    /// <summary>
    /// Fills the roster to its capacity with heroes that differ: (179, 400, 0), (178, 398, 1) and
    /// so on, the last number starting again at 0 after 30. A capacity above 179 would bring the
    /// first number down to zero.
    /// </summary>
    private static PlayerSetup FullRoster() => Collector() with
    {
        Heroes = [.. Enumerable.Range(0, HeroRoster.Capacity)
            .Select(i => new HeroSetup(179 - i, 400 - (i * 2), i % 31))],
    };
}
