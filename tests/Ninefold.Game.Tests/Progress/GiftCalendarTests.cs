/*
 * Tests that the seven gifts advance by claims rather than by calendar days, and that a hero gift
 * is kept when the roster has no room.
 */
namespace Ninefold.Game.Tests.Progress;

public sealed class GiftCalendarTests : ServerTest
{
    [Fact]
    public void One_gift_a_day_is_claimed_by_mouse_and_a_missed_day_skips_none()
    {
        var player = Server.Join(new PlayerSetup { Items = { [Item.Diamonds] = 5 } });

        player.Ui.Click("Seven Gifts");
        player.Ui.Click("Claim");
        player.Restart();
        // Pays nothing, being the same day as the click: the diamonds show a single gift of
        // 20,000.
        player.Do(player.Session.Progress.Gifts.Claim);
        Assert.Equal((20_005, 5), (player[Item.Diamonds], player.Player.Heroes.Count));

        Server.AdvanceDays(3);
        player.Do(player.Session.Progress.Gifts.Claim);
        Assert.Contains(player.Player.Heroes.All, hero => hero.Kind == 76);
    }

    [Fact]
    public void A_hero_gift_waits_while_the_roster_is_full()
    {
        var player = Server.Join(new PlayerSetup
        {
            Heroes = [.. Enumerable.Repeat(new HeroSetup(Kind: 1), HeroRoster.Capacity)],
            Record = { ["updatesign"] = 6 },
        });

        player.Do(player.Session.Progress.Gifts.Claim);

        // The refusal must not use the gift up, so it can still be claimed.
        Assert.True(player.Ui.Shows("Hero inventory is full"));
        Assert.True(player.Session.Progress.Gifts.CanClaim);
    }
}
