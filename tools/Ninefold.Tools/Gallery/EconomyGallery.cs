/*
 * Pictures the shops, packs and offers. Most scenes go through Scene, which takes a player made by
 * Shopper to one page of a feature and may click one thing there. The rest write out their own
 * steps, because they need another kind of player, several clicks, a pop-up, or data on the server
 * before the player joins.
 */
using Ninefold.Harness;
using Ninefold.Screens.Economy;

namespace Ninefold.Tools.Gallery;

internal sealed class EconomyGallery : IGalleryBook
{
    /// <summary>
    /// A name's position is the page that is opened: "diamonds" is page 0 and "credits" page 5. The
    /// names only label the pictures, so the order must follow that of the shop's tabs.
    /// </summary>
    private static readonly string[] ShopTabs = ["diamonds", "tickets", "pieces", "special", "artifacts", "credits"];
    /// <summary>
    /// Tied to page numbers in the same way, from "offers" at 0 to "recharge" at 5.
    /// </summary>
    private static readonly string[] PackTabs = ["offers", "war", "treasury", "monthly", "growth", "recharge"];

    public IEnumerable<GalleryScene> Scenes =>
    [
        .. ShopTabs.Select((tab, page) => Scene($"shop-{tab}", Feature.Shop, page)),
        .. PackTabs.Select((tab, page) => Scene($"packs-{tab}", Feature.Packs, page)),
        PlayerScene.Of("economy-shop-beginner", new PlayerSetup(), player => player.GoTo(Feature.Shop)),
        Scene("emeralds", Feature.EmeraldShop),
        Scene("exchange", Feature.ExchangeShop),
        Scene("orbs", Feature.FireOrbShop),
        Scene("gift-code", Feature.GiftCodes),
        Scene("store", Feature.Packs, click: "Buy", near: "Summoner Pack"),
        Scene("hero-choice", Feature.WarPacks, click: "Choose a hero", near: "Reborn Hero Pack"),
        PlayerScene.Anew("economy-fund-offer", Shopper(), player =>
        {
            player.GoTo(Feature.GrowthFunds);
            // The label is looked up in the player's own texts, so the click still finds its
            // button if the wording changes.
            player.Ui.Click(player.Nav.Texts[PackLabel.ClaimSuper]);
        }),
        PlayerScene.Anew("economy-credit-confirm", Shopper(), player =>
        {
            player.GoTo(Feature.CreditShop);
            player.Ui.Click("3");
        }),
        PlayerScene.Of("economy-war-offer", player => player.Do(() => player.Nav.Show(new WarPackOffer()))),
        PlayerScene.Of("economy-wild", Shopper(), player =>
        {
            player.GoTo(Feature.WildOffers);
            // The grade's name tells apart buttons that share a label. Common is pressed twice and
            // Epic once.
            player.Ui.Click("+10 slimaN", near: player.Nav.Texts.GradeName(HeroGrade.Common));
            player.Ui.Click("+10 slimaN", near: player.Nav.Texts.GradeName(HeroGrade.Common));
            player.Ui.Click("12 slimaN", near: player.Nav.Texts.GradeName(HeroGrade.Epic));
        }),
        PlayerScene.On("economy-sale", server =>
        {
            // The sale begins and ends on the day the test server starts, so it follows that day
            // if it is moved.
            var start = TestServer.DefaultStart;
            var today = new { day = start.Day, month = start.Month, year = start.Year };
            // Written before the player joins, so the sale is already in place when the shop
            // opens.
            server.Set("appdata/events/discount", new { start = today, end = today, multi = 30 });
            var player = server.Join();
            player.GoTo(Feature.Packs);
            return player;
        }),
    ];

    /// <summary>
    /// Adds the "economy-" prefix, so "orbs" becomes "economy-orbs". The near text matters only
    /// together with click, and without click the page is left as it opened.
    /// </summary>
    private static GalleryScene Scene(
        string name, Feature feature, int page = 0, string? click = null, string? near = null) =>
        PlayerScene.Of($"economy-{name}", Shopper(), player =>
        {
            player.GoTo(feature, page);
            if (click is not null) player.Ui.Click(click, near);
        });

    /// <summary>
    /// Lays stored values over a level 260 veteran, so that the pages show purchases and funds
    /// already under way. The tuples assign by position: the first gives 12 credits and 900 fire
    /// orbs. Each scene calls this for itself.
    /// </summary>
    private static PlayerSetup Shopper()
    {
        var setup = PlayerSetup.Veteran(level: 260);
        (setup.Items[Item.Credits], setup.Items[Item.FireOrbs]) = (12, 900);
        (setup.Record["rechargevalue"], setup.Record["recheve2"], setup.Record["fundLevel/0"]) = (22, 1, 27);
        (setup.Record["monthlyFundDaysLeft/1"], setup.Record["monthlyFundPending/1"]) = (17, 1);
        (setup.Record["extremectr/2"], setup.Record["boughtshop/1"], setup.Record["warpackx/2"]) = (3, 1, 1);
        setup.Record["packx/7"] = 3;
        return setup;
    }
}
