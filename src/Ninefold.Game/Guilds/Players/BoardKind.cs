namespace Ninefold.Game.Guilds;

/// <summary>The boards of the leaderboards page, in the order of its tabs.</summary>
public enum BoardKind
{
    Level,
    Power,
    Story,
    Tower,
    Arena,
    Survival,
    Labyrinth,
    ScrollBoss,
    DiamondBoss,
    EvolveGemBoss,
    FirestoneBoss,
    HeroShardBoss,
    WildPieceBoss,
}
