using Ninefold.Game.Battles;

namespace Ninefold.Game.Raids;

/// <summary>A player's place in a raid: an entry of a room, or a hero on loan to the guild.</summary>
/// <param name="Key">The player key.</param>
/// <param name="Hero">Null until one is chosen.</param>
public sealed record RaidSeat(string Key, string Name, Reserve? Hero, bool IsReady = false)
{
    private const int None = -1;

    /// <summary>Another player wrote the entry, so nonsense in it fields no hero, or counts as none.</summary>
    public static RaidSeat Read(Snapshot entry) =>
        new(entry.Key, entry["name"].AsText(), ReadHero(entry), entry["ready"].AsInt() > 0);

    internal static RaidSeat Of(Player player, OwnedHero? hero) => new(
        $"{player.Key}",
        player.Profile.Name,
        hero is null ? null : new Reserve(hero.Kind, hero.Level, Artifact: hero.Artifact, Awakening: hero.Awakening));

    /// <summary>The children of an entry that describe its hero.</summary>
    internal Dictionary<string, object?> HeroFields() => new()
    {
        ["index"] = Hero?.Kind,
        ["level"] = Hero?.Level,
        ["artifact"] = Hero?.Artifact,
        ["awaken"] = Hero?.Awakening,
    };

    internal Snapshot Entry(PlayerKey owner) =>
        Snapshot.Of(HeroFields()).With("uid", owner.AccountId).With("name", Name);

    private static Reserve? ReadHero(Snapshot entry)
    {
        var (kind, artifact) = (entry["index"].AsInt(None), entry["artifact"].AsInt(None));
        return !HeroKinds.IsValid(kind) ? null : new Reserve(
            kind,
            Math.Max(1, entry["level"].AsInt()),
            Artifact: kind >= Artifacts.FirstKind && artifact is 0 or 1 ? artifact : Reserve.NoArtifact,
            Awakening: entry["awaken"].AsInt() is (1 or 2) and var awakening ? awakening : 0);
    }
}
