/*
 * Checks the prices, limits and stored results of the in-game shops. Some tests press buttons,
 * where a tap, a hold or a label matters, and others call the session's shop objects for exact
 * rows. A purchase has to agree in three places: the shop's answer, the player's balances and the
 * stored record. Restarts and day changes separate what is kept from what starts again.
 */
namespace Ninefold.Game.Tests.Economy;

public sealed class ShopTests : ServerTest
{
    [Fact]
    public void A_tap_buys_once_and_a_hold_until_the_diamonds_run_out_with_one_report()
    {
        var player = Server.Join(new PlayerSetup { Items = { [Item.Diamonds] = 1200, [Item.WindScroll] = 0 } });
        var spent = new List<long>();
        // The listener is attached before the first tap, so that it hears every purchase.
        player.Player.Reports.Madness.Added += (_, amount) => spent.Add(amount);

        player.Ui.Click("Shop");
        player.Ui.Click("200");
        player.Ui.Hold("200", seconds: 2);

        Assert.True(player.Ui.Shows("Not enough diamonds"));
        // The tap reports 200 by itself; the hold makes five purchases but reports their 1,000 as
        // one amount.
        Assert.Equal([200, 1000], spent);
        player.Restart();
        // 1,200 / 200 = 6 scrolls, with nothing left over.
        Assert.Equal((0, 6), (player[Item.Diamonds], player[Item.WindScroll]));
    }

    [Fact]
    public void A_hold_is_written_when_it_is_let_go()
    {
        var player = Server.Join(new PlayerSetup { Items = { [Item.Diamonds] = 90_000 } });
        player.GoTo(Feature.Shop);

        player.Ui.Hold("200", seconds: 1);
        // Settling lets pending writes finish, so that the balance in memory can be compared with
        // the record.
        player.Settle();

        // The range allows 5 to 15 purchases of 200, so the exact repeat rate of a hold is not
        // fixed here.
        Assert.InRange(player[Item.Diamonds], 87_000, 89_000);
        Assert.Equal(player[Item.Diamonds], player.Record["diamonds"].AsLong());
    }

    /// <summary>
    /// In each row one ticket buys scrolls worth 1,100 diamonds: 110 x 200 / 20 at level 49, and 11
    /// x 12,500 / 125 at level 99.
    /// </summary>
    [Theory]
    [InlineData(49, Item.WindScroll, 200, 110, 20)]
    [InlineData(99, Item.FireScroll, 12_500, 11, 125)]
    [InlineData(300, Item.WaterScroll, 500, 110, 50)]
    [InlineData(350, Item.DarkIceScroll, 40_000, 11, 400)]
    public void Scrolls_are_priced_by_tier(int level, Item scroll, int diamonds, int bundle, int tickets)
    {
        var shop = Server.Join(new PlayerSetup { Level = level }).Session.Economy.DiamondShop;

        Assert.Contains(new Trade(new(scroll, 1), new(Item.Diamonds, diamonds)), shop.ForDiamonds);
        Assert.Contains(new Trade(new(scroll, bundle), new(Item.UnderworldTickets, tickets)), shop.ForTickets);
    }

    [Fact]
    public void A_shard_offer_sells_once_until_its_own_list_is_drawn_again()
    {
        var player = Server.Join(new PlayerSetup { Items = { [Item.HeroShards] = 2530 } });
        var shop = player.Session.Economy.ShardShop;
        // The kind is drawn at random, so it is noted before the purchase to find its shards
        // afterwards.
        var kind = shop.Special.GoodsOf(12).Kind;

        player.Do(() => Assert.Equal((true, false), (shop.Special.Buy(12), shop.Special.Buy(12))));
        player.Do(() => Assert.True(shop.Daily.Buy(0)));
        player.GoTo(Feature.ShardShop);
        player.Ui.Click("Refresh");
        player.Restart();

        // The shop is taken again from the session, since the restart has replaced the state read
        // earlier.
        shop = player.Session.Economy.ShardShop;
        Assert.InRange(kind, 140, 159);
        Assert.Equal((0, 25), (player[Item.HeroShards], player.Player.Heroes.Shards[kind]));
        // Refreshing reopens the daily list alone; the special offer stays sold out until the day
        // changes.
        Assert.Equal((false, true), (shop.Daily.IsSoldOut(0), shop.Special.IsSoldOut(12)));
        Server.AdvanceDays();
        Assert.Equal((false, true, false), (shop.Special.IsSoldOut(12), shop.Daily.IsNew, shop.Special.IsNew));
    }

    [Fact]
    public void A_list_that_was_never_drawn_sells_nothing()
    {
        // A null record entry stands for a list never drawn. The 50 shards make sure that the
        // refusal is not for an empty purse.
        var setup = new PlayerSetup { Items = { [Item.HeroShards] = 50 }, Record = { ["indexesshop"] = null } };
        var player = Server.Join(setup);

        Assert.False(player.Session.Economy.ShardShop.Daily.Buy(0));
    }

    [Fact]
    public void An_emerald_row_sells_out_until_the_next_week()
    {
        var setup = new PlayerSetup { Level = 120, Items = { [Item.Emeralds] = 12_000, [Item.FuseCards] = 0 } };
        var player = Server.Join(setup);
        var shop = player.Session.Economy.EmeraldShop;

        // Five presses cost 2,000 emeralds each. The 2,000 left would pay for a sixth, so it is
        // the row's limit that stops it.
        for (var press = 0; press < 6; press++) player.Do(() => shop.Buy(12));

        Assert.Equal((2000, 1500), (player[Item.Emeralds], player[Item.FuseCards]));
        Assert.Equal(5, player.Record["extremectr2/4"].AsInt());
        // A sold-out row moves behind the open ones.
        Assert.Equal(12, shop.OpenRowsFirst.Last());
        Server.AdvanceDays(7);
        Assert.Equal(5, shop.Left(12));
    }

    [Fact]
    public void An_exchange_takes_all_of_its_tokens_or_none()
    {
        var player = Server.Join(new PlayerSetup
        {
            Items = { [Item.Feathers] = 2, [Item.Shells] = 2, [Item.Acorns] = 2, [Item.Bells] = 1 },
        });
        var shop = player.Session.Economy.ExchangeShop;

        // The refused exchange goes first: had it taken tokens, exchange 7 might lack the acorns
        // and bells that it uses down to 0.
        player.Do(() => Assert.Equal((false, true), (shop.Take(10), shop.Take(7))));

        Assert.Equal((2, 0, 0), (player[Item.Feathers], player[Item.Acorns], player[Item.Bells]));
        Assert.Equal(2, player[Item.MythicChest]);
    }

    /// <summary>
    /// All 40 kinds are listed at both levels, but 279 keeps its 5,000 gems and 280 spends them.
    /// The balance shows whether the sale went through.
    /// </summary>
    [Theory]
    [InlineData(279, 5000)]
    [InlineData(280, 0)]
    public void Ultra_exotic_artifacts_are_shown_before_they_are_sold(int level, int gemsLeft)
    {
        var player = Server.Join(new PlayerSetup { Level = level, Items = { [Item.RaidGems] = 5000 } });
        var shop = player.Session.Economy.ArtifactShop;

        player.Do(() => shop.Buy(140, 1));

        Assert.Equal((40, gemsLeft), (shop.Kinds.Count(), player.Record["raidgems"].AsInt()));
    }

    /// <summary>
    /// In the last row the item is the fire orb itself, and the later initializer entry replaces
    /// the 1 with the large balance.
    /// </summary>
    [Theory]
    [InlineData(Feature.EmeraldShop, Item.Emeralds)]
    [InlineData(Feature.ArtifactShop, Item.RaidGems)]
    [InlineData(Feature.CreditShop, Item.Credits)]
    [InlineData(Feature.FireOrbShop, Item.Credits)]
    [InlineData(Feature.FireOrbShop, Item.FireOrbs)]
    public void A_shops_balance_is_written_digit_by_digit(Feature shop, Item item)
    {
        // The fire-orb shop opens only to those who hold some.
        var setup = new PlayerSetup { Level = 300, Items = { [Item.FireOrbs] = 1, [item] = 1_234_567 } };
        var player = Server.Join(setup);
        player.GoTo(shop);

        Assert.True(player.Ui.Shows("1,234,567"));
        Assert.False(player.Ui.Shows("1.23M"));
    }

    [Fact]
    public void The_server_stores_what_fire_orbs_buy_and_a_failed_call_changes_nothing()
    {
        var player = Server.Join(new PlayerSetup { Items = { [Item.FireOrbs] = 1050 } });
        var shop = player.Session.Economy.FireOrbShop;

        // The two purchases together cost 800 orbs, 1,050 - 800 = 250, and bring 3 credits and
        // 55,000 diamonds on top of the starting 300.
        Assert.True(player.Do(() => shop.Buy(4)) && player.Do(() => shop.Buy(2)));
        player.GoOffline();
        Assert.False(player.Do(() => shop.Buy(3)));
        player.GoOnline();

        Assert.Equal((250, 3, 55_300), (player[Item.FireOrbs], player[Item.Credits], player[Item.Diamonds]));
        Assert.False(player.IsAllowed(cloud => cloud.Call("orbsshop", new { server = "server1", index = 0 })));
        player.Restart();
        // The same numbers after a restart show that the server holds them, not only the running
        // client.
        Assert.Equal((250, 3, 55_300), (player[Item.FireOrbs], player[Item.Credits], player[Item.Diamonds]));
    }

    [Fact]
    public void Wild_pieces_are_traded_in_and_bought_from_the_shard_bag_a_few_each_visit()
    {
        var player = Server.Join(new PlayerSetup { Items = { [Item.CommonWild] = 25 } });
        player.GoTo(Feature.ShardBag);
        player.Ui.Click("Wild Offers");
        var (common, epic) = (player.Nav.Texts.GradeName(HeroGrade.Common), player.Nav.Texts.GradeName(HeroGrade.Epic));
        player.Ui.Click("+10 slimaN", near: common);
        player.Ui.Click("+10 slimaN", near: common);
        // Two trades use 20 of the 25 pieces, and the 5 left are too few for a third.
        Assert.False(player.Ui.CanClick("+10 slimaN", near: common));
        player.Ui.Click("12 slimaN", near: epic);
        Assert.True(player.Ui.Shows("2/3"));
        player.Ui.Click("12 slimaN", near: epic);
        Assert.True(player.Ui.Shows("Not enough slimaN"));

        player.Restart();
        var shop = player.Session.Economy.WildOffers;
        // Two trades earn 20 slimaN and one purchase costs 12, which leaves 8.
        Assert.Equal((5, 10, 8), (player[Item.CommonWild], player[Item.EpicWild], shop.Sliman));
        // The record remembers one purchase, but after the restart all 3 are open again.
        Assert.Equal((3, 1), (shop.Left(3), player.Record["wildindexesN/3"].AsInt()));
        player.Do(() => shop.SpendSliman(9));
        // The balance may go below zero, 8 - 9 = -1. As || stops at the first true, a false result
        // proves that all three calls were refused.
        Assert.Equal((-1, false), (shop.Sliman, shop.Buy(0) || shop.Take(9) || shop.TradeIn(-1)));
    }
}
