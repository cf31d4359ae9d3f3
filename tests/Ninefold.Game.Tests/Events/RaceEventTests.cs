/*
 * Checks the race event from its running days through the rest in which it pays to the start of
 * the next race. The tests fill or read the boards under g1/race/ranking, move the server's days
 * and restart the player, because payment is collected on a start. The record's racez entry shows
 * whether a player has been paid.
 */
namespace Ninefold.Game.Tests.Events;

public sealed class RaceEventTests : ServerTest
{
    [Fact]
    public void The_server_runs_race_after_race_and_each_is_paid_once_in_the_rest_between()
    {
        // Fifty rivals at stage 2000, shown as 100-20, push the player to story rank 50+, while
        // the other two boards leave rank 1.
        Server.FillBoard("g1/race/ranking/1", 2000, count: 50);
        var player = Server.Join(new PlayerSetup { Level = 200 });
        player.Ui.Click("Race Event");
        player.Ui.Click("Story stage");
        Assert.True(player.Ui.Shows("Race event ends in 13 days.") && player.Ui.Shows("100-20"));

        Server.EmptyArena();
        Server.AdvanceDays(13);
        Assert.True(player.Ui.Shows("Race event ends in 23 hours and"));
        Server.AdvanceDays();
        Assert.Null(player.Nav.Find(Feature.RaceEvent));

        var before = (Diamonds: player[Item.Diamonds], Energy: player[Item.Energy], Books: player[Item.FuseCards]);
        player.Restart();
        Assert.True(player.Ui.Shows("Level rank: 1\nStory rank: 50+\nPower rank: 1"));
        // The balances are compared after a second restart, so a repeated payment would show in
        // them.
        player.Restart();
        Assert.Equal(
            (before.Diamonds + 63_000, before.Energy + 2500, before.Books + 50),
            (player[Item.Diamonds], player[Item.Energy], player[Item.FuseCards]));

        Server.AdvanceDays(4);
        player.Restart();
        Assert.True(player.Session.Events.RaceEvent.IsRunning);
        // The new race starts with a cleared board: the fifty rivals are gone and one row remains.
        Assert.Single(Server["g1/race/ranking/1"].Children);
    }

    [Fact]
    public void A_race_that_ended_while_the_server_was_off_is_still_paid()
    {
        var player = Server.Join();
        player.Relaunch();

        Server.AdvanceDays(60);
        player.Start();

        Assert.Equal(1, player.Record["racez"].AsInt());
    }

    [Fact]
    public void Only_a_gain_of_power_is_uploaded_whatever_the_board_shows()
    {
        Server.FillBoard("g1/race/ranking/2", 9_000_000);
        var player = Server.Join();
        player.GoTo(Feature.RaceEvent);
        player.Ui.Click("Power");

        // The middle value is a loss, so the stored 100,000 must stand; 120,000 then replaces it,
        // though the rival's 9,000,000 is far higher.
        foreach (var (power, stored) in ((int, int)[])[(100_000, 100_000), (90_000, 100_000), (120_000, 120_000)])
        {
            player.Do(() => player.Player.Reports.RaceEvent.Reach(RaceBoard.Power, power));
            Assert.Equal(stored, Server[$"g1/race/ranking/2/{player.Player.Key}/value"].AsInt());
        }
    }

    [Fact]
    public void A_race_without_a_date_has_ended_and_pays_nobody_who_had_no_row()
    {
        // Writes an index with no dates beside it, which must read as an ended race and not as one
        // without end.
        Server.Set("g1/race/time", new { index = 7 });

        var player = Server.Join();

        Assert.False(player.Session.Events.RaceEvent.IsRunning || player.Record["racez"].Exists);
    }
}
