namespace Ninefold.Game.Reporting;

/// <summary>What earns tournament points each time it is done.</summary>
public enum TournamentAction
{
    CastleWin,
    ArenaWin,
    ArenaLoss,
    DiamondsSpent,
    TicketsSpent,
    EnergySpent,
}
