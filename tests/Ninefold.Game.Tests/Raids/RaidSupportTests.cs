/*
 * Plays raid support through the screens, the session objects and the server data, with several
 * players on one test server. Two tests get their guild from Mates, which needs the founding, the
 * joining and the choice of a raid hero in that order. They follow a borrowed hero into a battle,
 * or back to its lender when a room opens or the guild is left. The last test skips the screens
 * and asks the server which writes it accepts for a thank-you note.
 */
using Ninefold.Game.Guilds;
using Ninefold.Harness.Battles;

namespace Ninefold.Game.Tests.Raids;

public sealed class RaidSupportTests : ServerTest
{
    [Fact]
    public void Two_lenders_fight_along_once_a_day_and_are_thanked_with_energy()
    {
        var mates = Mates("Ann", "Bob", "Cy", "Dee");
        var (ann, bob) = (mates[0], mates[1]);
        var support = ann.Session.Raids.Support;
        foreach (var name in (string[])["Bob", "Dee"])
        {
            ann.Ui.Click("Borrow");
            ann.Ui.Click("Select", near: name);
        }

        // Cy heads the list although Bob and Dee were borrowed, so index 0 is the lender still
        // free, and the refusal is for a third hero.
        Assert.Equal(["Cy", "Bob", "Dee"], support.Lenders.Select(lender => lender.Name));
        Assert.False(support.Borrow(support.Lenders[0]));

        ann.Ui.Click("Start");
        var battle = ann.Session.Battles.Current!;
        Assert.Equal([96, 104, 90], battle.Player.Living.Select(unit => unit.Kind));
        Assert.Equal(270, battle.TimeLeft);
        // Starting moves the borrowed heroes into the battle and empties the slots.
        Assert.All(support.Borrowed, Assert.Null);

        ann.Do(() => battle.PlayOut());
        // After a restart the two "Used today" marks can only come from stored data.
        ann.Restart();
        ann.GoHome();
        ann.GoTo(Feature.Raid);
        ann.Ui.Click("Borrow");
        Assert.Equal(2, ann.Ui.Count("Used today"));
        Server.AdvanceDays();
        Assert.False(ann.Ui.Shows("Used today") || Server["raidHelpUsage"].Exists);

        bob.GoHome();
        bob.GoTo(Feature.Raid);
        bob.Ui.Click("Thanks");
        Assert.True(bob.Ui.Shows("Player Ann thanks you for raid support"));
        var energy = bob[Item.Energy];
        // This note arrives after the page was read, so claiming must pay 5 energy for Ann's note
        // alone and leave "later" in place.
        Server.Set($"raid/helps/{bob.Player.Key}/later", new { name = "Cy" });
        bob.Ui.Click("Claim");
        Assert.Equal(energy + 5, bob.Record["raidenergy"].AsLong());
        Assert.Equal("later", Assert.Single(Server[$"raid/helps/{bob.Player.Key}"].Children).Key);
    }

    [Fact]
    public void Borrowed_heroes_go_home_unused_when_a_room_opens_or_the_guild_is_left()
    {
        var mates = Mates("Ann", "Bob");
        foreach (var mate in mates)
        {
            mate.Ui.Click("Borrow");
            mate.Ui.Click("Select");
        }

        mates[0].Ui.Click("Invite the guild");
        mates[0].Do(() => mates[0].Session.Guilds.Office.Manage(mates[1].Player.Key, MemberAction.Kick));
        // Bob's session drops its borrowed hero once this visit finds that he is out of the guild.
        mates[1].Do(mates[1].Session.Guilds.Membership.Visit);

        Assert.All(mates, mate =>
        {
            Assert.False(mate.Session.Raids.Support.IsOffered);
            Assert.All(mate.Session.Raids.Support.Borrowed, Assert.Null);
        });
        Assert.False(Server["raid/helps"].Exists);
    }

    [Fact]
    public void Only_a_guild_mate_may_thank_for_a_lend_and_only_its_owner_may_take_the_note()
    {
        var mates = Server.Guild("Owls", "Ann", "Bob");
        var (ann, bob, stranger) = (mates[0], mates[1], Server.JoinAs("Cy"));
        // Note and lend go into one update, so the rules judge them together; without a lend the
        // usage entry is written as null.
        bool May(TestPlayer player, string note, object? value, bool withLend = true) => player.IsAllowed(cloud =>
            cloud.At("").Update(new Dictionary<string, object?>
            {
                [$"raid/helps/{ann.Player.Key}/{note}"] = value,
                [$"raidHelpUsage/{player.Player.Key}/{ann.Player.Key}"] = withLend ? true : null,
            }));

        var (first, second) = (new { name = "first" }, new { name = "second" });
        Assert.Equal(
            [false, false, false, true, false, false, false, true],
            [
                May(ann, "n", first), May(stranger, "n", first), May(bob, "n", first, withLend: false),
                May(bob, "n", first), May(bob, "m", second), May(bob, "m", second, withLend: false),
                May(bob, "n", null, withLend: false), May(ann, "n", null, withLend: false),
            ]);
    }

    /// <summary>Raiders of one guild, each with the hero of another slot.</summary>
    private TestPlayer[] Mates(params string[] names)
    {
        TestPlayer[] mates = [.. names.Select(Server.Raider)];
        mates[0].Found("Owls");
        foreach (var mate in mates.Skip(1)) mate.Do(() => mate.Session.Guilds.Browser.Join("Owls"));
        foreach (var (slot, mate) in mates.Index()) mate.ChooseRaidHero(slot);
        return mates;
    }
}
