namespace Ninefold.Game.Events;

/// <summary>What an event pays, as the schedule and the races' seeds number it.</summary>
public enum PrizeKind
{
    Diamonds,
    Firestones,
    EvolveGems,
    HeroShards,
    Scrolls,
    Chests,
    WildPieces,
    Energy,
    FuseCards,
    AwakenOrbs,
}
