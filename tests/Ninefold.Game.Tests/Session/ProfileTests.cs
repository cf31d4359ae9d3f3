/*
 * Checks what becomes of a player's profile: level-ups, wardrobe, names, payments on loading and
 * the first steps of a newcomer. Many tests prepare the stored record through PlayerSetup, act
 * inside player.Do or through the buttons, and then restart, so that the values compared have been
 * stored and loaded again. Newcomers come from NewcomerAtTheName, which stops where the name is
 * asked for.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Tests.Session;

public sealed class ProfileTests : ServerTest
{
    /// <summary>
    /// From level 78, 37,460 experience pays for three levels with 10 left, and 1,500 diamonds are
    /// 500 a level on average. From 99 two levels bring 1,000, the same average, although 100 is
    /// passed on the way. At 400 nothing of the 999,999 is left over.
    /// </summary>
    [Theory]
    [InlineData(10, 199, 10, 0, 0, 199)]
    [InlineData(78, 37_460, 81, 1_500, 800, 10)]
    [InlineData(99, 39_602, 101, 1_000, 800, 0)]
    [InlineData(399, 999_999, 400, 2_500, 2_000, 0)]
    public void Levels_are_paid_at_the_tier_before_them(
        int level, int experience, int reached, int diamonds, int orbs, int left)
    {
        var player = Server.Join(new PlayerSetup { Level = level, Items = { [Item.Diamonds] = 0 } });

        player.Do(() =>
        {
            player.Player.Grant(new Reward(Item.Experience, experience));
            player.Player.LevelUps.CheckSilently();
        });
        player.Restart();

        Assert.Equal(
            (reached, diamonds, orbs, left),
            (player.Player.Level, player[Item.Diamonds], player[Item.AwakenOrbs], player[Item.Experience]));
    }

    [Fact]
    public void Returning_to_the_main_screen_levels_up_with_the_tip_and_the_board_row()
    {
        var player = Server.Join(new PlayerSetup { Level = 4 });
        player.Do(() => player.Player.Grant(new Reward(Item.Experience, 32)));

        // Leaving for another page and coming back brings the level-up, and the new level must
        // reach both the board and the quick data.
        player.Ui.Click("Profile");
        player.Ui.Click("Back");
        player.Ui.Advance(0.1f);

        Assert.True(player.Ui.Shows("Boss Mode unlocked!"));
        Assert.Equal(5, Server[$"g1/level/{player.Player.Key}/value"].AsInt());
        Assert.Equal(5, Server[$"quickdata/{player.Player.Key.AccountId}/1/l"].AsInt());
    }

    [Fact]
    public void What_is_not_owned_cannot_be_worn_and_what_is_bought_outlasts_a_restart()
    {
        var player = Server.Join(new PlayerSetup { Items = { [Item.UnderworldTickets] = 19 } });
        var wardrobe = player.Player.Wardrobe;

        player.Do(() => wardrobe.ChoosePicture(100));
        Assert.True(player.Ui.Shows("Profile picture locked"));
        // Castle 3 takes 10 of the 19 tickets. Buying it again and buying castle 4 are both
        // refused and take nothing, so 9 are left after the restart.
        player.Do(() => Assert.Equal([true, false, false], ((int[])[3, 3, 4]).Select(wardrobe.BuyCastle).ToList()));
        player.Do(() => wardrobe.ChooseCastle(3));
        player.Restart();

        Assert.Equal((3, 9), (player.Player.Profile.Castles.Chosen, player[Item.UnderworldTickets]));
        Assert.Equal(1, player.Record["castlezzzz/0"].AsInt());
    }

    [Fact]
    public void Only_the_first_rename_is_free()
    {
        var player = Server.Join(new PlayerSetup { Items = { [Item.UnderworldTickets] = 99 } });

        string[] names = ["  ", "Free", "Paid", "Too dear"];
        // A blank name is refused without using up the free rename, "Free" costs nothing, "Paid"
        // takes 50 of the 99 tickets, and the 49 left do not pay for another. ToList runs the
        // renames here, in order, before the restart.
        var accepted = names.Select(name => player.Do(() => player.Player.Wardrobe.Rename(name))).ToList();
        Assert.Equal([false, true, true, false], accepted);
        player.Restart();

        Assert.Equal(("Paid", 49), (player.Player.Profile.Name, player[Item.UnderworldTickets]));
    }

    [Fact]
    public void A_name_that_another_player_of_the_server_holds_is_refused_whatever_its_case()
    {
        Server.Join(new PlayerSetup { Name = "Mira" });
        var player = Server.Join();

        player.GoTo(Feature.Profile);
        player.Ui.Click("Rename");
        player.Ui.Fill("Name", " mIRA");
        player.Ui.Click("Free");
        Assert.True(player.Ui.Shows("That name is taken on this server."));
        // The refusal must neither use up the free rename nor change the name that others see.
        Assert.Equal(0, player.Player.Wardrobe.RenamePrice.Amount);
        Assert.Equal("Tester", Server[$"{player.Player.Key.PublicPath}/forshow/name"].AsText());

        Assert.True(player.Do(() => player.Player.Wardrobe.Rename("Mira II")));
    }

    [Fact]
    public void What_the_operators_left_is_paid_once_and_stored()
    {
        var player = Server.Join(new PlayerSetup
        {
            Items = { [Item.Diamonds] = 0 },
            Record = { ["idlerew"] = 25, ["1"] = 1, ["2"] = -1, ["3"] = 0, ["opboss"] = 1 },
        });
        // Read after the first load and again after the second: a gift paid twice would show 50
        // orbs.
        Assert.Equal(25, player[Item.FireOrbs]);

        player.Restart();

        Assert.Equal((25_002, 25, 80), (player[Item.Diamonds], player[Item.FireOrbs], player.Player.Heroes.Shards[76]));
        Assert.True(player.Player.Profile.Backgrounds.Owns(41));
    }

    /// <summary>
    /// Each row starts from 101 stored diamonds and writes the result as a sum: what is left of
    /// those, then what is added. At level 49 the 101 stay whole, at 250 they become 17 and at 400
    /// they become 12. A second conversion at the restart would change the result.
    /// </summary>
    [Theory]
    [InlineData(49, 101 + 6_000)]
    [InlineData(250, 17 + 2_600)]
    [InlineData(400, 12 + 2_000)]
    public void Old_resources_are_converted_once(int level, int diamonds)
    {
        var player = Server.Join(new PlayerSetup
        {
            Level = level,
            Record = { ["oldres"] = 0, ["scroll6"] = 2, ["diamonds"] = 101 },
        });

        player.Restart();

        Assert.Equal(diamonds, player[Item.Diamonds]);
    }

    [Fact]
    public void A_letter_the_name_cannot_hold_is_refused_with_a_word_and_the_name_stops_at_sixteen()
    {
        var player = NewcomerAtTheName();

        player.Ui.Fill("Name", "Mira");
        player.Ui.Type("中");
        player.Ui.Type("😀");
        Assert.True(player.Ui.Shows("Mira"));
        Assert.True(player.Ui.Shows("That character can't be used"));

        // "Mira" has 4 letters, so 12 of the typed characters fit and the rest are dropped: "Mira
        // of the Nort".
        player.Ui.Type(" of the North Wind");
        Assert.True(player.Ui.Shows("At most 16 characters"));
        Assert.True(player.Ui.Shows("16/16"));
        player.Ui.Click("Confirm");
        Assert.Equal("Mira of the Nort", player.Player.Profile.Name);
    }

    [Fact]
    public void A_newcomer_resumes_at_each_step_and_ends_with_a_line_up_that_others_can_fight()
    {
        var player = NewcomerAtTheName();

        player.Restart();
        // The helper has already clicked Accept, but a restart at this step asks for it again.
        player.Ui.Click("Accept");
        player.Ui.Fill("Name", "Ирина");
        player.Ui.Click("Confirm");
        Assert.Equal(GameDate.Of(TestServer.DefaultStart), player.Player.Clock.Date);

        player.Restart();
        player.Ui.Click("Zalaras");
        player.Ui.Click("Confirm");

        Reserve[] lineup = [new(3, 1), new(22, 1), new(2, 2), new(20, 1), new(49, 1)];
        Assert.Equal(lineup, PublicLineup.Read(Server[$"{player.Player.Key.PublicPath}/lineup"]));
        player.Restart();
        Assert.Equal(("Ирина", NewcomerStep.Done), (player.Player.Profile.Name, player.Session.Newcomer.Step));
        Assert.Equal(lineup, player.Player.Formations.Attack.Reserves);
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(1, -1)]
    [InlineData(4, 0)]
    [InlineData(-1, 2)]
    public void A_starter_choice_off_the_table_keeps_the_team(int row, int choice)
    {
        var player = Server.Join();
        var newcomer = player.Session.Newcomer;

        // A valid choice comes first, so the expected team shows that the bad one neither changes
        // nor resets it. There are four starters, so row 4 is the first beyond the end.
        player.Do(() => newcomer.ChooseStarter(1, 2));
        player.Do(() => newcomer.ChooseStarter(row, choice));

        Assert.Equal([3, 33, 20, 41], newcomer.Starters);
    }

    private TestPlayer NewcomerAtTheName()
    {
        var player = Server.Launch();
        player.Start();
        player.Ui.Click("Skip");
        player.Do(player.Session.Newcomer.EndTutorial);
        player.Ui.Click("Accept");
        return player;
    }
}
