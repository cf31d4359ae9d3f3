/*
 * Exercises the guild functions, the guild nodes and the global chat of a running server through
 * client connections. Found makes a leader with a guild, Join and Manage call the server functions
 * for the other players, and Call adds the server name to the arguments. The tests prepare states
 * and read results directly through Server, while what a player may do is tried through that
 * player's own client. A player is known inside a guild by account id and server name together,
 * which KeyOf builds.
 */
using Ninefold.Cloud;
using Ninefold.Game.Guilds;
using Ninefold.Server.Tests.Connections;

namespace Ninefold.Server.Tests.Features;

public sealed class GuildFeatureTests : ServerFixture
{
    private const string Guild = "Owls";

    protected override ServerOptions Options => GameOptions;

    [Fact]
    public async Task Twenty_five_joining_at_once_leave_a_guild_of_twenty()
    {
        await Found();
        var crowd = new List<CloudClient>();
        while (crowd.Count < 25) crowd.Add(await NewPlayer());

        // WhenAll starts the joins together. Each exception is recorded as a result, since a
        // thrown one would end the wait without telling how many joins failed.
        var refusals = await Task.WhenAll(crowd.Select(player => Record.ExceptionAsync(() => Join(player))));

        // The founder holds one of the twenty places, so 19 of the 25 get in and 6 are refused. A
        // join that failed with another error would not be counted here.
        Assert.Equal(6, refusals.Count(refusal => refusal is CloudException { Error: CloudError.Refused }));
        Assert.Equal(20, (await Server.Get($"GUILD/data/{Guild}")).Children.Count);
        // The power list must keep step with the member list, even when joins compete.
        Assert.Equal(20, (await Server.Get($"GUILD/info/{Guild}/power")).Children.Count);
    }

    [Fact]
    public async Task Each_role_is_refused_every_action_that_is_not_its_own()
    {
        var (actor, target) = (await Found(), await NewPlayer());
        var allowed = new List<string>();
        foreach (var by in Enum.GetValues<GuildRole>())
        {
            foreach (var on in Enum.GetValues<GuildRole>())
            {
                foreach (var action in (string[])["kick", "promote", "promoteToLeader", "demote", "acceptRequest"])
                {
                    // An allowed kick takes the target out of the guild, so the target joins again
                    // before the next action. The guild is open, so no request is needed.
                    if (!(await Server.Get(EntryOf(target))).Exists) await Join(target);
                    // Both roles are written afresh before each action, because an allowed one can
                    // change them and the next attempt would then test another pair.
                    await Server.Set($"{EntryOf(actor)}/role", by);
                    await Server.Set($"{EntryOf(target)}/role", on);
                    if (await Manage(actor, action, target)) allowed.Add($"{by} {action} {on}");
                }
            }

            // The last action of the inner loops may have changed the actor's role.
            await Server.Set($"{EntryOf(actor)}/role", by);
            if ((await Call(actor, "updateGuildInfo", new { guildName = Guild, banner = 3 })).IsSuccess)
                allowed.Add($"{by} edit");
        }

        // The order follows the loops: actor's role, target's role, action, then the edit. A plain
        // Member gets no line at all, and acceptRequest is missing because the target is already
        // in the guild.
        Assert.Equal(
            [
                "ViceLeader kick Member", "ViceLeader edit", "Leader kick Member", "Leader promote Member",
                "Leader kick ViceLeader", "Leader promoteToLeader ViceLeader", "Leader demote ViceLeader",
                "Leader edit",
            ],
            allowed);
    }

    [Fact]
    public async Task A_request_is_made_once_and_cannot_be_accepted_after_the_applicant_has_found_another_guild()
    {
        var (leader, applicant) = (await Found(GuildJoinType.ByRequest), await NewPlayer());
        await Fails(CloudError.Refused, Join(applicant));
        await Call(applicant, "requestGuild", new { name = Guild });
        await Fails(CloudError.Refused, Call(applicant, "requestGuild", new { name = Guild }));
        await Found(name: "Hawks");
        await Join(applicant, "Hawks");

        // The applicant is in Hawks by now, so accepting fails with an unsuccessful answer. That
        // declining still works shows that the failed acceptance left the request in place.
        Assert.False(await Manage(leader, "acceptRequest", applicant));
        Assert.True(await Manage(leader, "declineRequest", applicant));
        await Fails(CloudError.Refused, Join(leader, "Hawks"));
        // The name becomes part of a path, so one with slashes and dots must be rejected as an
        // argument before it can point at another guild.
        await Fails(CloudError.InvalidArgument, Join(await NewPlayer(), "Hawks/../Owls"));
    }

    [Fact]
    public async Task One_account_waits_on_five_guilds_at_most_whichever_servers_it_asks_from()
    {
        // The names are not in alphabetical order, so dropping the oldest requests cannot be
        // confused with dropping the first by name.
        string[] guilds = ["Wolves", "Bears", "Owls", "Foxes", "Hawks", "Crows", "Eagles"];
        foreach (var name in guilds) await Found(GuildJoinType.ByRequest, name);
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("eager@example.org", Password);
        var asks = guilds.Select(name => RawHub.Call("requestGuild", new { server = "server1", name }))
            .Append(RawHub.Call("requestGuild", new { server = "server100", name = "Eagles" }));

        // The eight calls travel in one message, so each must see what the calls before it have
        // done.
        var answer = await hub.Exchange(pass.Token, string.Join(',', asks));

        // The seven requests from server1 succeed, even beyond the fifth. The eighth asks for
        // Eagles again from server100 and is refused, though its server name differs.
        Assert.Equal(
            [.. guilds.Select(_ => (CloudError?)null), CloudError.Refused],
            answer.Replies.Select(reply => reply.Error));
        var waiting = new List<string>();
        foreach (var name in guilds)
        {
            // A request's key starts with the account id and goes on with the server name, so the
            // prefix finds requests made from either server.
            if ((await Server.Get($"GUILD/requests/{name}")).Children.Any(request => request.Key.StartsWith(
                pass.AccountId, StringComparison.Ordinal))) waiting.Add(name);
        }

        // Requests six and seven pushed out the two oldest, Wolves and Bears, which leaves the
        // last five.
        Assert.Equal(guilds[2..], waiting);
    }

    [Fact]
    public async Task A_guilds_nodes_are_open_only_to_those_they_concern()
    {
        var (leader, member, stranger) = (await Found(), await NewPlayer(), await NewPlayer());
        await Join(member);
        var race = $"GUILDRACE/data/{Guild}";

        // What the leader, the member and the stranger may do.
        (string Expected, Func<CloudClient, Task> Attempt)[] cases =
        [
            ("yyy", player => player.At($"GUILD/data/{Guild}").Read()),
            ("nnn", player => player.At("GUILD").Read()),
            ("nnn", player => player.At($"GUILD/chests/{Guild}").Read()),
            ("ynn", player => player.At($"GUILD/requests/{Guild}").Read()),
            ("yyn", player => player.At($"GUILD/messages/{Guild}").Read()),
            ("nnn", player => player.At($"GUILD/messages/{Guild}/x/msg").Set("forged")),
            ("nnn", player => player.At($"{EntryOf(player)}/role").Set(2)),
            ("nnn", player => player.At($"server1/playerdata/{player.Accounts.AccountId}/forshow")
                .Set(new { guild = "Hawks" })),
            ("nnn", player => player.At($"{RecordOf(player)}/lb/labyChestsSent").Set(0)),
            ("nyn", player => player.At($"GUILD/raid/{Guild}/{KeyOf(member)}/index").Set(3)),
            ("yyn", player => player.At($"{race}/members/{KeyOf(player)}/value").Set(5)),
            ("yyn", player => player.At($"{race}/value").Set(5)),
            ("ynn", player => player.At($"{race}/members/{KeyOf(leader)}/value").Set(6)),
            ("nnn", player => player.At(race).Remove()),
            ("nnn", player => player.At("GUILDRACE/config/index").Set(9)),
            ("ynn", player => player.At($"reported/{leader.Accounts.AccountId}/other").Set(1)),
        ];
        // The cases run in order on one server, so a write that was allowed stays for the later
        // ones. For "yyn" the leader and the member must succeed and the stranger must fail; the
        // index in the assertion tells which case went wrong.
        foreach (var (index, (expected, attempt)) in cases.Index())
        {
            var verdicts = "";
            foreach (var player in (CloudClient[])[leader, member, stranger])
                verdicts += await IsAllowed(attempt(player)) ? "y" : "n";
            Assert.Equal((index, expected), (index, verdicts));
        }
    }

    [Fact]
    public async Task The_global_chat_takes_only_new_honest_lines_of_bounded_size()
    {
        var player = await NewPlayer();
        await Server.Set($"server1/playerdata/{player.Accounts.AccountId}/forshow/name", "Ann");
        // This line is acceptable as it stands. The refusals below change one thing about it or
        // its key, so that each shows a rule of its own.
        var line = Snapshot.Of(new
        {
            uid = player.Accounts.AccountId,
            server = "server1",
            msg = "Ann: hi",
            timestamp = Time.GetUtcNow().ToUnixTimeMilliseconds(),
        });
        var key = PushKeys.After(null, Time.GetUtcNow());
        Task<bool> Post(Snapshot message, string at) => IsAllowed(player.At("globalchat").Child(at).Set(message));

        Assert.False(await Post(line.With("uid", "somebody"), key));
        Assert.False(await Post(line.With("msg", new string('x', 200)), key));
        Assert.False(await Post(line.With("padding", new string('x', 1000)), key));
        Assert.False(await Post(line.With("type", 1).With("raiduid", "somebodyserver1"), key));
        Assert.False(await Post(line.With("msg", "Bob: hi"), key));
        // The text does begin with the player's name Ann, but the name must be followed directly
        // by the colon.
        Assert.False(await Post(line.With("msg", "Annie: hi"), key));
        Assert.False(await Post(line.With("timestamp", Time.GetUtcNow().AddDays(1).ToUnixTimeMilliseconds()), key));
        Assert.False(await Post(line, "zzz"));
        Assert.True(await Post(line, key));
        // An invitation carries the bare name as its text, and its raiduid must be the sender's
        // own account id and server; another player's was refused above.
        var invitation = line.With("msg", "Ann").With("type", 1).With("raiduid", $"{player.Accounts.AccountId}server1");
        // Building on the first key gives the invitation a key of its own, so it does not count as
        // a change to the line already posted.
        Assert.True(await Post(invitation, PushKeys.After(key, Time.GetUtcNow())));
        Assert.False(await Post(line.With("msg", "edited"), key));
        Assert.False(await Post(Snapshot.Empty, key));
    }

    [Fact]
    public async Task No_guild_is_founded_under_a_look_alike_of_another_until_that_one_is_gone()
    {
        var leader = await Found();
        var founder = await NewPlayer();
        // The founder gets the same diamonds as in Found, so that the name decides the outcome.
        await Server.Set($"{RecordOf(founder)}/diamonds", 2000);
        Task<Snapshot> Create(string name) =>
            Call(founder, "createGuild", new { name, description = "", banner = 0, joinType = 0 });

        Assert.False((await Create("OWLS")).IsSuccess);
        // These only look like Owls: one has a Cyrillic first letter, one an invisible character
        // at its end, one a fullwidth first letter. An editor that normalises them to plain
        // letters would take the point out of the test.
        foreach (var name in (string[])["Оwls", "Owls​", "Ｏwls"])
        {
            await Fails(CloudError.Refused, Create(name));
        }

        // The leader is the only member, so leaving ends the guild and frees its name for the same
        // call that failed before.
        await Call(leader, "leaveGuild", new { });
        Assert.True((await Create("OWLS")).IsSuccess);
    }

    private static string KeyOf(CloudClient player) => $"{player.Accounts.AccountId}server1";

    private static string EntryOf(CloudClient player) => $"GUILD/data/{Guild}/{KeyOf(player)}";

    /// <summary>
    /// Adds the server to whatever the caller passes, so { name = "Owls" } arrives with server =
    /// "server1" beside it.
    /// </summary>
    private static Task<Snapshot> Call(CloudClient player, string function, object arguments) =>
        player.Call(function, Snapshot.Of(arguments).With("server", "server1"));

    private static Task<Snapshot> Join(CloudClient player, string name = Guild) =>
        Call(player, "joinGuild", new { name });

    /// <summary>
    /// Returns false when the server answers without success. An error that is thrown, such as a
    /// CloudException, passes through to the test.
    /// </summary>
    private static async Task<bool> Manage(CloudClient officer, string action, CloudClient target) => (await Call(
        officer,
        "manageGuildMember",
        new { guildName = Guild, action, targetUid = target.Accounts.AccountId, targetServer = "server1" })).IsSuccess;

    /// <summary>
    /// Gives a new player 2000 diamonds before the call to createGuild, and returns that player as
    /// the guild's leader.
    /// </summary>
    private async Task<CloudClient> Found(GuildJoinType joinType = GuildJoinType.Open, string name = Guild)
    {
        var leader = await NewPlayer();
        await Server.Set($"{RecordOf(leader)}/diamonds", 2000);
        await Call(leader, "createGuild", new { name, description = "", banner = 0, joinType });
        return leader;
    }
}
