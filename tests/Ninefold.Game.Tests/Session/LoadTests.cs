/*
 * Checks how far the start screen gets in loading, through its status line, and how a load that
 * stops is reported and retried.
 */
namespace Ninefold.Game.Tests.Session;

public sealed class LoadTests : ServerTest
{
    [Fact]
    public void The_loading_line_counts_fourteen_steps_and_a_ban_stops_it_at_the_second()
    {
        var player = Server.Join();
        Assert.Equal("LOADING...14", player.Game.StartScreen.StatusText);

        Server.Set($"{player.Player.Key.RecordPath}/ban", 1);
        player.Restart();
        Assert.Equal("LOADING...2", player.Game.StartScreen.StatusText);
    }

    [Theory]
    [InlineData(TutorialState.Tutorial, false)]
    [InlineData(TutorialState.NameEntry, true)]
    [InlineData(TutorialState.Normal, true)]
    public void A_load_that_stops_is_reported_three_seconds_after_the_request(TutorialState state, bool isReported)
    {
        var player = Server.Join();
        Server.Set($"{player.Player.Key.RecordPath}/tutorailstate", (int)state);
        player.Relaunch();
        // The throwing listener breaks the load off, and Start then fails with an
        // InvalidOperationException instead of the listener's own exception.
        player.Game.StartScreen.Loaded += (_, _, _) => throw new InvalidDataException("A value of the wrong form");

        Assert.Throws<InvalidOperationException>(player.Start);
        // 2.5 seconds fall short of the three, and one more makes 3.5. In the Tutorial state
        // nothing is reported, so there is no Retry to click.
        player.Ui.Advance(2.5f);
        Assert.False(player.Ui.Shows("Loading failed"));

        player.Ui.Advance(1);
        Assert.Equal(isReported, player.Ui.Shows("Loading failed"));
        if (!isReported) return;

        player.Ui.Click("Retry");
        player.Start();
        Assert.Null(player.Game.StartScreen.StopReason);
    }
}
