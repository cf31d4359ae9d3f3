/*
 * Defines the one-time offers that Packs hands out. Each slot is a cell in the same counter row
 * that the goods packs use, and Packs sets it to the limit once the offer is taken, so an offer
 * must not share its slot with a pack.
 */
namespace Ninefold.Game.Economy;

/// <summary>A pack that is taken once, for nothing or for diamonds.</summary>
public sealed record OneTimeOffer(PackLabel Name, int Slot, Reward Price, IReadOnlyList<Reward> Goods)
{
    public static OneTimeOffer Free { get; } = new(PackLabel.FreePack, Slot: 7, new(Item.Diamonds, 0),
        [new(Item.EvolveGems, 5000), new(Item.Firestones, 250_000), new(Item.Diamonds, 8000)]);

    public static OneTimeOffer Exotic { get; } = new(PackLabel.ExoticOffer, Slot: 11, new(Item.Diamonds, 100_000),
        [new(Item.ExoticChest, 12), new(Item.ExoticWild, 200), new(Item.GoldenScroll, 12)]);

    public static OneTimeOffer UltraExotic { get; } = new(
        PackLabel.UltraExoticOffer, Slot: 12, new(Item.Diamonds, 160_000),
        [new(Item.UltraExoticChest, 12), new(Item.UltraExoticWild, 40), new(Item.DarkIceScroll, 12)]);
}
