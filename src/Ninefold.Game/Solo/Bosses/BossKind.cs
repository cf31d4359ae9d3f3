namespace Ninefold.Game.Solo;

/// <summary>The six bosses, by their number in the record and the goods that they pay.</summary>
public enum BossKind
{
    Scrolls,
    Diamonds,
    EvolveGems,
    Firestones,
    HeroShards,
    WildPieces,
}
