/*
 * Follows players through a shared raid room: inviting, joining, choosing heroes, getting ready
 * and starting. The room lives on the server under raid/room and the host's key, with one entry
 * for each player and a battle counter, and raid/state ties a player to a room. When the host
 * starts, the counter rises and each guest's game opens its own battle from the same seats. What
 * one player does reaches the others only after Server.Settle, so the tests settle before they
 * look at another screen.
 */
using Ninefold.Cloud;
using Ninefold.Game.Battles;
using Ninefold.Game.Raids;
using Ninefold.Harness.Battles;

namespace Ninefold.Game.Tests.Raids;

public sealed class RaidRoomTests : ServerTest
{
    [Fact]
    public void Three_guild_mates_meet_through_the_chat_and_fight_one_raid_together()
    {
        TestPlayer[] party = [Server.Raider("Ann"), Server.Raider("Bob"), Server.Raider("Cy")];
        var (host, guests) = (party[0], party[1..]);
        // The invitation goes to the guild's chat, so the guests have to be members before it is
        // sent.
        host.Found("Owls");
        foreach (var guest in guests) guest.Do(() => guest.Session.Guilds.Browser.Join("Owls"));
        host.ChooseRaidHero(slot: 0);
        host.Ui.Click("Invite the guild");
        Dismiss(host, "Invite sent successfully");
        foreach (var (i, guest) in guests.Index())
        {
            guest.GoHome();
            guest.Ui.Click("Chat");
            guest.Ui.Click("Join");
            guest.ChooseRaidHero(slot: i + 1);
            Server.Settle();
            // The guest has chosen a hero but is not ready, which alone must keep the host from
            // starting. Settle comes first so that the host's screen knows of the guest.
            Assert.False(host.Ui.CanClick("Start") || host.Ui.CanClick("BeReady"));
            guest.Ui.Click("BeReady");
            Assert.True(guest.Ui.CanClick("Unready"));
        }

        // Only Bob sets this, so he alone is ready again after the fight, as checked at the end.
        guests[0].Ui.Click("Auto-ready");
        Server.Settle();
        host.Ui.Click("Start");
        Server.Settle();

        Assert.All(party, player =>
        {
            var battle = player.Session.Battles.Current!;
            Assert.Equal([96, 104, 129], battle.Player.Living.Select(unit => unit.Kind).Order());
            // Time grows with the party: 150 seconds for one player and 60 more for each other, so
            // 150 + 2 * 60 = 270.
            Assert.Equal((270, 2), (battle.TimeLeft, player.Session.Battles.ChosenSpeed));
            // Both amounts are read before the fight is played out. Energy thus shows the state
            // after the start, and the difference in firestones is the raid's payout alone.
            var (energy, firestones) = (player[Item.Energy], player[Item.Firestones]);
            player.Do(() => battle.PlayOut());
            Assert.InRange(energy, 560, 570);
            Assert.Equal(((RaidFight)battle.Mode).Payout!.Paid.Amount, player[Item.Firestones] - firestones);
        });
        Server.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(["Bob"], host.Session.Raids.Room.Seats.Where(seat => seat.IsReady).Select(seat => seat.Name));
        Assert.True(guests[0].Ui.CanClick("Unready") && guests[1].Ui.Shows("Damage dealt"));
    }

    [Fact]
    public void A_host_without_a_hero_starts_nobody_and_a_restart_keeps_seats_and_heroes()
    {
        var party = Server.RaidRoom("Ann", "Bob");
        var (host, guest) = (party[0], party[1]);
        guest.ChooseRaidHero();
        guest.Ui.Click("BeReady");
        Server.Settle();
        host.Ui.Click("Start");
        Dismiss(host, "Please choose a hero first");
        // The counter still has its first value, so the refused start did not reach the guest,
        // although he was ready.
        Assert.Equal(1, RoomOf(host)["battle"].AsInt());

        host.ChooseRaidHero(slot: 1);
        foreach (var player in party)
        {
            player.Restart();
            player.GoHome();
            player.GoTo(Feature.Raid);
            // The room and its counter are still there after the restart. Coming back must not
            // take that old counter for a new start.
            Assert.False(player.Session.Battles.IsFighting);
        }

        host.Ui.Click("Start");
        Server.Settle();
        Assert.All(party, player => Assert.Equal(210, player.Session.Battles.Current!.TimeLeft));
        Assert.Equal(2, RoomOf(host)["battle"].AsInt());
    }

    [Fact]
    public void Guests_are_told_when_they_are_kicked_or_the_host_leaves()
    {
        var party = Server.RaidRoom("Ann", "Bob", "Cy");
        var host = party[0];
        host.Ui.Click("Kick", near: "Bob");
        Server.Settle();
        Dismiss(party[1], "removed you");
        // The kicked guest falls back to a raid of his own, where Start is open to him, while the
        // others keep their two seats.
        Assert.True(party[1].Ui.CanClick("Start") && party[2].Session.Raids.Room.Seats.Count == 2);

        host.Ui.Click("Back");
        host.Ui.Click("Yes");
        Server.Settle();
        Dismiss(party[2], "closed the room");
        // Nothing may remain under raid: the host's leaving has to remove the room as well as the
        // state of each player in it.
        Assert.False(Server["raid"].Exists || host.Ui.Shows("Choose your reward"));
    }

    [Fact]
    public void A_guest_changes_rooms_only_when_the_new_seat_is_to_be_had()
    {
        var (full, other) = (Server.RaidRoom("Ann", "Bob", "Cy"), Server.RaidRoom("Dee", "Eve"));
        var (dee, eve) = (other[0], other[1]);
        // Level 79 is one short of the 80 a raid asks for. The novice also serves as a player who
        // has no room, for the second case.
        var novice = Server.Join(new PlayerSetup { Level = 79 });
        (TestPlayer Player, string Room, string Refusal)[] cases =
        [
            (eve, $"{full[0].Player.Key}", "Raid room is full"),
            (eve, $"{novice.Player.Key}", "Raid room no longer exists"),
            (eve, $"{dee.Player.Key}/players/..", "Raid room no longer exists"),
            (dee, $"{full[0].Player.Key}", "You are already in battle"),
            (novice, $"{dee.Player.Key}", "You must be level 80 to join Raid"),
        ];
        foreach (var (player, room, refusal) in cases)
        {
            // A refused Join must leave the player where they were. That is checked below, where
            // Eve is still seated with Dee after three refusals.
            Assert.False(player.Do(() => player.Session.Raids.Lobby.Join(room)));
            Dismiss(player, refusal);
        }

        // Bob moves before Ann closes the old room, so the news of its closing must no longer
        // reach him.
        Assert.True(full[1].JoinRaid(dee.Player.Key));
        full[0].Do(full[0].Session.Raids.Room.Leave);
        Server.Settle();
        Assert.Equal(["Bob", "Dee", "Eve"], full[1].Session.Raids.Room.Seats.Select(seat => seat.Name).Order());
        Assert.False(full[1].Ui.Shows("closed the room"));

        full[1].Ui.Click("Leave the room");
        Assert.Equal(2, RoomOf(dee)["players"].Children.Count);
    }

    [Fact]
    public void A_guest_without_the_energy_sits_out_a_start_that_did_not_wait_for_it()
    {
        var party = Server.RaidRoom("Ann", "Bob");
        var (host, guest) = (party[0], party[1]);
        host.ChooseRaidHero(slot: 1);
        guest.ChooseRaidHero();
        // Adds the difference, which may be negative, to bring the energy to exactly 50 whatever
        // the guest had.
        guest.Do(() => guest.Player.Inventory.AddUnreported(Item.Energy, 50 - guest[Item.Energy]));

        // The counter that a host's game may raise whether or not its guests are ready.
        Server.Set($"raid/room/{host.Player.Key}/battle", 7);
        // The guest's game sees the counter change and tries to start. Its own energy check has to
        // stop it, and the 50 must stay untouched.
        Server.Settle();

        Dismiss(guest, "Not enough energy");
        Assert.Equal((false, 50L), (guest.Session.Battles.IsFighting, guest[Item.Energy]));
    }

    /// <summary>
    /// A room needs 80 energy, so 79 is refused. The next call opens one and starts the cooldown
    /// although there is no guild to tell. At 58 seconds an invitation is still refused, at 60 it
    /// is not. With the room open, 0 energy is enough.
    /// </summary>
    [Fact]
    public void Invitations_share_a_cooldown_and_only_a_new_room_needs_energy()
    {
        var ann = Server.Raider("Ann");
        void Invite(string chat, long energy, string answer, float thenWait = 0)
        {
            ann.Do(() => ann.Player.Inventory.AddUnreported(Item.Energy, energy - ann[Item.Energy]));
            ann.Ui.Click($"Invite the {chat}");
            Dismiss(ann, answer);
            Server.Advance(TimeSpan.FromSeconds(thenWait));
        }

        Invite("world", 79, "Not enough energy");
        Invite("guild", 80, "Room created, but not in a guild to notify.", thenWait: 58);
        Invite("world", 80, "Invite cooldown", thenWait: 2);
        Invite("guild", 0, "Not in a guild.", thenWait: 60);
        Invite("world", 0, "Invite sent successfully");
    }

    /// <summary>
    /// The second half matters as much as the first: once the connection is back, the failed leave
    /// and the failed invitation must not be carried out late. One room with two players shows that
    /// neither was.
    /// </summary>
    [Fact]
    public void Without_a_connection_nothing_changes_then_or_later()
    {
        var (guest, loner) = (Server.RaidRoom("Ann", "Bob")[1], Server.Raider("Cy"));
        foreach (var (player, button) in new[] { (guest, "Leave the room"), (loner, "Invite the world") })
        {
            player.GoOffline();
            player.Ui.Click(button);
            Dismiss(player, "Error");
            player.GoOnline();
        }

        Assert.Equal((true, false), (guest.Session.Raids.Room.IsGuest, loner.Session.Raids.Room.IsEntered));
        Assert.Equal(2, Assert.Single(Server["raid/room"].Children)["players"].Children.Count);
    }

    [Fact]
    public void Nonsense_in_an_entry_fields_no_hero_or_a_plain_one()
    {
        var host = Server.RaidRoom("Ann")[0];
        // Entry a names a hero that does not exist, and b a real one with no level and an
        // impossible awakening. The first gives an empty seat, the second the hero at level 1
        // without extras.
        Server.Set($"raid/room/{host.Player.Key}/players/a", new { index = 999, level = 5, ready = 1 });
        Server.Set($"raid/room/{host.Player.Key}/players/b", new { index = 3, artifact = 1, awaken = 77, ready = 1 });
        host.Settle();
        host.ChooseRaidHero();
        Assert.Contains(new Reserve(3, Level: 1), host.Session.Raids.Party.Seats.Select(seat => seat?.Hero));

        host.Ui.Click("Start");
        var battle = host.Session.Battles.Current!;
        // Two heroes fight, the host's and the one from b, but the time is that of three players:
        // it counts entries, not heroes.
        Assert.Equal((2, 270), (battle.Player.Living.Count(), battle.TimeLeft));
    }

    [Fact]
    public void A_room_without_a_fight_for_a_whole_day_is_closed_and_a_stale_state_is_cleared()
    {
        var ann = Server.RaidRoom("Ann")[0];
        Server.AdvanceDays();
        Assert.True(RoomOf(ann).Exists);
        // The room outlasts the first day. Only a second day without a fight, after the relaunch,
        // closes it.
        ann.Relaunch();
        Server.AdvanceDays();
        Assert.False(Server["raid"].Exists);

        ann.Start();
        // The state names a room that is not there. Entering the raid must clear it, not take the
        // player for a guest.
        Server.Set($"raid/state/{ann.Player.Key}", "somebodywholeftserver1");
        ann.GoHome();
        ann.GoTo(Feature.Raid);
        Assert.False(Server["raid"].Exists || ann.Session.Raids.Room.IsEntered);
    }

    [Fact]
    public void Each_player_may_write_only_their_own_part_of_a_room()
    {
        var party = Server.RaidRoom("Ann", "Bob", "Cy");
        var (host, guest, stranger) = (party[0], party[1], Server.Raider("Dee"));
        var (room, bob) = ($"raid/room/{host.Player.Key}", guest.Player.Key);
        // The entry carries the stranger's own account id, so a refusal cannot come from using
        // somebody else's. In the cases below, null deletes a node. The host may clear a guest's
        // ready mark or state, but may set neither, while the guest may set the mark.
        var entry = new { uid = stranger.Player.Key.AccountId };
        (TestPlayer Player, string Path, object? Value, bool IsAllowed)[] cases =
        [
            (stranger, $"{room}/players/{stranger.Player.Key}", entry, false),
            (stranger, $"raid/room/nobodyatallserver1/players/{stranger.Player.Key}", entry, false),
            (stranger, $"raid/state/{bob}", null, false),
            (stranger, $"raidHelpUsage/{bob}/x", true, false),
            (guest, $"{room}/battle", 7, false),
            (guest, room, null, false),
            (guest, $"{room}/players/{party[2].Player.Key}", null, false),
            (guest, $"{room}/players/{bob}/ready", 1, true),
            (host, $"{room}/players/{bob}/level", 1, false),
            (host, $"{room}/players/{bob}/ready", null, true),
            (host, $"{room}/players/{bob}/ready", 1, false),
            (host, $"raid/state/{bob}", "elsewhere", false),
            (host, $"raid/state/{bob}", null, true),
        ];
        Assert.All(cases, test =>
            Assert.Equal(test.IsAllowed, test.Player.IsAllowed(cloud => cloud.At(test.Path).Set(test.Value))));
    }

    /// <summary>
    /// Checks the message before closing it, and lists all texts on the screen when it is missing,
    /// so that a failure shows what the player saw instead.
    /// </summary>
    private static void Dismiss(TestPlayer player, string message)
    {
        Assert.True(player.Ui.Shows(message), string.Join(" | ", player.Ui.Texts));
        player.Ui.Click("OK");
    }

    /// <summary>
    /// Reads the server at each call, so a snapshot taken before a change does not follow it.
    /// </summary>
    private Snapshot RoomOf(TestPlayer host) => Server[$"raid/room/{host.Player.Key}"];
}
