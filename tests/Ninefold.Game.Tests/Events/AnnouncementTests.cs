/*
 * Checks the notice and the vote that a player meets when the game starts. Both are published
 * under appdataZ, and a restart makes the client look at them again. What the player has seen or
 * answered must then keep them from coming back.
 */
namespace Ninefold.Game.Tests.Events;

public sealed class AnnouncementTests : ServerTest
{
    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void A_notice_is_shown_once(int level, bool isShown)
    {
        var player = Server.Join(new PlayerSetup { Level = level });
        // Published after Join, so the restart below is the first start that can show it.
        Server.Set("appdataZ/notice", new { index = 1, news = "Hear ye" });

        player.Restart();
        Assert.Equal(isShown, player.Ui.Shows("Hear ye"));

        player.Restart();
        Assert.False(player.Ui.Shows("Hear ye"));
    }

    [Theory]
    [InlineData("More pets", true)]
    [InlineData("  ", false)]
    public void A_vote_comes_back_until_it_is_answered_and_pays_once(string suggestion, bool isKept)
    {
        Server.Set("appdataZ/vote/data/index", 4);
        (string, string)[] options = [("title", "Which?"), ("1", "Cats"), ("2", "Dogs"), ("4", "Owls")];
        foreach (var (option, text) in options) Server.Set($"appdataZ/vote/data/options/{option}/news", text);
        var player = Server.Join(new PlayerSetup { Level = 80, Items = { [Item.Energy] = 0 } });

        player.Restart();
        player.Ui.Click("Send");
        // Sending without a choice must leave the vote open, so it can still be answered after the
        // message.
        Assert.True(player.Ui.Shows("You must select a choice"));
        player.Ui.Click("OK");
        player.Ui.Click("Owls");
        player.Ui.Fill("Your suggestion (optional)", suggestion);
        player.Ui.Click("Send");
        player.Restart();

        var (vote, account) = (Server["appdataZ/vote"], player.Player.Key.AccountId);
        // A suggestion of spaces alone is not stored, while the choice sent with it counts.
        Assert.Equal((4, isKept), (vote["result"][account].AsInt(), vote["sugg"][account].Exists));
        Assert.Equal((200, false), (player[Item.Energy], player.Ui.Shows("Which?")));
    }
}
