/*
 * Works out what a finishing place pays, from two tables loaded once and keyed by kind of prize.
 * Both lookups share Amount, which scales the band's cell to the player's level, and leave
 * PrizeKinds to turn the number into goods.
 */
namespace Ninefold.Game.Events;

/// <summary>What each place earns in the tournament and in the mini races.</summary>
public static class RankPrizes
{
    private static readonly Dictionary<PrizeKind, DataRow> TournamentTable = Load("TournamentPrizes");
    private static readonly Dictionary<PrizeKind, DataRow> MiniRaceTable = Load("MiniRacePrizes");

    public static Reward? OfTournament(PrizeKind kind, int place, int level) =>
        TournamentTable.TryGetValue(kind, out var row) ? kind.Goods(Amount(row, place, level), level) : null;

    /// <summary>
    /// Half the table's amount, but at least 1. A kind without a row throws here, where the
    /// tournament returns null.
    /// </summary>
    public static Reward OfMiniRace(PrizeKind kind, int place, int level) =>
        kind.Goods(Math.Max(1, Amount(MiniRaceTable[kind], place, level) / 2), level)!.Value;

    private static long Amount(DataRow row, int place, int level)
    {
        // Place 7 has four last places below it (1, 2, 3, 5), so it takes cell 4; bands needs ten
        // cells, the tenth for places beyond 50.
        long amount = row.Ints("bands")[RankBands.TopFifty.BandOf(place)] * row.Int("times");
        return row["scale"] switch
        {
            "Shop" => amount * LevelTiers.ShopTier(level),
            "Reward" => amount * LevelTiers.RewardTier(level),
            "Wild%" => amount * PrizeKinds.WildPieceAmount(level) / 100,
            _ => amount,
        };
    }

    private static Dictionary<PrizeKind, DataRow> Load(string table) =>
        DataFile.Rows($"Events/Prizes/{table}").ToDictionary(row => row.Enum<PrizeKind>("kind"));
}
