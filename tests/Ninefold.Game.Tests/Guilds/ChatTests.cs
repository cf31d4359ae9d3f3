/*
 * Checks the global and the guild chat between several players on one server. Lines are sent
 * through the screen or the session, and the server is then advanced or settled so that they reach
 * the other clients before anything is read. The tests cover who sees a line, how many are kept,
 * how fast one may write, what happens to a line that can't be sent, and how damaged rows are
 * shown.
 */
using Ninefold.Engine.Hosting;
using Ninefold.Game.Guilds;

namespace Ninefold.Game.Tests.Guilds;

public sealed class ChatTests : ServerTest
{
    [Fact]
    public void Both_chats_reach_their_readers_and_the_main_screen_shows_the_newer()
    {
        var members = Server.Guild("Owls", "Ann", "Bob");
        var (ann, bob, stranger) = (members[0], members[1], Server.JoinAs("Cy"));

        ann.Ui.Click("Chat");
        // The tags must reach the readers as plain text and not be taken as formatting.
        ann.Ui.Fill("Write a message...", "<b>hello</b>");
        ann.Ui.Press(Key.Enter);
        Server.Advance(TimeSpan.FromSeconds(5));
        Assert.True(bob.Ui.Shows("Ann: <b>hello</b>"));

        ann.Ui.Click("Guild");
        ann.Ui.Fill("Write a message...", "secret");
        ann.Ui.Click("Send");
        Server.Settle();
        // The stranger belongs to no guild, so the newest line shown to her stays the global one.
        Assert.True(bob.Ui.Shows("Ann: secret") && stranger.Ui.Shows("Ann: <b>hello</b>"));
        // The hint shows again because a sent line empties its field.
        Assert.True(ann.Ui.Shows("Write a message..."));

        bob.Restart();
        bob.Ui.Click("Chat");
        bob.Ui.Click("Ann: secret");
        Assert.True(bob.Ui.CanClick("Fight"));
    }

    [Fact]
    public void The_last_forty_lines_are_kept_in_the_order_of_sending()
    {
        var ann = Server.Guild("Owls", "Ann")[0];
        var chats = ann.Session.Guilds.Chats;
        foreach (var room in (ChatRoom[])[chats.Global, chats.Guild])
        {
            foreach (var line in Enumerable.Range(1, 45))
            {
                Assert.True(ann.Do(() => room.Send($"{line}")));
                // Waits out the interval between lines, or the pace limit would refuse some of the
                // 45.
                Server.Advance(TimeSpan.FromMilliseconds(ChatPace.IntervalMilliseconds));
            }

            // Of 45 lines the first five are dropped, leaving 6 to 45.
            Assert.Equal(
                Enumerable.Range(6, 40).Select(line => $"Ann: {line}"),
                room.Messages.Select(message => message.Text));
        }

        // The stored rows are counted only after a change of day, when both rooms must be down to
        // 40 as well.
        Server.AdvanceDays();
        Assert.Equal((40, 40), (Server["globalchat"].Children.Count, Server["GUILD/messages/Owls"].Children.Count));
    }

    [Fact]
    public void A_line_sent_too_fast_is_refused_with_the_wait_and_stays_in_its_field()
    {
        var ann = Server.JoinAs("Ann");
        ann.Ui.Click("Chat");
        // Sends one line more than the burst allows, so that the last is refused and stays in the
        // field.
        foreach (var line in Enumerable.Range(1, ChatPace.Burst + 1))
        {
            ann.Ui.Fill("Write a message...", $"line {line}");
            ann.Ui.Press(Key.Enter);
        }

        // The refusal passes by: what is typed while it shows goes on into the field, and Enter sends the whole.
        ann.Ui.Press(Key.Enter);
        Assert.True(ann.Ui.Shows("Not so fast! You can write again in 3 s."));
        // Pressing Enter again during the wait must not put up a second notice.
        Assert.Equal(1, ann.Ui.Count("Not so fast! You can write again in 3 s."));
        ann.Ui.Type(" and more");
        Server.Advance(TimeSpan.FromMilliseconds(ChatPace.IntervalMilliseconds));
        ann.Ui.Press(Key.Enter);
        Server.Settle();
        Assert.Equal(ChatPace.Burst + 1, Server["globalchat"].Children.Count);
        Assert.Equal($"Ann: line {ChatPace.Burst + 1} and more", ann.Session.Guilds.Chats.Global.Newest!.Text);
        Assert.True(ann.Ui.Shows("Write a message..."));
    }

    [Fact]
    public void An_invitation_in_either_chat_names_the_hosts_room()
    {
        var members = Server.Guild("Owls", "Ann", "Bob");
        var (host, guest) = (members[0].Session.Guilds.Chats, members[1].Session.Guilds.Chats);
        Assert.True(members[0].Do(host.Global.InviteToRaid) && members[0].Do(host.Guild.InviteToRaid));
        Server.Settle();

        // The invitation carries the host's key as its raid room, whichever chat it was sent in.
        Assert.All([guest.Global.Newest!, guest.Guild.Newest!], invitation => Assert.Equal(
            ("Ann is inviting players to raid!", $"{members[0].Player.Key}"),
            (invitation.Line(new Texts()), invitation.RaidRoom)));
        members[1].Ui.Click("Chat");
        Assert.True(members[1].Ui.CanClick("Join"));
    }

    [Fact]
    public void A_failed_guild_message_stays_in_its_field_and_a_removed_member_reads_no_further()
    {
        var members = Server.Guild("Owls", "Ann", "Bob");
        var (ann, bob) = (members[0], members[1]);
        bob.Ui.Click("Chat");
        bob.Ui.Click("Guild");
        bob.Ui.Fill("Write a message...", "for the guild");
        bob.GoOffline();
        bob.Ui.Click("Send");
        Assert.True(bob.Ui.Shows("Failed to send message."));
        bob.Ui.Click("OK");
        bob.GoOnline();
        Assert.True(bob.Ui.Shows("for the guild"));

        ann.Do(() => ann.Session.Guilds.Office.Manage(bob.Player.Key, MemberAction.Kick));
        ann.Do(() => ann.Session.Guilds.Chats.Guild.Send("he is gone"));
        Server.Settle();
        Assert.False(bob.Session.Guilds.Membership.IsMember);
        // Once removed, Bob sees neither the message sent after his removal nor his own unsent
        // draft.
        Assert.False(bob.Ui.Shows("he is gone") || bob.Ui.Shows("for the guild"));
    }

    [Fact]
    public void Nonsense_in_one_line_leaves_the_others_readable()
    {
        // The first row has no text and no raid room, so it must offer no Join. The second has a
        // readable text but a picture that isn't a number and a uid that isn't a player's key; its
        // line is shown, and opening it reports missing data.
        Server.Set(
            "globalchat",
            new { a = new { pic = 9999, type = 1 }, b = new { msg = "Eve: hi", pic = "x", uid = "../ban" } });
        var ann = Server.Join();
        ann.Ui.Click("Chat");
        Assert.False(ann.Ui.CanClick("Join"));

        ann.Ui.Click("Eve: hi");
        Assert.True(ann.Ui.Shows("Data not available"));
    }

    [Fact]
    public void A_letter_the_chat_cannot_draw_keeps_the_line_and_a_long_line_says_where_it_stops()
    {
        var ann = Server.Join();
        ann.Ui.Click("Chat");

        ann.Ui.Fill("Write a message...", "Hi 中");
        // Only the undrawable letter is dropped; the rest of the line stays.
        Assert.True(ann.Ui.Shows("Hi ") && ann.Ui.Shows("That character can't be used"));

        ann.Ui.Type(new string('a', 130));
        // The field already holds the 3 characters of "Hi ", so 117 of the 130 letters fit before
        // the limit of 120.
        Assert.True(ann.Ui.Shows("At most 120 characters") && ann.Ui.Shows("120/120"));
    }
}
