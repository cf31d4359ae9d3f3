/*
 * Describes a test player and turns the description into database values by path. FirstValues
 * gives what a newcomer would have after the guide, including the heroes and their formation.
 * ChosenValues gives the items, record and profile entries a test asks for, and is kept apart
 * because those must outlast the first day's refills. Veteran fills the same properties for a
 * player far into the game, by formula, so that its pictures come out the same each time.
 */
using Ninefold.Game.Economy;
using Ninefold.Game.Events;
using Ninefold.Game.Roster;
using Ninefold.Game.Session;

namespace Ninefold.Harness;

/// <summary>What a prepared player has. By default: level 10, five heroes in formation, the first day begun.</summary>
public sealed record PlayerSetup
{
    public string Name { get; init; } = "Tester";

    public int Level { get; init; } = 10;

    /// <summary>The first eight of different kinds stand in the formation.</summary>
    public IReadOnlyList<HeroSetup> Heroes { get; init; } = [new(2, 2), new(3), new(22), new(20), new(41)];

    /// <summary>Values of the record by key, set after the first day's refills.</summary>
    public Dictionary<string, object?> Record { get; } = [];

    /// <summary>Values of the public profile by name.</summary>
    public Dictionary<string, object?> Profile { get; } = [];

    public Dictionary<Item, long> Items { get; } = [];

    /// <summary>A player far into the game with plenty of everything, for pictures and late features.</summary>
    public static PlayerSetup Veteran(int level = 185)
    {
        // The 28 generated heroes are all of different kinds, with levels falling by five from 150
        // to 15.
        var veteran = new PlayerSetup
        {
            Name = "Rowan",
            Level = level,
            Heroes =
            [
                new(96, 240, Fuse: 12), new(104, 236, Fuse: 8, Awakening: 1), new(129, 231, Fuse: 4, Artifact: 0),
                new(90, 225, Fuse: 15), new(109, 220, Fuse: 6, Glow: 3), new(134, 204, Fuse: 2), new(81, 200, Fuse: 9),
                new(142, 180), .. Enumerable.Range(0, 28).Select(i => new HeroSetup(i * 7 % 120, 150 - (i * 5), i % 6)),
            ],
            Record = { ["stage"] = 654, ["tower"] = 87, ["highestwave"] = 212, ["exp"] = level * level },
            Profile = { ["pic"] = 5 },
        };
        // Spreads the amounts between 12 and 101 by the item's number: number 3 gives 12 + 111 %
        // 90 = 33. The lines below overwrite some of these, so they have to come after.
        foreach (var item in Enum.GetValues<Item>().Except([Item.Experience, Item.Credits, Item.FireOrbs]))
            veteran.Items[item] = 12 + ((int)item * 37 % 90);
        foreach (var item in (Item[])[Item.HeroShards, Item.FuseCards, Item.AwakenOrbs, Item.Emeralds, Item.RaidGems])
            veteran.Items[item] = 4_250 + ((int)item * 113);
        (veteran.Items[Item.Diamonds], veteran.Items[Item.Firestones]) = (128_480, 34_100_000);
        (veteran.Items[Item.EvolveGems], veteran.Items[Item.Energy]) = (86_000, 640);
        // Falls by seven from boss to boss: 96, 89, 82 and so on.
        for (var boss = 0; boss < Standing.BossCount; boss++) veteran.Record[$"bossvalues{boss}"] = 96 - (boss * 7);
        return veteran;
    }

    /// <summary>What the new-player flow would have stored.</summary>
    internal Dictionary<string, object?> FirstValues(PlayerKey key)
    {
        var values = new Dictionary<string, object?>
        {
            [$"{key.RecordPath}/tutorailstate"] = TutorialState.Normal,
            [$"{key.RecordPath}/stage"] = 3,
            [$"{key.RecordPath}/daycnt"] = DailyCards.Picks,
            [$"{key.RecordPath}/oldres"] = 1,
            [$"{key.RecordPath}/refundedv2"] = 1,
            [$"{key.RecordPath}/shownwpk"] = WarPacks.OfferShown,
            [$"{key.PublicPath}/forshow/name"] = Name,
            [$"{key.PublicPath}/forshow/level"] = Level,
            [$"{key.PublicPath}/hero"] = Heroes.Select(hero => hero.Stored).ToList(),
        };
        // The inner index is the hero's place in the stored list, the outer one the formation
        // cell. Heroes of kinds 2, 2 and 3 fill cells 0 and 1 with indices 0 and 2, as the second
        // copy is passed over.
        var lineup = Heroes.Index().DistinctBy(hero => hero.Item.Kind).Take(Formation.Size);
        foreach (var (cell, hero) in lineup.Index()) values[$"{key.RecordPath}/formation{cell}"] = hero.Index;
        return values;
    }

    /// <summary>
    /// Several sources may name the same path, which would make ToDictionary throw. Grouping keeps
    /// the last value, so the profile wins over the record, and the record over the items.
    /// </summary>
    internal Dictionary<string, object?> ChosenValues(PlayerKey key) =>
        Items.Select(item => (PathOf(item.Key, key), (object?)item.Value))
            .Concat(Record.Select(value => ($"{key.RecordPath}/{value.Key}", value.Value)))
            .Concat(Profile.Select(value => ($"{key.PublicPath}/forshow/{value.Key}", value.Value)))
            .GroupBy(value => value.Item1)
            .ToDictionary(path => path.Key, path => path.Last().Item2);

    /// <summary>
    /// Credits and fire orbs are stored by account; the other items lie in the player's own record.
    /// </summary>
    private static string PathOf(Item item, PlayerKey key) => item switch
    {
        Item.Credits => $"{key.ServerName}/generalData/{key.AccountId}/credits",
        Item.FireOrbs => $"{key.ServerName}/generalData/{key.AccountId}/fireOrbs",
        _ => $"{key.RecordPath}/{ItemKeys.Of(item)}",
    };
}

public sealed record HeroSetup(
    int Kind, int Level = 1, int Fuse = 0, int Awakening = 0, int Artifact = -1, int Glow = 0)
{
    /// <summary>
    /// These member names are the keys under which a hero is stored, so renaming one changes the
    /// data.
    /// </summary>
    internal object Stored =>
        new { index = Kind, lvl = Level, fuse = Fuse, awa = Awakening, arti = Artifact, glow = Glow };
}
