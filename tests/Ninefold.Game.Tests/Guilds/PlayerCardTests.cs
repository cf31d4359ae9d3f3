/*
 * Follows the way from a leaderboard row to a player's card, and from there to a report or a
 * friendly fight. Rivals come either from a real session that publishes a score or from rows
 * written straight to the server, which also allows values no client would send. Assertions read
 * the screen texts, the stored report and the battle that the card starts.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Guilds;
using Ninefold.Harness.Battles;

namespace Ninefold.Game.Tests.Guilds;

public sealed class PlayerCardTests : ServerTest
{
    [Fact]
    public void A_ranking_row_leads_to_a_card_a_report_and_a_friendly_fight()
    {
        var rival = Server.Join(new PlayerSetup { Name = "Bob", Heroes = [new(7, 30), new(45, 12)] });
        var ann = Server.Join();
        // Story progress is published as one number: 2200 appears in the row as "110-20", the text
        // clicked below to open Bob's card.
        rival.Do(() => rival.Session.Guilds.Leaderboards[BoardKind.Story].Publish(2200));
        var reported = new List<TutorialGoal>();
        // Subscribes before the first click, since a goal reported earlier would be missed.
        ann.Player.Reports.Tutorial.Added += (goal, _) => reported.Add(goal);

        ann.Ui.Click("Rankings");
        ann.Ui.Click("Story");
        Assert.Equal(2, ann.Ui.Count("??"));
        Assert.Contains(TutorialGoal.CheckRankings, reported);
        ann.Ui.Click("110-20");
        ann.Ui.Click("Report");
        ann.Ui.Click("OK");
        ann.Ui.Click("Fight");

        Assert.Equal(1, Server[$"reported/{ann.Player.Key.AccountId}/{rival.Player.Key.AccountId}"].AsInt());
        var battle = ann.Session.Battles.Current!;
        Assert.Equal(BattleType.Friendly, battle.Mode.Type);
        // The fight must use the heroes from Bob's own setup, in the same order and at the same
        // levels.
        Assert.Equal([(7, 30), (45, 12)], battle.Enemy.Reserves.Select(hero => (hero.Kind, hero.Level)));
    }

    [Fact]
    public void An_empty_board_says_why_the_own_row_has_no_place()
    {
        var ann = Server.Join();
        ann.GoTo(Feature.Leaderboards);
        ann.Ui.Click("Survival");

        Assert.True(ann.Ui.Shows("Nobody is ranked yet. Your place shows here once you score."));
        Assert.Equal(2, ann.Ui.Count("??"));
    }

    [Fact]
    public void Every_tab_of_the_leaderboards_shows_its_own_board()
    {
        (string Tab, string Path)[] boards =
        [
            ("Power", "g1/power"), ("Tower", "g1/tower/20273"), ("Arena", "newarena/data/g1"),
            ("Survival", "g1/survival"), ("Labyrinth", "g1/newlaby/20273"),
            .. Enumerable.Range(0, Standing.BossCount).Select(boss => ($"Boss {boss + 1}", $"g1/boss{boss}")),
        ];
        var ann = Server.Join();
        ann.GoTo(Feature.Leaderboards);
        foreach (var (tab, path) in boards)
        {
            // The row is written before its tab is opened and carries the tab's name, so a tab
            // reading another board's path fails by name.
            Server.Set($"{path}/rival", new { value = 1234, name = $"Best of {tab}" });
            ann.Ui.Click(tab);
            Assert.True(ann.Ui.Shows($"Best of {tab}") && ann.Ui.Shows("1,234"), tab);
        }
    }

    [Fact]
    public void A_card_survives_nonsense_and_does_not_open_for_nobody_or_without_a_connection()
    {
        var ann = Server.Join();
        var eve = new PlayerKey("eve", "server7");
        // Most of these indexes are far too high and one is negative. The card has to open, be
        // drawn and lead to a fight all the same.
        Server.Set($"{eve.PublicPath}/forshow", new
        {
            name = "Eve",
            pic = 999,
            bgindex = -4,
            castleindex = 99,
            titleindex = 99,
            guild = "G",
            guildban = 40,
            show0 = 999,
            show1 = 3,
            glow1 = 999,
        });

        ann.Do(() => ann.Nav.Show(eve));
        Assert.True(ann.Ui.Shows("Eve"));
        // Rendering to an image forces the card's pictures to be drawn, which a check of its texts
        // would not do.
        Assert.NotEmpty(Screenshots.Png(ann.Shell.Ui));
        ann.Ui.Click("Fight");
        ann.Session.Battles.Current!.PlayOut();
        ann.GoHome();

        // Copies the key with another account id, for which no profile was written, so the card is
        // refused with a message.
        ann.Do(() => ann.Nav.Show(eve with { AccountId = "nobody" }));
        Assert.True(ann.Ui.Shows("Data not available"));
        ann.Ui.Click("OK");
        ann.GoOffline();
        ann.Do(() => ann.Nav.Show(eve));
        Assert.True(ann.Ui.Shows("Error"));
        ann.Ui.Click("OK");
        // Neither refused card may stay behind on the screen stack.
        Assert.Single(ann.Nav.Screens.All);
    }
}
