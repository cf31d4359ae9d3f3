namespace Ninefold.Game.Reporting;

/// <summary>What the mini race of spending can be about.</summary>
public enum SpendingRace
{
    FuseCards,
    Diamonds,
    Energy,
    Scrolls,
    Chests,
    HeroShards,
    UnderworldTickets,
    WildPieces,
}
