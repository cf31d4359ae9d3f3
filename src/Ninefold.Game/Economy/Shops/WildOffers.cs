namespace Ninefold.Game.Economy;

/// <summary>Capped offers for a currency of their own. Both are recorded, yet begin afresh with every start.</summary>
public sealed class WildOffers(Player player, IReadOnlyList<WildOffer> offers)
{
    private readonly int[] taken = new int[offers.Count];

    public IReadOnlyList<WildOffer> Offers => offers;

    public int Sliman { get; private set; }

    public int Left(int offer) => offers[offer].Cap - taken[offer];

    public void AddSliman(int amount) => player.Record.Write("slimaN", Sliman += amount);

    public bool Take(int offer)
    {
        if (Left(offer) <= 0) return false;
        if (Sliman < offers[offer].Cost) return player.Notices.Refuse(Message.NotEnoughSliman);
        AddSliman(-offers[offer].Cost);
        player.Record.Write($"wildindexesN/{offer}", ++taken[offer]);
        player.Grant(offers[offer].Goods);
        return true;
    }
}

public sealed record WildOffer(Reward Goods, int Cost, int Cap);
