/*
 * Checks that bans, device bans and maintenance stop writes and calls that are sent through
 * RawHub, past the game's own client. Each test signs up over a raw line, sets the ban or the
 * state directly on the server and sends several operations in one batch. The replies come back in
 * the order of the operations, so the expected errors are compared position by position, and some
 * tests also look into the store for traces of a refused write.
 */
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using static Ninefold.Server.Tests.Connections.RawHub;

namespace Ninefold.Server.Tests.Connections;

/// <summary>A banned account, and every account during maintenance, trying to change things anyway.</summary>
public sealed class ShutOutTests : ServerFixture
{
    private const string Chat = "globalchat/-Nfirst";

    protected override ServerOptions Options => GameOptions;

    [Fact]
    public async Task A_banned_account_changes_nothing_on_its_server_but_still_learns_of_the_ban()
    {
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("b@example.org", Password);
        var uid = pass.AccountId;
        await Server.Set($"server1/users/{uid}/ban", 1);
        await Server.Set("appdata/maxserverz", 2);
        await Server.Set($"GUILD/data/Cheats/{uid}server1", new { role = 0 });

        (string Operation, CloudError? Error)[] tries =
        [
            (Write($"server1/users/{uid}", "diamonds", 9), CloudError.Banned),
            (Write($"server1/playerdata/{uid}/forshow", "name", "B"), CloudError.Banned),
            (Write($"g1/power/{uid}server1", "value", 9), CloudError.Banned),
            (Write(Chat, "", new { msg = "B: hi", uid, server = "server1", timestamp = 1 }), CloudError.Banned),
            (Call("createGuild", new { server = 1, name = "Cheats" }), CloudError.Banned),
            (Call("sendGuildMessage", new { server = "server1", message = "hi" }), CloudError.Banned),
            (Write("GUILDRACE/data/Cheats", "banner", 3), CloudError.Banned),
            (Write("GUILDRACE/data/Cheats", "value", 0), CloudError.Banned),
            (Write($"server2/users/{uid}", "diamonds", 9), null),
            ($$"""{"kind":1,"target":"server1/users/{{uid}}"}""", null),
            (Call("getdata", new { server = 1, deviceid = "pc" }), null),
        ];
        // The eight refused tries come first and the three allowed ones last, so a refusal must
        // not stop the rest of the batch. Allowed are a write on server2, reading one's own record
        // and getdata.
        var answer = await hub.Exchange(pass.Token, string.Join(',', tries.Select(each => each.Operation)));

        Assert.Equal(tries.Select(each => each.Error), answer.Replies.Select(reply => reply.Error));
        // The last reply is that of getdata, whose timeleft is how a banned player learns of the
        // ban.
        Assert.True(answer.Replies[^1].Value!["timeleft"].Exists);
        // Checks the store as well, since a reply that says Banned does not prove that nothing was
        // written.
        Assert.Equal(0, (await Server.Get($"server1/users/{uid}/diamonds")).AsInt());
        Assert.False((await Server.Get("globalchat")).Exists);
    }

    [Fact]
    public async Task A_game_that_named_a_banned_device_is_shut_out_until_the_device_is_lifted()
    {
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("b@example.org", Password);
        var diamonds = Write($"server1/users/{pass.AccountId}", "diamonds", 9);
        await Server.Set("ban/pc", true);

        // The call that names the device comes before the write in the same batch, so the write is
        // already judged by that device.
        Task<BatchAnswer> LoadAndWrite(string device) =>
            hub.Exchange(pass.Token, $"{Call("getdata", new { server = 1, deviceid = device })},{diamonds}");

        var banned = await LoadAndWrite("pc");
        // Naming another device afterwards does not help: timeleft is still -1 and the write is
        // still refused.
        var renamed = await LoadAndWrite("other");
        await Server.Remove("ban/pc");
        // Sends the write alone, without another getdata, so lifting the device's ban must be
        // enough by itself.
        var lifted = await hub.Exchange(pass.Token, diamonds);

        Assert.Equal([null, CloudError.Banned], banned.Replies.Select(reply => reply.Error));
        Assert.Equal(-1, banned.Replies[0].Value!["timeleft"].AsInt());
        Assert.Equal([null, CloudError.Banned], renamed.Replies.Select(reply => reply.Error));
        Assert.Equal(-1, renamed.Replies[0].Value!["timeleft"].AsInt());
        Assert.Null(lifted.Replies[0].Error);
    }

    [Theory]
    [InlineData("server01")]
    [InlineData("server0001")]
    public async Task A_server_is_not_named_with_a_leading_zero(string server)
    {
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("b@example.org", Password);

        // The padded name is tried both in a path and as a call's argument. The two are refused
        // with different errors, PermissionDenied for the write and InvalidArgument for the call.
        var write = Write($"{server}/users/{pass.AccountId}", "diamonds", 9);
        var answer = await hub.Exchange(pass.Token, $"{write},{Call("getdata", new { server, deviceid = "pc" })}");

        Assert.Equal(
            [CloudError.PermissionDenied, CloudError.InvalidArgument], answer.Replies.Select(reply => reply.Error));
        // Nothing may be stored under the padded name, which would otherwise be a second place
        // beside server1.
        Assert.False((await Server.Get(server)).Exists);
    }

    [Fact]
    public async Task During_maintenance_every_write_and_call_is_refused_and_afterwards_allowed_again()
    {
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("b@example.org", Password);
        // The third operation only reads, and must be answered during maintenance too.
        var operations = string.Join(
            ',',
            Write($"server1/users/{pass.AccountId}", "diamonds", 9),
            Call("getdata", new { server = 1, deviceid = "pc" }),
            """{"kind":1,"target":"appdata/state"}""");

        await Server.Set("appdata/state", 1);
        var closed = await hub.Exchange(pass.Token, operations);
        await Server.Set("appdata/state", 0);
        // Exchange gives this batch the next number, so it counts as a new batch and not as a
        // resend of the refused one.
        var open = await hub.Exchange(pass.Token, operations);

        Assert.Equal(
            [CloudError.Maintenance, CloudError.Maintenance, null], closed.Replies.Select(reply => reply.Error));
        Assert.All(open.Replies, reply => Assert.Null(reply.Error));
    }
}
