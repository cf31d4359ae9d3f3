/*
 * Checks the key exchange and the roulette: their turns, their missions and the rewards paid for a
 * week's ranking. Both count the keys used, and the ranking boards hold scores for the week. Some
 * tests press the screen's buttons, others call the session objects to reach offline and
 * end-of-week cases. Week rewards can fall due while offline and are paid after reconnecting, so
 * the order of GoOffline, PayWeekRewards and GoOnline matters.
 */
using Ninefold.Game.Events;

namespace Ninefold.Game.Tests.Events;

public sealed class KeyEventTests : ServerTest
{
    [Fact]
    public void The_tenth_exchange_is_free_and_the_counter_survives_a_restart()
    {
        Server.SetWeek(WeeklyEvent.Bet, EventCurrency.ExchangeKeys);
        var player = Server.Join(new PlayerSetup { Items = { [Item.SilverKeys] = 19, [Item.Energy] = 0 } });
        player.Ui.Click("Events");
        player.Ui.Click("Key Exchange");

        player.Ui.Click("Exchange x2", near: "Silver Keys");
        Assert.True(player.Ui.Shows("Please choose a reward first"));
        player.Ui.Click("OK");
        player.Ui.Click("Energy");
        // Nine turns use 18 of the 19 keys, so the tenth can only succeed by being free.
        for (var turn = 0; turn < 9; turn++) player.Ui.Click("Exchange x2", near: "Silver Keys");

        player.Restart();
        player.GoTo(Feature.KeyExchange);
        // The reward has to be chosen again after the restart, though the turn count is kept.
        player.Ui.Click("Energy");
        player.Ui.Click("FREE");
        player.Ui.Click("Exchange x2", near: "Silver Keys");

        Assert.Contains("Not enough Keys", player.Ui.Texts);
        // The free turn counts too: 9 x 2 + 2 = 20 keys used, while only 18 were paid.
        Assert.Equal(20, player.Session.Events.KeyExchange.KeysUsed);
        // Ten turns at 100 energy each; the last press, with one key left, pays nothing.
        Assert.Equal((1, 1000), (player[Item.SilverKeys], player[Item.Energy]));
        Assert.Equal(20, Server[$"g1/keyexchange/2027314/{player.Player.Key}/value"].AsInt());
    }

    /// <summary>
    /// The week's currency is emeralds, so it is the keys a player still holds that open each
    /// place, and only the matching one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(2, 0, true, false)]
    [InlineData(0, 4, false, true)]
    public void Keys_held_from_another_week_still_open_their_place(
        int bronzeKeys, int rouletteKeys, bool exchangeShown, bool rouletteShown)
    {
        Server.SetWeek(WeeklyEvent.Bet, EventCurrency.Emeralds);
        var player = Server.Join(new PlayerSetup
        {
            Items = { [Item.BronzeKeys] = bronzeKeys, [Item.RouletteKeys] = rouletteKeys },
        });
        player.Ui.Click("Events");

        Assert.Equal(
            (exchangeShown, rouletteShown),
            (player.Ui.CanClick("Key Exchange"), player.Ui.CanClick("Roulette")));
        if (!exchangeShown) return;

        player.Ui.Click("Key Exchange");
        player.Ui.Click(nameof(Item.EvolveGems));
        player.Ui.Click("Exchange x2", near: "Bronze Keys");
        Assert.Equal((0, 2), (player[Item.BronzeKeys], player.Session.Events.KeyExchange.KeysUsed));
        // The counter stays visible after its last key is spent, and no ranking is shown in such a
        // week.
        Assert.True(player.Ui.Shows("Bronze Keys"));
        Assert.False(player.Ui.Shows("Nobody is ranked yet."));
    }

    [Fact]
    public void A_spin_pays_the_segment_that_it_shows_and_counts_for_the_missions()
    {
        Server.SetWeek(WeeklyEvent.Bet, EventCurrency.RouletteKeys);
        var player = Server.Join(new PlayerSetup { Items = { [Item.RouletteKeys] = 30 } });
        var segments = player.Session.Events.Roulette.Segments;
        player.Ui.Click("Events");
        player.Ui.Click("Roulette");
        player.Ui.Click("Ranking");

        for (var spin = 0; spin < 10; spin++)
        {
            // Balances are noted before each spin, so that the winner can be found by what was
            // paid and not by what the wheel claims.
            var before = segments.ToDictionary(segment => segment, segment => player[segment.Item]);
            player.Ui.Click("Spin");
            // Exactly one segment may match, so a spin that pays nothing fails here.
            var won = Assert.Single(segments, segment => player[segment.Item] == before[segment] + segment.Amount);
            var tiles = player.Ui.Count($"{won.Item}");
            // The prize is already in the balance while the wheel turns; its tile appears, and the
            // button returns, only after the animation.
            Assert.False(player.Ui.CanClick("Spin"));
            player.Ui.Advance(2.5f);
            Assert.Equal(tiles + 1, player.Ui.Count($"{won.Item}"));
        }

        player.Restart();
        player.GoTo(Feature.Roulette);
        var energy = player[Item.Energy];
        player.Ui.Click("Claim", near: "For every 30 keys used");
        player.Ui.Click("Claim", near: "Use 10 keys");
        player.Ui.Click("Spin");

        Assert.True(player.Ui.Shows("Not enough Roulette Keys"));
        // Ten spins at 3 keys use all 30. The two claims bring 2 keys and 50 energy, which is one
        // key short of another spin, and the repeat counter drops from 30 to 0.
        Assert.Equal(
            (2, energy + 50, 0),
            (player[Item.RouletteKeys], player[Item.Energy], player.Record["roul/keyrpt"].AsInt()));
    }

    /// <summary>
    /// Every rival scores 1,000, far above the player, so the rank is rivals + 1: first, 20th and
    /// 21st. The amounts are the sum of both rankings.
    /// </summary>
    [Theory]
    [InlineData(0, 400, 20_000)]
    [InlineData(19, 80, 4000)]
    [InlineData(20, 30, 1500)]
    public void Both_rankings_pay_though_their_pages_were_never_opened(int rivals, int shards, int diamonds)
    {
        Server.Set("events/data", null);
        Server.FillBoard("g1/keyexchange/2027314", 1000, rivals);
        Server.FillBoard("g1/roulette/2027314", 1000, rivals);
        var player = Server.Join(new PlayerSetup { Items = { [Item.RouletteKeys] = 4, [Item.GoldKeys] = 2 } });
        var events = player.Session.Events;
        events.KeyExchange.Counters[2].Choice = 0;
        player.Do(() => events.KeyExchange.Exchange(events.KeyExchange.Counters[2]));
        player.Do(() => events.Roulette.Spin());
        // Noted after the exchange and the spin, so that their own prizes stay out of the
        // differences.
        var before = (Shards: player[Item.HeroShards], Diamonds: player[Item.Diamonds]);

        // The differences cover everything gained in the days that follow, so the arena is emptied
        // before each jump.
        Server.EmptyArena();
        Server.AdvanceDays(5);
        Server.EmptyArena();
        Server.AdvanceDays(7);

        Assert.Equal(
            (shards, diamonds),
            (player[Item.HeroShards] - before.Shards, player[Item.Diamonds] - before.Diamonds));
        Assert.False(player.Record["exchangeCount2"].Exists);
        // One spin took 3 of the 4 roulette keys, and the remaining key outlives the week while
        // both counters return to 0.
        Assert.Equal((0, 0, 1), (events.KeyExchange.KeysUsed, events.Roulette.KeysUsed, player[Item.RouletteKeys]));
    }

    [Fact]
    public void The_roulette_starts_afresh_at_once_and_is_paid_when_the_connection_returns()
    {
        var player = Server.Join(new PlayerSetup
        {
            Record = { ["usedkeys"] = 60, ["roul/keyrpt"] = 60, ["roul/keysmissions"] = 2 },
        });
        var roulette = player.Session.Events.Roulette;

        player.GoOffline();
        player.Do(() => roulette.PayWeekRewards(player.Player.Clock.Date));
        // The counters reset while still offline, without waiting for the payment.
        Assert.Equal((0, 0, 0), (roulette.KeysUsed, roulette.RepeatProgress, roulette.Missions.Claimed));

        player.GoOnline();
        // The payment needs the connection and is given 15 seconds to be tried again.
        Server.Advance(TimeSpan.FromSeconds(15));
        Assert.True(player.Ui.Shows("Rank 20+"));
        Assert.Equal(10, player[Item.HeroShards]);
    }

    [Fact]
    public void The_exchange_counters_start_again_only_once_the_ended_week_is_paid()
    {
        var player = Server.Join(new PlayerSetup { Record = { ["KeyScore"] = 8, ["exchangeCount1"] = 4 } });
        var exchange = player.Session.Events.KeyExchange;

        player.GoOffline();
        player.Do(() => exchange.PayWeekRewards(player.Player.Clock.Date));
        // With 4 turns stored, 9 - 4 = 5 remain until the free one. The keys used reset at once,
        // but the turn counters wait for the payment.
        Assert.Equal((0, 5), (exchange.KeysUsed, exchange.Counters[1].TurnsUntilFree));
        Assert.Equal(4, player.Record["exchangeCount1"].AsInt());

        player.GoOnline();
        Server.Advance(TimeSpan.FromSeconds(15));
        Assert.True(player.Ui.Shows("Rank 20+"));
        // Once the week is paid the stored count is gone, and the full 9 turns lie ahead again.
        Assert.Equal(9, exchange.Counters[1].TurnsUntilFree);
        Assert.False(player.Record["exchangeCount1"].Exists);
    }
}
