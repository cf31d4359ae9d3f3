/*
 * Checks the access rules of the server as a signed-in client meets them. The first test walks a
 * table of paths, and the others cover signed-out clients, writes to a parent, conditions on old
 * and new values, and refusals inside a frame. Clients from NewPlayer make the requests that are
 * judged, while Server.Set and Server.Get prepare and inspect the stored data directly.
 */
using Ninefold.Cloud;

namespace Ninefold.Server.Tests.Access;

public sealed class AccessTests : ServerFixture
{
    /// <summary>
    /// Reading and writing are judged apart: notes/secret may be written but not read, and a ban
    /// read but not written. ME and OTHER stand for the ids of two new players, so MEserver12
    /// becomes the id followed by server12.
    /// </summary>
    [Theory]
    [InlineData("news", true, false)]
    [InlineData("unheard/of", false, false)]
    [InlineData("", false, false)]
    [InlineData("server1/users", false, false)]
    [InlineData("server1/users/ME/level", true, true)]
    [InlineData("server1/users/OTHER", false, false)]
    [InlineData("server1/users/OTHER/level", false, false)]
    [InlineData("serverX/users/ME", false, false)]
    [InlineData("server1/users/ME/ban", true, false)]
    [InlineData("server1/users/ME/gold/below", true, false)]
    [InlineData("server1/users/ME/gift", true, false)]
    [InlineData("server1/users/ME/notes/secret", false, true)]
    [InlineData("scores/2027314/g1", true, false)]
    [InlineData("scores/2027314/g1/MEserver12/value", true, true)]
    [InlineData("scores/2027314/g1/MEserver1x/value", true, false)]
    [InlineData("scores/2027314/g1/OTHERserver1/value", true, false)]
    [InlineData("scores/2027314/g1/OTHERserver1/wins", true, true)]
    [InlineData("scores/2027314/g1/OTHERserver1/wins/below", true, false)]
    [InlineData("scores/data/g1/MEserver1", false, false)]
    [InlineData("scores/2027314/guild/MEserver1", false, false)]
    [InlineData("rooms/hall", false, true)]
    [InlineData("rooms/vault", false, false)]
    public async Task The_strictest_rule_decides_and_no_rule_means_no(string pattern, bool reads, bool writes)
    {
        var (me, other) = (await NewPlayer(), await NewPlayer());
        var path = pattern.Replace("ME", me.Accounts.AccountId).Replace("OTHER", other.Accounts.AccountId);

        Assert.Equal(reads, await IsAllowed(me.At(path).Read()));
        Assert.Equal(writes, await IsAllowed(me.At(path).Set(path == "" ? null : 1)));
    }

    [Fact]
    public async Task A_client_that_is_not_signed_in_gets_only_what_is_public()
    {
        var player = await NewPlayer();

        // The write is made while signed in and awaited only after SignOut. It must still succeed,
        // as it belongs to the sign-in it was made under.
        var lastWrite = player.At("open/mine").Set(1);
        player.Accounts.SignOut();

        await lastWrite;
        Assert.Null(player.Accounts.AccountId);
        Assert.Equal("Welcome", (await player.At("news/title").Read()).AsText());
        await Fails(CloudError.NotSignedIn, player.At("open").OrderByKey().First(1).Read());
        await Fails(CloudError.NotSignedIn, player.At("chat/line").Set(new { uid = "" }));
    }

    [Fact]
    public async Task A_parent_is_no_way_round_a_childs_rule()
    {
        var player = await NewPlayer();
        var record = player.At(RecordOf(player));
        // The server writes this itself, because a client may not set ban or gift.
        await Server.Set(RecordOf(player), new { ban = 0, gift = 5, notes = new { secret = "x" } });

        // Each of these touches a protected child through its parent: it would drop or replace the
        // ban, add gold, change the gift, or reveal the secret in a read or a query.
        await Fails(CloudError.PermissionDenied, record.Remove());
        await Fails(CloudError.PermissionDenied, record.Set("flat"));
        await Fails(CloudError.PermissionDenied, record.Set(new { ban = 0, gold = 9 }));
        await Fails(CloudError.PermissionDenied, record.Set(new { ban = 0, gift = 6 }));
        await Fails(CloudError.PermissionDenied, record.Read());
        await Fails(CloudError.PermissionDenied, record.OrderByKey().Last(1).Read());
        // This one passes because the ban keeps its value, level is the player's to write, and
        // leaving out gift and notes is allowed. With the secret gone, the whole record can be
        // read below.
        await record.Set(new { ban = 0, level = 2 });

        Assert.Equal("""{"ban":0,"level":2}""", (await record.Read()).ToString());
    }

    [Fact]
    public async Task Conditions_see_the_stored_value_and_the_whole_proposed_one()
    {
        var player = await NewPlayer();
        var uid = player.Accounts.AccountId;

        await Fails(CloudError.PermissionDenied, player.At("chat/forged").Set(new { uid = "someone" }));
        // Both children arrive in one update, so the condition sees the text together with its
        // uid. Once stored, the line is closed even to its writer.
        await player.At("chat/line").Update(new Dictionary<string, object?> { ["text"] = "hi", ["uid"] = uid });
        await Fails(CloudError.PermissionDenied, player.At("chat/line/text").Set("edited"));

        var wins = player.At("scores/1/g1/someoneserver1/wins");
        // A missing value reads as 0, so this proposes 1 and passes. The next proposes 1 + 2 = 3,
        // which is more than one step up and is refused.
        await wins.Transact(old => old.AsInt() + 1);
        await Fails(CloudError.PermissionDenied, wins.Transact(old => old.AsInt() + 2));
    }

    [Fact]
    public async Task A_refused_write_is_reported_and_sinks_its_own_update_but_not_its_frame()
    {
        var player = await NewPlayer(new CloudOptions());
        var record = player.At(RecordOf(player));
        var reported = new TaskCompletionSource<string>();
        player.WriteRefused += (path, _) => reported.SetResult(path);

        // The three writes are left unawaited so that they can travel in one frame, which Drain
        // then sees through.
        _ = record.Child("before").Set(1);
        // The player may write level but not gold, and an update stands or falls as a whole, so
        // level is missing from the result too.
        var refused = record.Update(new Dictionary<string, object?> { ["level"] = 9, ["gold"] = 9 });
        _ = record.Child("after").Set(2);
        await player.Drain();

        await Fails(CloudError.PermissionDenied, refused);
        Assert.Equal(RecordOf(player), await reported.Task);
        // Children come out in key order, not in the order they were written.
        Assert.Equal("""{"after":2,"before":1}""", (await Server.Get(RecordOf(player))).ToString());
    }
}
