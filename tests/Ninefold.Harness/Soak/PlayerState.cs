using Ninefold.Game.Economy;
using Ninefold.Game.Session;

namespace Ninefold.Harness.Soak;

/// <summary>All that a running game holds of a player, as named values that a restart must not change.</summary>
internal sealed class PlayerState(Player player)
{
    private readonly ILookup<string, string> values = ValuesOf(player).ToLookup(value => value.Key, value => $"{value.Value}");

    /// <summary>Keys that a feature declares only when it needs them may be missing from either side.</summary>
    public IEnumerable<string> DifferencesFrom(PlayerState before) =>
        from key in values.Select(value => value.Key).Where(before.values.Contains)
        where !values[key].SequenceEqual(before.values[key])
        select $"{key} was {string.Join('/', before.values[key])} and is {string.Join('/', values[key])}";

    private static IEnumerable<(string Key, object Value)> ValuesOf(Player player) =>
    [
        .. player.Record.Declared,
        .. player.Heroes.All.Select(hero =>
            ($"hero {hero.Slot}", new HeroSetup(hero.Kind, hero.Level, hero.Fuse, hero.Awakening, hero.Artifact, hero.Glow))),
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
