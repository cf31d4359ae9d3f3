namespace Ninefold.Game.Economy;

/// <summary>Counts the purchases of the goods packs, and gives out the one-time offers.</summary>
public sealed class Packs(Player player)
{
    public const int Limit = 3;
    private const int Counters = 16;

    // Packs that are no longer sold. Their counters still say which hero to show off.
    private static readonly (int Slot, int[] Heroes)[] Retired =
        [(8, [108, 116, 115]), (9, [138, 131, 130, 137, 129]), (10, [142, 140, 147, 147])];

    // Older records hold the counters as "pack0", "pack1" and so on.
    private readonly StoredCells<int> counts = PlayerRecord.Row(
        Counters, slot => player.Record.Int($"packx/{slot}", initial: player.Record.Loaded[$"pack{slot}"].AsInt()));

    public int FeaturedHero =>
        Retired.Select(pack => pack.Heroes.ElementAtOrDefault(counts[pack.Slot])).FirstOrDefault(kind => kind > 0);

    public int Left(Product pack) => Math.Max(0, Limit - counts[pack.Slot]);

    public bool IsTaken(OneTimeOffer offer) => counts[offer.Slot] >= Limit;

    public bool CanTake(OneTimeOffer offer) =>
        !IsTaken(offer) && (offer.Price.Amount == 0 || player.Inventory.Has(offer.Price));

    public bool Take(OneTimeOffer offer)
    {
        if (!CanTake(offer)) return false;
        player.Inventory.Add(offer.Price.Item, -offer.Price.Amount);
        player.Grant(offer.Goods);
        counts[offer.Slot] = Limit;
        return true;
    }

    internal void Count(Product pack) => counts[pack.Slot]++;
}
