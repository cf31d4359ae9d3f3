/*
 * Tests how heroes are placed in the attack and defence formations, how saved formations are
 * loaded, and what other players can read of the result. Most steps are clicked on the formation
 * page, and a restart before the checks shows that the change was stored. The defence copies the
 * attack until it is edited itself, and the public line-up shows the defence. Slots turns a
 * formation into hero slots by cell, with -1 for an empty cell.
 */
namespace Ninefold.Game.Tests.Roster;

public sealed class FormationTests : RosterTest
{
    [Fact]
    public void A_hero_moves_between_cells_but_its_twin_is_refused()
    {
        var player = Join(10, [new(12, 9), new(30), new(12)]);

        Click(player, "Formation", "Slot0", "Cell5", "Slot2", "Cell4");
        Assert.True(player.Ui.Shows("Duplicate heroes aren't allowed"));
        player.Restart();

        // Hero 0 went from cell 0 to cell 5. Hero 2 is also of kind 12, so cell 4 stayed empty.
        Assert.Equal([-1, 1, -1, -1, -1, 0, -1, -1], Slots(player.Player.Formations.Attack));
        Assert.Equal((0, 9), (player.Record["defenseformation/5"].AsInt(), Published(player, "lineup/lvls5")));
        // A vacated cell is published as -1 and not removed, so readers see that it was emptied.
        Assert.Equal((-1, 0), (Published(player, "forshow/show0"), Published(player, "lineup/lvls0")));
        Assert.False(Public(player)["forshow/show5"].Exists);
    }

    [Theory]
    [InlineData(0.35f, false)]
    [InlineData(0.45f, true)]
    public void Holding_a_hero_for_a_moment_shows_its_card(float seconds, bool isShown)
    {
        var player = Join(10, [new(12)]);

        player.GoTo(Feature.Formation);
        player.Ui.Hold("Slot0", seconds);

        Assert.Equal(isShown, player.Ui.Shows(player.Player.Texts.Format(HeroLabel.HeroLevel, 1)));
    }

    [Fact]
    public void Editing_the_defence_ends_the_sync_and_switching_it_on_copies_the_attack()
    {
        var player = Join(10, [new(12), new(30)]);

        // Removing a hero from the defence first breaks the sync, so the later removal from the
        // attack no longer reaches it: the defence keeps kind 30 and the attack kind 12.
        Click(player, "Formation", "Defense", "Remove0", "Attack", "Remove1");
        player.Restart();
        Assert.Equal((1, -1), (player.Record["syncval"].AsInt(), Published(player, "lineup/lvls0")));
        Assert.Equal([30], PublicLineup.Read(Public(player)["lineup"]).Select(unit => unit.Kind));

        player.GoTo(Feature.Formation);
        player.Ui.Click("Defense follows attack");
        Assert.Equal([12], PublicLineup.Read(Public(player)["lineup"]).Select(unit => unit.Kind));
    }

    [Fact]
    public void A_formation_is_named_saved_and_loaded_after_a_restart()
    {
        var player = Join(10, [new(12), new(30)]);
        Click(player, "Formation", "Saved formations");
        player.Ui.Fill("Formation-3", "Bosses");
        // An empty name falls back to the default, so "Formation-1" is still found after the
        // restart.
        player.Ui.Fill("Formation-1", "");
        // The buttons count from 0 and the record from 1, so Save2 writes form3. The attack is
        // changed afterwards to give Load2 something to restore.
        Click(player, "Save2", "Close", "Remove0", "Slot1", "Cell7");

        player.Restart();
        player.GoTo(Feature.Formation);
        player.Ui.Click("Saved formations");
        Assert.True(player.Ui.Shows("Bosses") && player.Ui.Count("Formation-1") == 1);
        player.Ui.Click("Load2");

        Assert.Equal([0, 1, -1, -1, -1, -1, -1, -1], Slots(player.Player.Formations.Attack));
        Assert.Equal(1, player.Record["qform/form3/1"].AsInt());
    }

    [Fact]
    public void Loading_leaves_out_repeated_kinds_and_heroes_that_are_gone()
    {
        var player = Server.Join(new PlayerSetup
        {
            Heroes = [new(12), new(30), new(12)],
            Record = { ["qform/form1"] = new[] { 2, 77, 0, 1 } },
        });

        // Clearing a defence cell ends the sync; otherwise the load would not leave the attack as
        // it was.
        player.Do(() => player.Player.Formations.ClearCell(player.Player.Formations.Defence, 0));
        player.Do(() => player.Session.Roster.SavedFormations.Load(0, player.Player.Formations.Defence));

        // Of 2, 77, 0, 1 the load keeps slot 2, drops 77 as no such hero exists, drops slot 0 as a
        // second kind 12, and keeps slot 1 in its own cell.
        Assert.Equal([2, -1, -1, 1], Slots(player.Player.Formations.Defence).Take(4));
        Assert.Equal([0, 1, -1, -1], Slots(player.Player.Formations.Attack).Take(4));
    }

    [Fact]
    public void Others_may_read_the_heroes_and_the_line_up_but_not_write_them()
    {
        var path = Server.Join().Player.Key.PublicPath;
        var other = Server.Join(new PlayerSetup { Name = "Other" });

        foreach (var node in (string[])["hero", "lineup", "forshow"])
        {
            Assert.True(other.IsAllowed(cloud => cloud.At($"{path}/{node}").Read()));
            Assert.False(other.IsAllowed(cloud => cloud.At($"{path}/{node}/0").Set(1)));
        }
    }

    private static IEnumerable<int> Slots(Formation formation) =>
        Enumerable.Range(0, Formation.Size).Select(cell => formation[cell]?.Slot ?? Formation.Empty);
}
