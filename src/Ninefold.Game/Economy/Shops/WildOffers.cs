namespace Ninefold.Game.Economy;

/// <summary>
/// Trades wild pieces of one grade for those of another, through a currency of its own. The counts of offers taken
/// begin afresh with every start, but the currency is kept: it stands for pieces that the player gave up.
/// </summary>
public sealed class WildOffers(Player player, IReadOnlyList<WildOffer> offers)
{
    public const int TradedPieces = 10;

    /// <summary>Each grade below Ultra Exotic, whose pieces are all worth about as much as a shard of their hero.</summary>
    public static IReadOnlyList<WildOffer> Standard { get; } =
        [.. Items.WildPieces.Take(7).Select(piece => new WildOffer(new(piece, TradedPieces), Cost: 12, Cap: 3))];

    private readonly Stored<int> sliman = player.Record.Int("slimaN");
    private readonly int[] taken = new int[offers.Count];

    public WildOffers(Player player)
        : this(player, Standard)
    {
    }

    public IReadOnlyList<WildOffer> Offers => offers;

    public int Sliman => sliman;

    /// <summary>None of an offer that does not exist.</summary>
    public int Left(int offer) => offer >= 0 && offer < offers.Count ? offers[offer].Cap - taken[offer] : 0;

    public void AddSliman(int amount) => sliman.Value += amount;

    /// <summary>Takes no notice of the balance: the caller tests it.</summary>
    public void SpendSliman(int amount) => sliman.Value -= amount;

    /// <summary>Counts one more of an offer taken, up to its cap. Spends and grants nothing.</summary>
    public bool Take(int offer)
    {
        if (Left(offer) <= 0) return false;
        player.Record.Write($"wildindexesN/{offer}", ++taken[offer]);
        return true;
    }

    public bool Refuse() => player.Notices.Refuse(Message.NotEnoughSliman);

    /// <summary>Pays for an offer and hands over its goods.</summary>
    public bool Buy(int offer)
    {
        if (Left(offer) <= 0) return false;
        if (Sliman < offers[offer].Cost) return Refuse();
        SpendSliman(offers[offer].Cost);
        Take(offer);
        player.Grant(offers[offer].Goods);
        return true;
    }

    /// <summary>Gives up the pieces that an offer sells, one of the currency for each.</summary>
    public bool TradeIn(int offer)
    {
        if (offer < 0 || offer >= offers.Count || !player.Inventory.TrySpend(offers[offer].Goods)) return false;
        AddSliman((int)offers[offer].Goods.Amount);
        return true;
    }
}

public sealed record WildOffer(Reward Goods, int Cost, int Cap);
