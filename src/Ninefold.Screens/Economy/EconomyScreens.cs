/*
 * Registers the shop and pack pages with the navigator, most of them gathered in two hubs. The
 * shelves of a hub are created once here and shared by every page opened on it, so state held in a
 * shelf outlasts the page. AddHub adds the hub's own entry and returns a function that gives
 * single shelves an entry too, each opening the same hub at that shelf. Shops that are no shelf
 * get plain entries.
 */
namespace Ninefold.Screens.Economy;

internal sealed class EconomyScreens : IFeatureScreens
{
    public void Register(Navigator nav)
    {
        RegisterShops(nav, nav.Session.Economy);
        RegisterPacks(nav, nav.Session.Economy);
    }

    private static void RegisterShops(Navigator nav, EconomyFeatures economy)
    {
        var shards = economy.ShardShop;
        var daily = new ShardShelf(nav, shards.Daily, ShopLabel.DailyPieces, HeroGrade.Epic);
        var special = new ShardShelf(nav, shards.Special, ShopLabel.SpecialPieces, HeroGrade.Exotic);
        var (artifacts, credits) = (new ArtifactShelf(nav), new CreditShelf(nav));
        var (diamonds, tickets) = (new DiamondShelf(nav, Item.Diamonds), new DiamondShelf(nav, Item.UnderworldTickets));
        // The order is that of the tabs and also of the page numbers that open the hub: page 2 is
        // the daily shards. HubPage falls back to the first shelf when the chosen one is hidden,
        // so the first should be one that stays shown.
        Shelf[] shelves = [diamonds, tickets, daily, special, artifacts, credits];
        var add = AddHub(nav, Feature.Shop, CommonLabel.Shop, Emblem.Shop, shelves);
        // These must be the same objects as in the array, since the hub marks its chosen tab by
        // the shelf itself. The special shards have a tab but no entry of their own.
        add(Feature.ShardShop, Emblem.ShardBag, daily);
        add(Feature.ArtifactShop, Emblem.Artifacts, artifacts);
        add(Feature.CreditShop, Emblem.Shop, credits);

        nav.Add(new Entry(
            Feature.EmeraldShop, ShopLabel.EmeraldShop, Emblem.Shop, () => new EmeraldShopPage(economy.EmeraldShop)));
        nav.Add(new Entry(
            Feature.ExchangeShop,
            ShopLabel.ExchangeShop,
            Emblem.Exchange,
            () => new ExchangeShopPage(economy.ExchangeShop)));
        nav.Add(new Entry(
            Feature.WildOffers, ShopLabel.WildOffers, Emblem.Exchange, () => new WildOffersPopup(economy.WildOffers)));
        nav.Add(new Entry(
            Feature.GiftCodes, ShopLabel.GiftCodes, Emblem.GiftCode, () => new GiftCodePopup(economy.GiftCodes)));
        // Asked anew through the lambda, so the entry comes and goes with the fire orbs the player
        // holds.
        nav.Add(new Entry(
            Feature.FireOrbShop, ShopLabel.FireOrbShop, Emblem.Shop, () => new FireOrbShopPage(economy.FireOrbShop))
        {
            IsShown = () => nav.Player.Inventory[Item.FireOrbs] > 0,
        });
    }

    private static void RegisterPacks(Navigator nav, EconomyFeatures economy)
    {
        // Shelves that get an entry below need a variable; the offers and the treasury are reached
        // through the hub alone.
        var (war, monthly) = (new WarPackShelf(nav), new MonthlyFundShelf(nav));
        var (growth, recharge) = (new GrowthFundShelf(nav), new RechargeShelf(nav, economy.Recharge));
        Shelf[] shelves = [new OfferShelf(nav), war, new TreasuryShelf(nav), monthly, growth, recharge];
        var add = AddHub(nav, Feature.Packs, PackLabel.Packs, Emblem.Packs, shelves);
        add(Feature.WarPacks, Emblem.War, war);
        add(Feature.MonthlyFunds, Emblem.MonthlyFund, monthly);
        add(Feature.GrowthFunds, Emblem.GrowthFund, growth);
        add(Feature.Recharge, Emblem.Recharge, recharge);
        // The offer's content is not used: its type alone is the signal to open the popup.
        nav.On<WarPackOffer>(_ => new WarPackOfferPopup());
    }

    /// <summary>Adds the hub's entry, and answers the way to give one of its shelves an entry too.</summary>
    private static Action<Feature, Emblem, Shelf> AddHub(
        Navigator nav, Feature hub, Enum title, Emblem sign, Shelf[] shelves)
    {
        // The page number indexes the array directly, so it must lie between 0 and 5 for the six
        // shelves of either hub.
        nav.Add(new Entry(hub, title, sign, page => new HubPage(title, shelves, shelves[page]))
        {
            HasBadge = () => shelves.Any(shelf => shelf.HasBadge),
        });
        // Level is read once, at registration, while IsShown and HasBadge ask the shelf again on
        // each call.
        return (feature, emblem, shelf) =>
            nav.Add(new Entry(feature, shelf.Label, emblem, () => new HubPage(title, shelves, shelf))
            {
                Level = shelf.Level,
                IsShown = () => shelf.IsShown,
                HasBadge = () => shelf.HasBadge,
            });
    }
}
