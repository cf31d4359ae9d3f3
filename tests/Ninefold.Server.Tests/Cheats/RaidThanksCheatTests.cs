/*
 * Puts a lender and a borrower in one guild and has the borrower leave thank-you notes in the
 * lender's box through hand-written hub messages. The writes try notes without a lend, two notes
 * for one lend, and a usage record cleared so as to lend again. Error replies show which writes
 * were taken, and the number of notes in the box confirms it. The last part moves the clock on a
 * day and signs in again before it repeats the lend.
 */
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Tests.Connections;
using static Ninefold.Server.Tests.Connections.RawHub;

namespace Ninefold.Server.Tests.Cheats;

/// <summary>Each thank-you note is worth energy to its owner, so one stands for a lend that happened, one for each.</summary>
public sealed class RaidThanksCheatTests : ServerFixture
{
    protected override ServerOptions Options => GameOptions;

    [Fact]
    public async Task A_mate_leaves_one_note_a_day_for_each_lend_however_the_batch_is_made()
    {
        await using var lending = await RawHub.Dial(Server.Address);
        await using var borrowing = await RawHub.Dial(Server.Address);
        var lender = await lending.SignUp("a@example.org", Password);
        var borrower = await borrowing.SignUp("b@example.org", Password);
        var token = borrower.Token;
        await Server.Set($"server1/users/{lender.AccountId}/diamonds", 2000);
        var guild = new { server = 1, name = "Owls", description = "", banner = 0, joinType = 0 };
        await lending.Exchange(lender.Token, Call("createGuild", guild));
        await borrowing.Exchange(borrower.Token, Call("joinGuild", new { server = 1, name = "Owls" }));
        // The lender's box receives the notes; the borrower's usage record holds the lends, keyed
        // by lender.
        var (box, usage) = ($"raid/helps/{lender.AccountId}server1", $"raidHelpUsage/{borrower.AccountId}server1");
        string Note(int key) => $$$"""{"path":"{{{box}}}/n{{{key}}}","value":{"name":"B","pic":1,"timestamp":1}}""";
        var lend = $$"""{"path":"{{usage}}/{{lender.AccountId}}server1","value":true}""";
        var clear = $$$"""{"path":"{{{usage}}}","value":{}}""";
        // Changes passed together form one write, so a lend and its note are judged together. This
        // local function hides the Write imported from RawHub.
        string Write(params string[] changes) =>
            $$"""{"kind":2,"target":"","changes":[{{string.Join(',', changes)}}]}""";
        // Reads token at each call, so the token assigned after the second sign-in is used from
        // then on.
        async Task<IEnumerable<CloudError?>> Send(IEnumerable<string> writes) =>
            (await borrowing.Exchange(token, string.Join(',', writes))).Replies.Select(reply => reply.Error);

        var notesAlone = Enumerable.Range(0, 999).Select(key => Write(Note(key)));
        var clearAndLendAgain =
            Enumerable.Range(0, 3).SelectMany(key => (string[])[Write(clear), Write(lend, Note(key))]);

        Assert.All(
            await Send([.. notesAlone, Write([.. Enumerable.Range(0, 2000).Select(Note)])]),
            error => Assert.Equal(CloudError.PermissionDenied, error));
        Assert.Equal([CloudError.PermissionDenied], await Send([Write(lend, Note(1), Note(2))]));
        // Clearing the usage goes through each time, but it does not bring the lend back: the
        // first lend passes and the next two are refused.
        Assert.Equal(
            [null, null, null, CloudError.PermissionDenied, null, CloudError.PermissionDenied],
            await Send(clearAndLendAgain));
        Assert.Single((await Server.Get(box)).Children);

        Time.Advance(TimeSpan.FromDays(1));
        var signIn = RawHub.Account(OperationKind.SignIn, "b@example.org", Password);
        token = (await borrowing.Exchange(null, signIn)).Replies[0].Pass!.Token;
        Assert.Equal([null, null], await Send([Write(clear), Write(lend, Note(7))]));
        // Notes n0 from the first day and n7 from the second.
        Assert.Equal(2, (await Server.Get(box)).Children.Count);
    }
}
