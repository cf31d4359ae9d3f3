/*
 * Checks what the server does with batch numbers that are repeated, reused or out of order within
 * one sign-in. RawHub lets a test choose the number of each batch, which is how it can send an old
 * one again or skip ahead. The replies are then compared with the stored values, to tell a batch
 * that ran from one that was only answered.
 */
using Ninefold.Cloud;
using Ninefold.Server.Accounts;

namespace Ninefold.Server.Tests.Connections;

/// <summary>Batch numbers that a modified client makes up, on one sign-in over several connections.</summary>
public sealed class ReceiptTests : ServerFixture
{
    [Fact]
    public async Task A_batch_that_is_not_run_is_refused_and_never_answered_done()
    {
        await using var first = await RawHub.Dial(Server.Address);
        await using var second = await RawHub.Dial(Server.Address);
        var token = (await first.SignUp("a@b.c", Password)).Token;
        // Number 5 is now the highest that has run, and the cases below are measured against it.
        Assert.Null((await first.Exchange(token, Set("a"), sequence: 5)).Replies[0].Error);

        (RawHub Hub, string Key, long Sequence)[] unrun =
        [
            (second, "lower", 3),
            (second, "same-number-other-write", 5),
            (first, "read-and-write", 4),
        ];
        // Number 3 is too low on another connection, 5 is taken by a different write, and 4 is too
        // low on the connection that sent 5. The added read must be refused along with the write,
        // so no part of such a batch is answered as if it had run.
        foreach (var (hub, key, sequence) in unrun)
        {
            var answer = await hub.Exchange(token, Set(key) + """,{"kind":1,"target":"open"}""", sequence);
            Assert.All(answer.Replies, reply => Assert.Equal(CloudError.InvalidArgument, reply.Error));
        }

        // The largest possible number is accepted, and from then on 6 is too low, even on the
        // first connection, whose own last number was 5.
        Assert.Null((await second.Exchange(token, Set("highest"), sequence: long.MaxValue)).Replies[0].Error);
        var after = await first.Exchange(token, Set("after"), sequence: 6);

        Assert.Equal(CloudError.InvalidArgument, after.Replies[0].Error);
        Assert.Equal(["a", "highest"], (await Server.Get("open")).Children.Select(child => child.Key));
    }

    [Fact]
    public async Task The_same_batch_sent_again_is_answered_as_before_without_running_twice()
    {
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("a@b.c", Password);
        const string Earn = """{"kind":4,"target":"earn","value":{"server":1,"amount":10}}""";

        // The last resend lacks the call, as the game's client sends one whose caller has stopped waiting.
        foreach (var operation in new[] { Earn, Earn, """{"kind":0}""" })
        {
            // The same number goes out three times. The last batch has a different second
            // operation and is still answered without error, and gold stays at 10 where a second
            // run would make it 20.
            var answer = await hub.Exchange(pass.Token, Set("a") + "," + operation, sequence: 2);
            Assert.All(answer.Replies, reply => Assert.Null(reply.Error));
        }

        Assert.Equal(10, (await Server.Get($"server1/users/{pass.AccountId}/gold")).AsInt());
    }

    [Fact]
    public async Task A_call_that_changed_nothing_is_not_kept_but_answered_afresh_when_sent_again()
    {
        await Server.Set("news/list", Enumerable.Range(0, 2000).ToArray());
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("a@b.c", Password);
        const string Load = """{"kind":4,"target":"load","value":{"server":1}}""";
        const string Earn = """{"kind":4,"target":"earn","value":{"server":1,"amount":10}}""";
        // The replies follow this order, so Replies[1] and Replies[3] are the loads and Replies[2]
        // is the call that earns.
        var batch = string.Join(',', Set("a"), Load, Earn, Load);

        var first = await hub.Exchange(pass.Token, batch, sequence: 2);
        // Changed between the two sends, so a load that is run afresh gives itself away by the new
        // title, while the earned gold must stay at 10.
        await Server.Set("news/title", "Later");
        var again = await hub.Exchange(pass.Token, batch, sequence: 2);

        var titles = new[] { first, again }.Select(answer => answer.Replies[3].Value!["title"].AsText());
        Assert.Equal(["Welcome", "Later"], titles);
        Assert.Equal(2000, again.Replies[1].Value!["list"].Children.Count);
        Assert.Equal(10, again.Replies[2].Value!["gold"].AsInt());
        Assert.Equal(10, (await Server.Get($"server1/users/{pass.AccountId}/gold")).AsInt());
        var receipt = await Server.Run(tree => tree.Store.Get(AccountBook.KeysRead(pass.Token)[1]));
        // A spelled-out list of 2000 numbers would not fit into 1000, so the loads' answers cannot
        // have been kept in full.
        Assert.InRange(receipt!.Length, 1, 1000);
    }

    private static string Set(string key) =>
        $$"""{"kind":2,"target":"open","changes":[{"path":"{{key}}","value":1}]}""";
}
