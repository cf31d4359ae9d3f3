namespace Ninefold.Game.Economy;

/// <summary>One list of the shard shop. Each offer sells once until the list is drawn again.</summary>
public sealed class ShardOffers
{
    private readonly Player player;
    private readonly ShardBand[] bands;
    private readonly StoredCells<int> kinds;
    private readonly StoredCells<bool> bought;

    internal ShardOffers(Player player, string kindsKey, string boughtKey, int redrawPrice, ShardBand[] bands)
    {
        this.player = player;
        this.bands = [.. bands.SelectMany(band => Enumerable.Repeat(band, band.Offers))];
        kinds = player.Record.Cells(kindsKey, this.bands.Length);
        bought = player.Record.Flags(boughtKey, this.bands.Length);
        RedrawPrice = new Reward(Item.HeroShards, redrawPrice);
    }

    public Reward RedrawPrice { get; }

    /// <summary>From the new day until the player has looked.</summary>
    public bool IsNew { get; set; }

    /// <summary>None before the first draw, when every cell still holds kind 0.</summary>
    public int Count => kinds[^1] == 0 ? 0 : kinds.Count;

    public HeroReward GoodsOf(int offer) => new(kinds[offer], bands[offer].Shards);

    public Reward PriceOf(int offer) => new(Item.HeroShards, bands[offer].Price);

    public bool IsSoldOut(int offer) => bought[offer];

    public bool Buy(int offer)
    {
        if (offer < 0 || offer >= Count || bought[offer] || !player.Inventory.TrySpend(PriceOf(offer))) return false;
        player.Grant(GoodsOf(offer));
        bought[offer] = true;
        return true;
    }

    public bool Redraw()
    {
        if (!player.Inventory.TrySpend(RedrawPrice)) return false;
        Draw();
        return true;
    }

    internal void Draw()
    {
        bought.Fill(false);
        foreach (var (offer, band) in bands.Index())
            kinds[offer] = HeroKinds.FirstOf(band.Grade) + player.Random.Below(HeroKinds.PerGrade);
    }
}

internal sealed record ShardBand(HeroGrade Grade, int Offers, int Price, int Shards);
