/*
 * Describes what can be opened, portals and chests alike, as an item plus weighted odds. Both
 * lists are built once, when the type is first used, portals from a data table and chests with a
 * single certain outcome. Roll only picks a result and Spend only takes the items and reports
 * them, so callers pair the two: a single draw spends first, a batch rolls everything and spends
 * the total once.
 */
namespace Ninefold.Game.Roster;

/// <summary>One of the eight scroll portals or the eight shard chests.</summary>
/// <param name="Tier">0 to 7: the kind of scroll, or the chest's grade.</param>
/// <param name="Shortage">What the player is told when there is none left.</param>
public sealed record SummonSource(Item Item, int Tier, Message Shortage, IReadOnlyList<Outcome> Odds)
{
    /// <summary>
    /// Indexed by tier, so the order must match Items.Scrolls. It must also stay above Portals,
    /// because static initializers run in textual order and Portals reads it.
    /// </summary>
    private static readonly Message[] NoScroll =
    [
        Message.NoWindScroll, Message.NoNatureScroll, Message.NoWaterScroll, Message.NoDarkScroll,
        Message.NoFireScroll, Message.NoMoltenScroll, Message.NoGoldenScroll, Message.NoDarkIceScroll,
    ];

    private static readonly Message[] NoChest =
    [
        Message.NoCommonChest, Message.NoUncommonChest, Message.NoRareChest, Message.NoEpicChest,
        Message.NoMythicChest, Message.NoLegendaryChest, Message.NoExoticChest, Message.NoUltraExoticChest,
    ];

    private static readonly AchievementKind[] Achievements =
    [
        AchievementKind.WindSummons, AchievementKind.NatureSummons, AchievementKind.WaterSummons,
        AchievementKind.DarkSummons, AchievementKind.FireSummons, AchievementKind.MoltenSummons,
        AchievementKind.GoldenSummons, AchievementKind.DarkIceSummons,
    ];

    public static IReadOnlyList<SummonSource> Portals { get; } =
        [.. Items.Scrolls.Select((scroll, tier) => new SummonSource(scroll, tier, NoScroll[tier], OddsOf(scroll)))];

    public static IReadOnlyList<SummonSource> Chests { get; } =
    [
        .. Items.Chests.Select((chest, tier) =>
            new SummonSource(chest, tier, NoChest[tier], [new Outcome((HeroGrade)tier, IsHero: false, Percent: 100)])),
    ];

    /// <summary>
    /// Tells the two kinds apart by the item itself: a chest's item differs from the scroll of the
    /// same tier.
    /// </summary>
    public bool IsPortal => Item == Items.Scrolls[Tier];

    public Draw Roll(RandomSource random)
    {
        // Walks the odds, subtracting each percentage until the number drops below zero. With odds
        // of 70 and 30, a 75 leaves 5, then -25, so the second outcome is rolled. Percentages that
        // total under 100 can make First throw.
        var left = random.Below(100);
        return Odds.First(outcome => (left -= outcome.Percent) < 0).Roll(random);
    }

    /// <summary>Takes that many, and tells all who count them but the weekly mission, whose rule varies.</summary>
    internal void Spend(Player player, long count)
    {
        var reports = player.Reports;
        player.Inventory.Add(Item, -count);
        // Counts once per call, however many are opened, unlike the counters below.
        reports.DailyMissions.Add(DailyMission.Summon);
        reports.Tutorial.Add((IsPortal ? TutorialGoal.OpenWindScrolls : TutorialGoal.OpenCommonChests) + Tier, count);
        if (!IsPortal) return;

        reports.Achievements.Add(Achievements[Tier], count);
        if (Item != Item.DarkIceScroll) reports.Madness.Add(MadnessCounter.WindScrollsOpened + Tier, count);
    }

    private static Outcome[] OddsOf(Item scroll) =>
    [
        .. from row in DataFile.Rows("Roster/Summons/Portals")
           where row.Enum<Item>("scroll") == scroll
           select new Outcome(row.Enum<HeroGrade>("grade"), row["gives"] == "Hero", row.Int("percent")),
    ];
}
