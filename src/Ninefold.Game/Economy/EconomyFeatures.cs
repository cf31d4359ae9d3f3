/*
 * Builds one player's shops, packs and funds and keeps each in a read-only property. Everything is
 * made in the constructor around the same player. Most parts are built from the player alone, but
 * the purchase parts form a chain: the war packs take the packs, checkout takes both along with
 * the monthly funds and recharge milestones, and the credit shop takes checkout.
 */
namespace Ninefold.Game.Economy;

/// <summary>The shops, the packs and the funds.</summary>
public sealed class EconomyFeatures
{
    public EconomyFeatures(Player player, Artifacts artifacts)
    {
        DiamondShop = new DiamondShop(player);
        ShardShop = new ShardShop(player);
        EmeraldShop = new EmeraldShop(player);
        ExchangeShop = new ExchangeShop(player);
        WildOffers = new WildOffers(player);
        ArtifactShop = new ArtifactShop(player, artifacts);
        FireOrbShop = new FireOrbShop(player);
        GiftCodes = new GiftCodes(player);
        // Makes one fund for each kind in ascending enum order, so a list index equals the kind's
        // number: index 2 is the Power fund.
        GrowthFunds = [.. Enum.GetValues<FundKind>().Select(kind => new GrowthFund(player, kind))];

        Sale = new PackSale(player);
        Packs = new Packs(player);
        // Takes a property set just above. Moving this line, or the checkout and credit shop
        // lines, above what they use would pass null.
        WarPacks = new WarPacks(player, Packs);
        MonthlyFunds = new MonthlyFunds(player);
        Recharge = new RechargeMilestones(player);
        Checkout = new Checkout(player, Packs, WarPacks, MonthlyFunds, Recharge);
        CreditShop = new CreditShop(player, Checkout);
    }

    public DiamondShop DiamondShop { get; }

    public ShardShop ShardShop { get; }

    public EmeraldShop EmeraldShop { get; }

    public ExchangeShop ExchangeShop { get; }

    public WildOffers WildOffers { get; }

    public ArtifactShop ArtifactShop { get; }

    public FireOrbShop FireOrbShop { get; }

    public GiftCodes GiftCodes { get; }

    public IReadOnlyList<GrowthFund> GrowthFunds { get; }

    public PackSale Sale { get; }

    public Packs Packs { get; }

    public WarPacks WarPacks { get; }

    public MonthlyFunds MonthlyFunds { get; }

    public RechargeMilestones Recharge { get; }

    public Checkout Checkout { get; }

    public CreditShop CreditShop { get; }
}
