/*
 * Tests the battle pass through a server, a joined player and the screens: rewards, time left,
 * premium, token overflow and loss of connection. Each test sets up inventory and record values
 * first, acts through clicks or the session, then reads back the player's state.
 */
namespace Ninefold.Game.Tests.Progress;

public sealed class BattlePassTests : ServerTest
{
    /// <summary>
    /// The rows for 349 and 350 mark a boundary: premium tier 17 changes from DarkScroll to
    /// DarkIceScroll, with the amount unchanged.
    /// </summary>
    [Theory]
    [InlineData(350, false, 1, Item.FireScroll, 3)]
    [InlineData(350, true, 17, Item.DarkIceScroll, 6)]
    [InlineData(349, true, 17, Item.DarkScroll, 6)]
    [InlineData(100, false, 0, Item.Diamonds, 4000)]
    [InlineData(100, true, 0, Item.EvolveGems, 12_000)]
    public void Rewards_follow_the_level(int level, bool isPremium, int tier, Item item, int amount)
    {
        var pass = Server.Join(new PlayerSetup { Level = level }).Session.Progress.Pass;

        Assert.Equal(new Reward(item, amount), (isPremium ? pass.Premium : pass.Free).PrizeOf(tier).Goods);
    }

    [Theory]
    [InlineData(Language.English, "9 hours and 4 minutes left")]
    [InlineData(Language.Vietnamese, "9 giờ và 4 phút còn lại")]
    [InlineData(Language.Spanish, "9 horas y 4 minutos restantes")]
    public void The_last_day_of_the_month_counts_hours_and_minutes_as_words_apart(Language language, string left)
    {
        // The server is replaced before the player joins. Midnight UTC is 9 hours and 5 minutes
        // after this start while the text expects 4 minutes, so the two must be changed together.
        Server = new TestServer(new DateTimeOffset(2027, 3, 31, 14, 55, 0, TimeSpan.Zero));
        var player = Server.Join(new PlayerSetup { Level = 20 });
        player.Do(() => player.Player.Settings.Language = language);

        player.GoTo(Feature.BattlePass);

        Assert.True(player.Ui.Shows(left));
    }

    [Fact]
    public void Premium_is_bought_once_gives_the_operators_picks_and_ends_with_the_month()
    {
        // These picks are checked below: castle 30 as it stands, picture 7 as 107, and hero 125
        // through its shards.
        Server.Set("battlepass/3", new { castle1 = 30, prof2 = 7, glow3 = 9999, hero3 = 125 });
        var player = Server.Join(new PlayerSetup
        {
            Level = 150,
            Items = { [Item.UnderworldTickets] = 250, [Item.BattlePassTokens] = 1000 },
            Record = { ["bptier"] = 10, ["bptier2"] = 9 },
        });

        player.Ui.Click("Battle Pass");
        player.Ui.Click("Claim");
        player.Ui.Click("Yes");
        player.Ui.Click("Claim");
        // Premium is already owned, so the second purchase is refused; tickets fall only once,
        // from 250 to 150.
        Assert.False(player.Session.Progress.Pass.BuyPremium());
        // The checks that follow run on a restarted game, so the purchase has to outlive the
        // session.
        player.Restart();

        Assert.Equal((150, 100), (player[Item.UnderworldTickets], player.Player.Heroes.Shards[125]));
        Assert.True(player.Player.Profile.Castles.Owns(30) && player.Player.Profile.Pictures.Owns(107));

        // The step must carry the server's default date into the next month, or nothing would be
        // reset.
        Server.AdvanceDays(22);
        Assert.All(["boughtbp", "bptokens", "bptier", "bptier2"], key => Assert.Equal(0, player.Record[key].AsInt(-1)));
    }

    [Fact]
    public void Bought_tokens_overflow_into_points_and_a_full_pass_sells_none()
    {
        var player = Server.Join(new PlayerSetup
        {
            Items = { [Item.UnderworldTickets] = 30, [Item.BattlePassTokens] = 4950, [Item.BattlePassPoints] = 450 },
        });
        var progress = player.Session.Progress;

        // The order matters: 450 points do not buy the offer until a tier's overflow has been
        // added. The second tier is refused because the pass is then full.
        player.Do(() => Assert.False(progress.PointShop.Buy(offer: 0)));
        player.Do(() => Assert.Equal((true, false), (progress.Pass.BuyTier(), progress.Pass.BuyTier())));
        player.Do(() => Assert.True(progress.PointShop.Buy(offer: 0)));

        // One tier cost 10 of the 30 tickets, and the offer used up the points, overflow included.
        Assert.Equal((20, 0), (player[Item.UnderworldTickets], player[Item.BattlePassPoints]));
        Assert.Equal(100, player[Item.FuseCards]);
    }

    [Fact]
    public void Without_a_connection_the_pass_does_not_open()
    {
        var player = Server.Join();
        player.GoOffline();

        player.Ui.Click("Battle Pass");
        Assert.True(player.Ui.Shows(Notices.GeneralError));
        player.Ui.Click("OK");

        // Only one screen is left, so the pass was not opened behind the error.
        Assert.Single(player.Nav.Screens.All);
    }
}
