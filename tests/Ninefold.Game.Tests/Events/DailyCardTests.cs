/*
 * Checks when the daily card window opens, what a pick pays and when the deals end. The screen
 * clock is moved by hand, because the reveal takes time and the window cannot be closed until it
 * is over.
 */
using Ninefold.Engine.Hosting;

namespace Ninefold.Game.Tests.Events;

public sealed class DailyCardTests : ServerTest
{
    [Fact]
    public void A_deal_left_over_midnight_pays_one_card_and_the_tenth_pick_is_the_last()
    {
        var player = Server.Join(new PlayerSetup { Record = { ["daycnt"] = 9 } });
        Server.AdvanceDays();
        Server.AdvanceDays();

        // Escape must not close an unpicked deal; the click on Card1 relies on it still being
        // open.
        player.Ui.Press(Key.Escape);
        player.Ui.Click("Card1");
        player.Ui.Click("Confirm");
        player.Ui.Click("Card2");
        player.Ui.Advance(1);
        // One second in, only the picked card is face up and the second click has done nothing.
        Assert.Equal(
            (1, 0, false),
            (player.Ui.Count("ExoticWild"), player.Ui.Count("MoltenScroll"), player.Ui.CanClick("Close")));

        player.Ui.Advance(1.5f);
        Assert.Equal(3, player.Ui.Count("MoltenScroll"));
        player.Ui.Press(Key.Escape);
        player.Ui.Advance(1);
        Assert.False(player.Ui.Shows("Pick a card"));

        player.Restart();
        Server.AdvanceDays();
        // The record began at 9, so this pick was the tenth: it pays 50 once and the next day
        // brings no deal.
        Assert.Equal((50, false), (player[Item.ExoticWild], player.Ui.Shows("Pick a card")));
    }

    [Fact]
    public void A_newcomers_first_deal_waits_until_the_team_is_chosen()
    {
        // Launch and Start leave the first steps to the test, so it can stop just before the team
        // is confirmed.
        var player = Server.Launch();
        player.Start();
        var newcomer = player.Session.Newcomer;
        player.Ui.Click("Skip");
        player.Do(newcomer.EndTutorial);
        player.Do(newcomer.AcceptTerms);

        player.Do(() => newcomer.SetFirstName("Newcomer"));
        Assert.False(player.Ui.Shows("Pick a card"));

        player.Ui.Click("Confirm");
        player.Ui.Advance(1);
        Assert.True(player.Ui.Shows("Pick a card"));
    }
}
