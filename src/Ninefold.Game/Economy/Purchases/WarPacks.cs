namespace Ninefold.Game.Economy;

/// <summary>Three packs with a hero of the player's choice and two bonus packs, and the order of their cards.</summary>
public sealed class WarPacks
{
    public const int OfferShown = 23;
    private const int OfferLevel = 6;
    private const int HeroPacks = 3;

    private static readonly int[] Limits = [3, 3, 5, 3, 3];

    private static readonly Product[] BestFirst =
        [.. ((string[])["updt2", "updt4", "pack6", "updt1", "updt3", "pack5", "updt"]).Select(Product.WithId)];

    private readonly Player player;
    private readonly Packs packs;
    private readonly StoredCells<int> counts;
    private readonly Stored<int> offerMark;
    private readonly int[] chosen = [120, 140, 179];
    private List<Product> cards = [];

    public WarPacks(Player player, Packs packs)
    {
        (this.player, this.packs) = (player, packs);
        counts = player.Record.Cells("warpackx", Limits.Length);
        offerMark = player.Record.Int("shownwpk");
        player.LevelUps.Gained += OrderCards;
        OrderCards();
    }

    /// <summary>The best of what is unlocked first, then the rest, the nearest first.</summary>
    public IReadOnlyList<Product> Cards => cards;

    public bool LeadsWithFreePack => !packs.IsTaken(OneTimeOffer.Free);

    public static bool HasHero(Product product) => product is { Kind: ProductKind.WarPack, Slot: < HeroPacks };

    public static IEnumerable<int> HeroesOf(Product pack) => HeroKinds.Of(HeroGrade.Exotic + pack.Slot);

    public int Left(Product pack) => Math.Max(0, Limits[pack.Slot] - counts[pack.Slot]);

    /// <summary>A hero pack also opens early once the one before it is sold out.</summary>
    public bool IsUnlocked(Product card) =>
        player.Level >= card.Level || (HasHero(card) && counts[card.Slot - 1] >= Limits[card.Slot - 1]);

    public int ChosenHero(Product pack) => chosen[pack.Slot];

    public void Choose(Product pack, int kind)
    {
        if (HasHero(pack) && HeroesOf(pack).Contains(kind)) chosen[pack.Slot] = kind;
    }

    public void ShowOfferOnce()
    {
        if (offerMark == OfferShown || player.Level < OfferLevel) return;
        offerMark.Value = OfferShown;
        player.Notices.Post(new WarPackOffer());
    }

    internal void Deliver(Product pack)
    {
        counts[pack.Slot]++;
        if (HasHero(pack))
        {
            player.Heroes.Add(ChosenHero(pack), HeroSource.Direct);
            OrderCards();
        }
        else if (Left(pack) == 0)
        {
            cards = [.. cards.OrderBy(card => card == pack)];
        }
    }

    private void OrderCards() =>
        cards = [.. BestFirst.Where(IsUnlocked), .. BestFirst.Where(card => !IsUnlocked(card)).Reverse()];
}

/// <summary>The one invitation that a new player gets to look at the war packs.</summary>
public sealed record WarPackOffer : Notice;
