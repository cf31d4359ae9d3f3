/*
 * Checks what real-money, credit and diamond purchases pay, count and refuse. Most tests go
 * through Buy, which runs the session's checkout against a store that accepts every product, so a
 * refusal comes from the game and not from the store. SendsChest and the direct cloud calls skip
 * the checkout to test the server's own rules. Restarts come before many of the final checks, so
 * that these read stored state.
 */
namespace Ninefold.Game.Tests.Economy;

public sealed class PurchaseTests : ServerTest
{
    /// <summary>
    /// Sharing one store among the tests is possible because it keeps no state.
    /// </summary>
    private static readonly IStorefront Store = new WillingStore();

    [Fact]
    public void A_pack_is_bought_by_mouse_logged_and_gone_after_its_third_purchase()
    {
        var player = Server.Join(new PlayerSetup { Record = { ["pack0"] = 2 } });

        player.Ui.Click("Packs");
        player.Ui.Click("Buy", near: "Summoner Pack");
        player.Ui.Click("Cancel");
        player.Ui.Click("Buy", near: "Summoner Pack");
        player.Ui.Click("Confirm");
        player.Restart();

        // The cancelled try must not count: 2 earlier purchases plus the confirmed one reach the
        // limit of 3, so this fourth one is refused.
        Assert.False(Buy(player, "pack0"));
        // The 300 diamonds a new player starts with plus 500,000 from a single pack.
        Assert.Equal(500_300, player[Item.Diamonds]);
        // The count seeded under pack0 is read back under packx/0, with the new purchase added: 2
        // + 1 = 3.
        Assert.Equal((3, 15), (player.Record["packx/0"].AsInt(), player.Record["rechargevalue"].AsInt()));
        var log = Server[$"server1/purchases/{player.Player.Key.AccountId}"];
        // Sorting the texts keeps the check independent of the order in which the log entries were
        // keyed.
        Assert.Equal(["1", "bought pack 1"], log.Children.Select(entry => entry.AsText()).Order());
    }

    [Theory]
    [InlineData("gems3", Item.Diamonds, 2_040_000, 15)]
    [InlineData("pack9", Item.HeroShards, 24_000, 15)]
    [InlineData("updt4", Item.UltraExoticChest, 25, 5)]
    [InlineData("super_monthly_pack", Item.FuseCards, 3000, 5)]
    public void Products_pay_by_tier(string id, Item item, int amount, int points)
    {
        // Starting the item at zero makes the final balance equal to the payout for level 260.
        var player = Server.Join(new PlayerSetup { Level = 260, Items = { [item] = 0 } });

        Buy(player, id);

        Assert.Equal((amount, points), (player[item], player.Session.Economy.Recharge.Points));
    }

    [Fact]
    public void A_stand_alone_server_sells_nothing()
    {
        // The replacement server must be in place before Join, because the player belongs to the
        // server that created it.
        Server = new TestServer(options: options => options with { IsEmbedded = false });
        var player = Server.Join();

        Assert.False(Buy(player, "gems1"));
        Assert.False(SendsChest(player, 1, "first"));
    }

    [Fact]
    public void A_chest_is_sent_once_for_a_transaction_or_for_a_purchase_with_credits()
    {
        var player = Server.Join(new PlayerSetup { Items = { [Item.Credits] = 3 } });
        bool BuysWithCredits() =>
            player.IsAllowed(cloud => cloud.Call("creditsBuy", new { server = "server1", index = "0" }));

        // A transaction id is good for one chest, so repeating "one" is refused.
        Assert.True(SendsChest(player, 5, "one"));
        Assert.False(SendsChest(player, 5, "one"));
        // An empty transaction id needs a credit purchase behind it, and none has been made yet.
        Assert.False(SendsChest(player, 3, ""));
        // Tuple items run from left to right: the first call spends the credits and the second no
        // longer has enough.
        Assert.Equal((true, false), (BuysWithCredits(), BuysWithCredits()));
        // Asking for product 25 does not match the credit purchase and must not use it up; product
        // 3 can still claim its chest next, but just once.
        Assert.False(SendsChest(player, 25, ""));
        Assert.True(SendsChest(player, 3, ""));
        Assert.False(SendsChest(player, 3, ""));
    }

    [Fact]
    public void Credits_buy_the_chosen_hero_but_are_not_taken_for_a_sold_out_pack()
    {
        var player = Server.Join(new PlayerSetup { Items = { [Item.Credits] = 9 }, Record = { ["warpackx/0"] = 3 } });
        var economy = player.Session.Economy;

        // The hero has to be chosen before the purchase, which then delivers kind 147.
        economy.WarPacks.Choose(Product.WithId("updt1"), 147);
        Assert.False(player.Do(() => economy.CreditShop.Buy(0)));
        Assert.True(player.Do(() => economy.CreditShop.Buy(1)));
        player.Restart();

        // Only the second purchase is charged, 9 - 5 = 4; the sold-out pack at index 0 takes
        // nothing.
        Assert.Equal(4, player[Item.Credits]);
        Assert.Contains(player.Player.Heroes.All, hero => hero.Kind == 147);
    }

    [Fact]
    public void A_full_roster_refuses_a_hero_pack_before_anything_is_paid()
    {
        var player = Server.Join(new PlayerSetup
        {
            Heroes = [.. Enumerable.Repeat(new HeroSetup(2), 100)],
            Items = { [Item.Credits] = 3 },
        });

        // The || runs the credit purchase only after the checkout has refused, so a false result
        // proves that both ways were refused.
        Assert.False(Buy(player, "updt") || player.Do(() => player.Session.Economy.CreditShop.Buy(0)));

        Assert.Equal((3, 0), (player[Item.Credits], player.Record["warpackx/0"].AsInt()));
    }

    [Fact]
    public void War_packs_are_ordered_by_level_and_offered_once()
    {
        var player = Server.Join(new PlayerSetup { Level = 160 });
        Assert.Equal(
            ["updt1", "updt3", "pack5", "updt", "pack6", "updt4", "updt2"],
            player.Session.Economy.WarPacks.Cards.Select(card => card.Id));

        // Clearing the mark makes the next start show the window, whatever Join has already shown;
        // that start sets the mark again, so the one after stays quiet.
        Server.Set($"{player.Player.Key.RecordPath}/shownwpk", 0);
        player.Restart();
        Assert.True(player.Ui.Shows("War Packs"));
        player.Restart();
        Assert.False(player.Ui.Shows("War Packs"));
    }

    [Fact]
    public void A_one_time_offer_takes_its_exact_price_once()
    {
        var player = Server.Join(new PlayerSetup { Items = { [Item.Diamonds] = 92_000 } });
        // The 92,000 diamonds fall short of the exotic offer at first. The free gift makes up
        // exactly the missing part, its second press is refused, and the last press brings the
        // balance to 0.
        OneTimeOffer[] presses = [OneTimeOffer.Exotic, OneTimeOffer.Free, OneTimeOffer.Free, OneTimeOffer.Exotic];

        var packs = player.Session.Economy.Packs;
        // ToList presses all four in order inside Do, before the results are compared.
        player.Do(() => Assert.Equal([false, true, false, true], presses.Select(packs.Take).ToList()));

        Assert.Equal((0, 3), (player[Item.Diamonds], player.Record["packx/11"].AsInt()));
    }

    /// <summary>
    /// The banner appears less than three days before the start: at 00:00 on the 7th exactly three
    /// days remain and nothing shows, while a minute later 2 whole days are left. The end day
    /// counts in full, so on the 12th at 00:00 one day remains, and the sale is over at 00:00 on
    /// the 13th.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 0, null)]
    [InlineData(7, 0, 1, "Packs Discount Starts in 2 days.")]
    [InlineData(12, 0, 0, "Packs Discount Ends in 1 days.")]
    [InlineData(12, 23, 59, "Packs Discount Ends in 0 hours and 1 minutes")]
    [InlineData(13, 0, 0, null)]
    public void A_sale_counts_down_to_its_start_and_its_end(int day, int hour, int minute, string? text)
    {
        Server = new TestServer(new DateTimeOffset(2027, 3, day, hour, minute, 0, TimeSpan.Zero));
        // The start day is text and the end day a number, so both forms have to be read.
        var (start, end) = (new { day = "10", month = 3, year = 2027 }, new { day = 12, month = 3, year = 2027 });
        Server.Set("appdata/events/discount", new { start, end, multi = 30 });

        Assert.Equal(text, Server.Join().Session.Economy.Sale.Banner?.Text);
    }

    [Fact]
    public void A_monthly_fund_counts_only_the_days_whose_claim_was_taken()
    {
        var player = Server.Join();
        var funds = player.Session.Economy.MonthlyFunds;

        Buy(player, "monthly_pack");
        Server.AdvanceDays();
        // A day that passes without a claim uses up none of the 30.
        Assert.Equal(30, funds.DaysLeft(0));
        // The second claim on the same day is refused, so only one day is deducted.
        player.Do(() => Assert.Equal((true, false), (funds.Claim(0), funds.Claim(0))));
        Server.AdvanceDays(3);

        // Three more days pass unclaimed, yet the count stays at 30 - 1 = 29 and a claim is open
        // again.
        Assert.Equal((29, true, 22), (funds.DaysLeft(0), funds.CanClaim(0), player[Item.UnderworldTickets]));
    }

    [Fact]
    public void A_growth_fund_pays_reached_tiers_and_double_once_it_is_bought()
    {
        var player = Server.Join(new PlayerSetup
        {
            Level = 12,
            Items = { [Item.UnderworldTickets] = 200 },
            Record = { ["stage"] = 120 },
        });

        player.GoTo(Feature.GrowthFunds);
        // The first "Claim super" leads to the purchase, which "Yes" confirms for the 200 tickets;
        // pressed again, the same label claims.
        string[] presses = ["Claim super", "Yes", "Claim super", "Claim", "Claim", "Claim"];
        foreach (var label in presses) player.Ui.Click(label);
        player.Restart();

        // 300 starting diamonds plus 16,000 from the claims; a tier paid twice would raise the
        // sum.
        Assert.Equal((16_300, 0), (player[Item.Diamonds], player[Item.UnderworldTickets]));
        var growth = player.Session.Economy.GrowthFunds[1];
        // Rounding keeps floating-point noise out of the comparison.
        Assert.Equal((150, 0.048), (growth.NextGoal, Math.Round(growth.Progress, 4)));
    }

    [Fact]
    public void Each_milestone_pays_its_credits_once_even_when_its_call_is_lost()
    {
        var player = Server.Join(new PlayerSetup { Level = 120 });
        var recharge = player.Session.Economy.Recharge;
        for (var bought = 0; bought < 5; bought++) Assert.True(Buy(player, "gems6"));

        for (var tier = 0; tier < 5; tier++) player.Do(() => recharge.Claim());
        // Reading the server's own value shows that the first five claims are stored before the
        // connection is cut.
        Assert.Equal(13, Server[$"server1/generalData/{player.Player.Key.AccountId}/credits"].AsInt());
        player.GoOffline();
        // These five calls cannot reach the server, yet their credits must be there after
        // reconnecting: 13 from before plus 20 make 33.
        for (var tier = 5; tier < 10; tier++) player.Do(() => recharge.Claim());
        player.GoOnline();
        player.Restart();

        Assert.Equal((33, 9), (player[Item.Credits], player.Record["recheve2"].AsInt()));
        Assert.Equal((1, 1), (player.Record["castlezzzz/32"].AsInt(), player.Record["titles/7"].AsInt()));
        // With all ten milestones claimed, a direct call for one more reward is refused.
        Assert.False(player.IsAllowed(cloud => cloud.Call("rechrewget", new { server = "server1" })));
    }

    private static bool Buy(TestPlayer player, string id) =>
        player.Do(() => player.Session.Economy.Checkout.Buy(Product.WithId(id), Store));

    /// <summary>
    /// Calls the cloud function as a client could, without a checkout, and returns whether the
    /// server accepted it.
    /// </summary>
    private static bool SendsChest(TestPlayer player, int productId, string transactionId) =>
        player.IsAllowed(cloud =>
            cloud.Call("sendPurchaseAndGuildChest", new { server = "server1", productId, transactionId }));

    private sealed class WillingStore : IStorefront
    {
        /// <summary>
        /// A different receipt for each product, but the same one when a product is bought again.
        /// </summary>
        public Task<string?> Sell(string productId) => Task.FromResult<string?>($"paid-{productId}");
    }
}
