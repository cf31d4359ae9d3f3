/*
 * Drives one player along a route of clicks to each kind of battle and proves that the route ends
 * in a running battle of that kind. Enter follows a list of labels and hands over to Leave, which
 * checks the battle, records its type in the shared set and goes home, so that the next route can
 * start from there. AwaitWeekOf moves the server on to the week a mode needs before its route is
 * clicked.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Events;

namespace Ninefold.Game.Tests.Stages;

/// <summary>Every kind of battle is open to a player who meets nobody, by mouse alone.</summary>
public sealed class LonePlayerBattleTests : ServerTest
{
    private const int MostWeeks = 8;

    private readonly HashSet<BattleType> entered = [];

    [Fact]
    public void A_player_alone_on_a_fresh_server_enters_all_fourteen_kinds_of_battle()
    {
        var player = Server.Join(PlayerSetup.Veteran());

        Enter(player, BattleType.Story, "FightStage");
        Enter(player, BattleType.Challenge, "Adventure", "Challenges", "Level 1");
        Enter(player, BattleType.Boss, "Adventure", "Bosses", "OK", "Fight");
        Enter(player, BattleType.Tower, "Adventure", "Tower", "OK", "Fight");
        Enter(player, BattleType.Castle, "Adventure", "CastleWar", "OK", "Garrison0", "Fight");
        Enter(player, BattleType.Survival, "Adventure", "Survival", "OK", "Start");
        Enter(player, BattleType.Raid, "Adventure", "Raid", "OK", "Choose a hero", "Slot0", "Start");
        Enter(player, BattleType.Labyrinth,
            "Adventure", "Labyrinth", "OK", "Stand0", "Slot0", "Stand1", "Slot1", "Stand2", "Slot2", "Fight");
        Enter(player, BattleType.Friendly, "Leaderboards", "Arena", "House Team 40", "Fight");

        // The search needs 1.2 seconds to pass before there is a battle to check, and Enter would
        // call Leave right after the last click.
        player.Ui.Click("Adventure");
        player.Ui.Click("Arena");
        player.Ui.Click("Search");
        player.Ui.Advance(1.2f);
        Leave(player, BattleType.Arena);

        // The week's mode turns with the calendar, so the player comes back on the weeks that bring each.
        AwaitWeekOf(player, WeeklyEvent.WorldBoss);
        Enter(player, BattleType.WorldBoss, "Events", "WorldBoss", "Fight");
        AwaitWeekOf(player, WeeklyEvent.War);
        Enter(player, BattleType.War, "Events", "War", "OK", "Fight");
        AwaitWeekOf(player, WeeklyEvent.Ladder);
        player.Ui.Click("Events");
        player.Ui.Click("Ladder");
        // The click is told to look near Rank6, which the plain labels of Enter cannot express.
        player.Ui.Click("Fight", near: "Rank6");
        Leave(player, BattleType.Ladder);
        AwaitWeekOf(player, WeeklyEvent.Bet);
        Enter(player, BattleType.Bet, "Events", "Bet", "BATTLE 4/4", "Left team");

        // Both sides are in ascending order, so a kind added to the enum fails here until a route
        // to it is added above.
        Assert.Equal(Enum.GetValues<BattleType>(), entered.Order());
    }

    private void Enter(TestPlayer player, BattleType type, params string[] clicks)
    {
        foreach (var label in clicks) player.Ui.Click(label);
        Leave(player, type);
    }

    /// <summary>Checks what was entered, and gives up by mouse.</summary>
    private void Leave(TestPlayer player, BattleType type)
    {
        var top = player.Ui.Top?.GetType().Name;
        Assert.True(type == player.Session.Battles.Current?.Mode.Type, $"No {type} battle on {top}.");
        entered.Add(type);
        player.Ui.Click("Quit");
        player.Ui.Click("Yes");
        player.Ui.Advance(1);
        player.GoHome();
    }

    private void AwaitWeekOf(TestPlayer player, WeeklyEvent mode)
    {
        for (var week = 0; player.Session.Events.Schedule.WeeklyEvent != mode; week++)
        {
            // The mode is compared before the count, so eight moves of a week are allowed, and
            // none is made if the mode is already on.
            Assert.True(week < MostWeeks, $"No week brings {mode}.");
            Server.AdvanceDays(7);
            player.GoHome();
        }
    }
}
