/*
 * Puts guild membership through its life on a test server: founding, searching, joining,
 * promotion, editing, removal and leaving. Players act either through the screen (Ui.Click, Fill,
 * Press) or by calling the session's Guilds objects inside Do. Restart or Server.Advance then
 * makes a session catch up with what others changed. Assertions read the screen, the session's
 * Membership, or raw server paths under GUILD, so a test can tell a stale client from a wrong
 * record. The last theory needs no players and checks only how a time span is worded.
 */
using Ninefold.Engine.Hosting;
using Ninefold.Game.Guilds;

namespace Ninefold.Game.Tests.Guilds;

public sealed class GuildMembershipTests : ServerTest
{
    [Fact]
    public void A_guild_is_founded_found_and_joined_by_mouse_and_costs_its_price_once()
    {
        var (ann, bob) = (Server.JoinAs("Ann"), Server.JoinAs("Bob"));
        ann.Ui.Click("Guild");
        ann.Ui.Click("Create a guild");
        ann.Ui.Fill("Guild name", "Night Owls");
        // One step left from the banner shown first ends on number 11, which the last assertion
        // reads back from the reloaded membership.
        ann.Ui.Click("ArrowLeft", near: "Banner");
        ann.Ui.Click("Create");
        // Founding has used up the 2,000 diamonds a joined player starts with, so these 5 are the
        // whole balance. Finding exactly 5 after the restart shows that reloading does not charge
        // the price again.
        ann.Do(() => ann.Player.Grant(new Reward(Item.Diamonds, 5)));

        bob.Ui.Click("Guild");
        bob.Ui.Fill("Guild name", "hawks");
        bob.Ui.Press(Key.Enter);
        Assert.False(bob.Ui.CanClick("Join"));
        // The search matches inside the name and ignores case: "T OW" is found in "Night Owls",
        // whereas "hawks" above matched nothing and offered no Join.
        bob.Ui.Fill("Guild name", "T OW");
        bob.Ui.Press(Key.Enter);
        Assert.True(bob.Ui.Shows("Welcome!"));
        bob.Ui.Click("Join");
        Assert.True(bob.Ui.Shows("2/20") && bob.Ui.Shows("Ann"));

        ann.Restart();
        var membership = ann.Session.Guilds.Membership;
        Assert.Equal((5, "Night Owls", 11), (ann[Item.Diamonds], membership.GuildName, membership.Banner));
    }

    [Fact]
    public void A_refused_founding_says_why_and_costs_nothing()
    {
        // Ann's guild takes the name "Owls" first, so that the last attempt below can fail on a
        // duplicate.
        Server.Guild("Owls", "Ann");
        var bob = Server.JoinAs("Bob");
        (string Name, int DescriptionLength, string Says)[] attempts =
        [
            ("   ", 0, "can't be empty"), ("Sixteen letters!", 0, "can't be empty"), ("a/b", 0, "cannot contain"),
            ("Hawks", 81, "80 characters"), ("Owls", 80, "already taken"),
        ];
        // The description limit is checked on both sides: 81 characters are refused for their
        // length, while 80 get past that check and fail on the taken name. The 16-character name
        // gets the same message as the blank one.
        foreach (var (name, length, says) in attempts)
        {
            Assert.False(bob.Do(() => bob.Session.Guilds.Founding.Found(name, new string('x', length))));
            Assert.True(bob.Ui.Shows(says), name);
        }

        Assert.Equal(2000, bob[Item.Diamonds]);
        // Writes the balance straight into Bob's record, one diamond below the price of 2,000, to
        // test the boundary.
        Server.Set($"{bob.Player.Key.RecordPath}/diamonds", 1999);
        bob.Found("Hawks");
        Assert.True(bob.Ui.Shows("Not enough diamonds"));
        // A refused founding must not reserve its name either, so "Owls" stays the single entry.
        Assert.Equal("Owls", Assert.Single(Server["GUILD/names"].Children).Key);
    }

    [Fact]
    public void An_applicant_is_accepted_promoted_and_handed_the_guild_by_mouse()
    {
        var (ann, bob) = (Server.JoinAs("Ann"), Server.JoinAs("Bob"));
        ann.Found("Owls", GuildJoinType.ByRequest);
        bob.GoTo(Feature.Guild);
        bob.Ui.Click("Ask to join");
        Assert.True(bob.Ui.Shows("Request sent"));

        ann.GoTo(Feature.Guild);
        ann.Ui.Click("Requests");
        ann.Ui.Click("Accept");
        Assert.True(ann.Ui.Shows("Nobody is waiting"));
        ann.Ui.Press(Key.Escape);
        // A leader cannot walk out while Bob is still a member, so this click brings up a refusal
        // that Escape then closes.
        ann.Ui.Click("Exit");
        Assert.True(ann.Ui.Shows("needs its leader"));
        ann.Ui.Press(Key.Escape);
        ann.Ui.Click("Bob");
        // Bob is promoted first and made leader second. The handover moves Ann down to vice leader
        // instead of leaving two leaders.
        ann.Ui.Click("Promote");
        ann.Ui.Click("Make leader");
        Assert.Equal(GuildRole.ViceLeader, ann.Session.Guilds.Membership.Role);

        // Bob's own session learns of the new role on restart. The second restart shows that the
        // news is announced once and not at each start.
        bob.Restart();
        Assert.True(bob.Ui.Shows("Promoted!") && bob.Ui.Shows("Leader"));
        bob.Restart();
        Assert.False(bob.Ui.Shows("Promoted!"));
    }

    [Fact]
    public void An_edit_sends_only_what_changed()
    {
        var ann = Server.Guild("Owls", "Ann")[0];
        ann.GoTo(Feature.Guild);
        ann.Ui.Click("Edit");
        // The description changes on the server after Ann's edit form has opened, so the form
        // still holds the old text. If Save sent the whole form, it would overwrite this line;
        // sending just the join type keeps both changes.
        Server.Set("GUILD/infoextra/Owls/description", "Written meanwhile");
        ann.Ui.Click("ArrowLeft", near: nameof(GuildJoinType));
        ann.Ui.Click("Save");

        Assert.Equal(
            new GuildTerms("Written meanwhile", GuildJoinType.Closed),
            ann.Session.Guilds.Membership.Guild?.Terms);
    }

    [Fact]
    public void A_removed_member_hears_of_it_at_the_next_sync_and_the_last_one_takes_the_guild_along()
    {
        var members = Server.Guild("Owls", "Ann", "Bob");
        var (ann, bob) = (members[0], members[1]);
        bob.GoTo(Feature.Guild);
        ann.Do(() => ann.Session.Guilds.Office.Manage(bob.Player.Key, MemberAction.Kick));
        // Bob's session is not told of the kick directly, so time has to pass until a sync finds
        // it. The same wait refreshes Ann's lastlogin, stored in Unix milliseconds.
        Server.Advance(TimeSpan.FromSeconds(501));

        Assert.True(bob.Ui.Shows("Find a Guild"));
        Assert.Equal((null, null), (bob.Session.Guilds.Membership.GuildName, bob.Session.Guilds.Membership.Banner));
        Assert.Equal(
            Server.Time.GetUtcNow().ToUnixTimeMilliseconds(),
            Server[$"GUILD/data/Owls/{ann.Player.Key}/lastlogin"].AsLong());

        ann.Do(() => ann.Session.Guilds.Chats.Guild.Send("Farewell"));
        ann.GoTo(Feature.Guild);
        ann.Ui.Click("Exit");
        ann.Ui.Click("Yes");
        Assert.True(ann.Ui.Shows("No guild found"));
        // Ann was the last member, so her exit must clear the whole GUILD root, including the
        // names, data and infoextra branches.
        Assert.False(Server["GUILD"].Exists);
    }

    [Fact]
    public void A_guild_shown_from_memory_is_confirmed_by_the_profile_every_40_seconds()
    {
        var ann = Server.Guild("Owls", "Ann")[0];
        Server.Guild("Hawks", "Bob");
        var key = ann.Player.Key;
        // Moves Ann to Hawks behind her session's back. Both places are written, the guild name in
        // her public profile and her row in the guild's member data, because the name and the
        // member list are checked separately.
        Server.Set(new Dictionary<string, object?>
        {
            [$"{key.PublicPath}/forshow/guild"] = "Hawks",
            [$"GUILD/data/Hawks/{key}"] = new { name = "Ann", role = 0, uid = key.AccountId, server = key.ServerName },
        });
        var membership = ann.Session.Guilds.Membership;
        string Members() => string.Join(", ", membership.Guild!.Members.Select(member => member.Name));

        // At 39 seconds Load still answers from memory with the old guild. One more second reaches
        // the 40-second limit, and the same call then follows the profile.
        Server.Advance(TimeSpan.FromSeconds(39));
        ann.Do(membership.Load);
        Assert.Equal(("Owls", "Ann"), (membership.GuildName, Members()));

        Server.Advance(TimeSpan.FromSeconds(1));
        ann.Do(membership.Load);
        Assert.Equal(("Hawks", "Bob, Ann"), (membership.GuildName, Members()));
    }

    [Fact]
    public void Without_a_connection_the_guild_page_says_so_and_can_be_retried()
    {
        var ann = Server.Guild("Owls", "Ann")[0];
        // Restarting before going offline leaves the guild page with nothing loaded to show, so
        // opening it must run into the missing connection.
        ann.Restart();
        ann.GoOffline();
        ann.GoTo(Feature.Guild);
        ann.Ui.Click("OK");
        ann.GoOnline();
        ann.Ui.Click("Retry");

        Assert.True(ann.Ui.Shows("1/20"));
    }

    /// <summary>
    /// The pairs sit on the edges: 659 seconds is still online and 660 is 11 minutes. Units round
    /// down, so 3,599 seconds gives 59 minutes, and the day count stops at 7 even after 30 days.
    /// </summary>
    [Theory]
    [InlineData(659, "Online")]
    [InlineData(660, "11 minutes ago")]
    [InlineData(3599, "59 minutes ago")]
    [InlineData(86_399, "23 hours ago")]
    [InlineData(86_400, "1 days ago")]
    [InlineData(30 * 86_400, "7 days ago")]
    public void A_member_was_last_seen(int secondsAgo, string text)
    {
        var now = TestServer.DefaultStart;
        var lastSync = now.AddSeconds(-secondsAgo).ToUnixTimeMilliseconds();
        var member = new GuildMember(default, "Ann", 1, 1, 0, default, lastSync);

        Assert.Equal(text, member.LastSeen(now, new Texts()));
    }
}
