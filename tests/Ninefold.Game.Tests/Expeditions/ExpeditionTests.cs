/*
 * Checks the expeditions: what a journey yields, how its time runs, and how speed-ups and claims
 * take energy and pay. SetOut starts a journey through the screens, after which the tests advance
 * the server's clock and act through the session. Two of them also call the cloud directly, to
 * show that the server itself refuses what the client would not ask for.
 */
using Ninefold.Cloud;
using Ninefold.Game.Expeditions;

namespace Ninefold.Game.Tests.Expeditions;

public sealed class ExpeditionTests : ServerTest
{
    [Fact]
    public void Each_journey_answers_its_own_number_of_goods_with_experience_rounded_to_even()
    {
        var hauls = Journey.All.Select(journey => journey.Haul(level: 400, storyStage: 1)).ToList();
        Assert.Equal([8, 9, 9, 7, 9], hauls.Select(haul => haul.Count));
        var experience = hauls.Select(haul => haul.Single(goods => goods.Item == Item.Experience).Amount);
        Assert.Equal([6, 8, 9, 10, 12], experience);
    }

    [Fact]
    public void A_journey_keeps_its_time_over_a_restart_and_pays_once_at_the_escorts_tier()
    {
        var player = SetOut(PlayerSetup.Veteran(), journey: 1);
        var (diamonds, escort) = (player[Item.Diamonds], new Escort(player.Player.Heroes.All));
        // This leaves 14 hours, so 6 hours later, restart included, exactly 8 remain.
        player.Ui.Click("speedupx10");
        Assert.Equal(240, player[Item.Energy]);
        Server.Advance(TimeSpan.FromHours(6));
        player.Restart();

        var expedition = player.Session.Expedition;
        Assert.Equal(TimeSpan.FromHours(8), expedition.TimeLeft);
        Assert.False(player.Do(() => expedition.Hurry(SpeedUp.All[1])));
        // Claiming 8 hours early must pay nothing.
        player.Do(expedition.Claim);
        Assert.Equal(diamonds, player[Item.Diamonds]);

        Server.Advance(TimeSpan.FromHours(8));
        // The balance is read again just before the claim, so that only the claim's own payment is
        // measured.
        diamonds = player[Item.Diamonds];
        player.Do(expedition.Claim);
        Assert.True(escort.Tier > 1);
        // The payment is 2 × 750 times the escort's multiplier, with 1 either way left for
        // rounding.
        Assert.InRange(player[Item.Diamonds] - diamonds - (2 * 750 * escort.Multiplier), -1, 1);
        // A second claim sent past the client brings no rezo, so the server too pays only once.
        Assert.False(player.Do(() => player.Cloud.Call("claimexp", new { server = "server1" }))["rezo"].Exists);
    }

    [Fact]
    public void A_second_press_and_a_lost_connection_take_no_energy()
    {
        var player = SetOut(new PlayerSetup { Level = 40, Items = { [Item.Energy] = 80 } }, journey: 0);
        var expedition = player.Session.Expedition;
        // Two presses run at once but only one may count: 80 energy falls by 40, not to 0, and 12
        // hours become about 11. The later press without a connection changes neither.
        player.Do(() => Task.WhenAll(expedition.Hurry(SpeedUp.All[0]), expedition.Hurry(SpeedUp.All[0])));
        player.GoOffline();
        player.Ui.Click("speedup");
        Assert.True(player.Ui.Shows(Notices.GeneralError));
        Assert.Equal((40, 11), (player[Item.Energy], Math.Round(expedition.TimeLeft.TotalHours)));
    }

    [Fact]
    public void A_finished_journey_takes_no_energy_for_a_speed_up()
    {
        var player = SetOut(new PlayerSetup { Level = 40 }, journey: 0);
        Server.Advance(TimeSpan.FromHours(12));
        var energy = player[Item.Energy];

        Assert.False(player.Do(() => player.Session.Expedition.Hurry(SpeedUp.All[0])));
        // Calls the server directly, past the client's own check, and expects a refusal with the
        // energy untouched.
        var refusal = player.Do(() => Assert.ThrowsAsync<CloudException>(
            () => player.Cloud.Call("speedup", new { server = "server1" })));
        Assert.Equal((CloudError.Refused, energy), (refusal.Error, player[Item.Energy]));
        Assert.True(player.Session.Expedition.IsFinished);
    }

    /// <summary>
    /// Starts a journey the way a player does. The journey is numbered from 0, and the OK must be
    /// pressed before the journeys can be chosen.
    /// </summary>
    private TestPlayer SetOut(PlayerSetup setup, int journey)
    {
        var player = Server.Join(setup);
        player.GoTo(Feature.Expedition);
        player.Ui.Click("OK");
        player.Ui.Click($"Journey{journey}");
        player.Ui.Click("Start");
        return player;
    }
}
