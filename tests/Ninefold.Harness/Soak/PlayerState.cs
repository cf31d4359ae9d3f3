using Ninefold.Game.Economy;
using Ninefold.Game.Session;

namespace Ninefold.Harness.Soak;

/// <summary>All that a running game holds of a player, as named values that a restart must not change.</summary>
internal sealed class PlayerState(Player player)
{
    private const string LastRacePaid = "racez";

    // By design a start gives the next recharge title, recounts the tutorial's mission, and shows what is due: the war
    // packs' offer and the operators' notice.
    private static readonly string[] SetByStart =
        ["titles/5", "titles/6", "titles/7", "supvalue", "shownwpk", "noticeindex"];

    private readonly ILookup<string, string> values =
        ValuesOf(player).ToLookup(value => value.Key, value => $"{value.Value}");

    public IReadOnlyList<string> DifferencesFrom(PlayerState before)
    {
        // A key that its feature declares only when needed may be missing from either side.
        var changed = values.Select(value => value.Key)
            .Except(SetByStart)
            .Where(key => before.values.Contains(key) && !values[key].SequenceEqual(before.values[key]))
            .Where(key => !IsUnfoughtBoss(key, before) && !IsMasteryCaughtUp(key, before))
            .ToList();

        // An ended race is paid only at a start.
        if (changed.Contains(LastRacePaid)) return [];
        return [.. changed.Select(key => $"{key} was {before.TextOf(key)} and is {TextOf(key)}")];
    }

    private string TextOf(string key) => string.Join('/', values[key]);

    // A visit to the bosses lifts a stage of 0 to 1 without storing that.
    private bool IsUnfoughtBoss(string key, PlayerState before) =>
        key.StartsWith("bossvalues", StringComparison.Ordinal)
        && values[key].Contains("0")
        && before.values[key].Contains("1");

    // A sweep tells the mastery track nothing, so it hears of the bosses' new stages at the next start.
    private bool IsMasteryCaughtUp(string key, PlayerState before) =>
        key.StartsWith("mastery/mission", StringComparison.Ordinal)
        && long.Parse(TextOf(key)) > long.Parse(before.TextOf(key));

    private static IEnumerable<(string Key, object Value)> ValuesOf(Player player) =>
    [
        .. player.Record.Declared,
        .. player.Heroes.All.Select(hero =>
            ($"hero {hero.Slot}", (hero.Kind, hero.Level, hero.Fuse, hero.Awakening, hero.Artifact, hero.Glow))),
        ("heroes", player.Heroes.Count),
        ("name", player.Profile.Name),
        ("level", player.Level),
        ("picture", player.Profile.Pictures.Chosen),
        ("castle", player.Profile.Castles.Chosen),
        ("background", player.Profile.Backgrounds.Chosen),
        ("title", player.Profile.Titles.Chosen),
        ("credits", player.Inventory[Item.Credits]),
        ("fire orbs", player.Inventory[Item.FireOrbs]),
    ];
}
