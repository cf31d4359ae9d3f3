using Microsoft.Extensions.Time.Testing;
using Ninefold.Server.Tests.Connections;

namespace Ninefold.Server.Tests.Storage;

/// <summary>
/// Connections to the database break as they commit, and nobody can say whether they did: the answer to a commit is
/// lost on the way, or the database ends the connection and cannot tell afterwards, as one that started again cannot.
/// The work runs again, and what it left tells.
/// </summary>
public sealed class UnknownCommitTests : ServerFixture
{
    public UnknownCommitTests() => Postgres?.ForgetOutcomes();

    private FakeTimeProvider StoreTime => Time;

    // What waits to be sent has room for one large read.
    protected override ServerOptions Options => base.Options with
    {
        Database = Postgres?.Relay.ConnectionString,
        MostUnsentCharacters = 30_000,
        Features = [new TestFeature(), new HoldingFeature(StoreTime)],
    };

    [PostgresFact]
    public async Task A_batch_whose_commit_is_unknown_is_done_once_answered_and_heard_on_its_own_server()
    {
        var player = await NewPlayer();
        var watcher = Connect();
        await watcher.Accounts.SignIn("player1@example.org", Password);
        var heard = 0L;
        using var listener = watcher.At($"{RecordOf(player)}/gold").Listen(value => heard = value.AsLong());
        await watcher.Ping();

        // First it committed and the answer was lost, so its receipt answers it; then it had not committed.
        var lost = Postgres!.Relay.LoseNextCommitAnswer();
        var landed = await player.Call("earn", new { server = "server1", amount = 1 });
        Assert.True(lost.IsCompleted);
        await Eventually(() => heard == 1);

        Postgres.EndNextCommitBeforeItLands("gold");
        var unlanded = await player.Call("earn", new { server = "server1", amount = 1 });
        await Eventually(() => heard == 2);

        Assert.Equal([1, 2], [landed["gold"].AsLong(), unlanded["gold"].AsLong()]);
        Assert.Equal(2, (await Server.Get($"{RecordOf(player)}/gold")).AsLong());
    }

    [PostgresFact]
    public async Task A_sign_up_whose_commit_is_unknown_is_answered_with_its_account_and_never_as_taken()
    {
        var lost = Postgres!.Relay.LoseNextCommitAnswer();
        var landed = Connect();
        await landed.Accounts.SignUp("landed@example.org", Password);
        Assert.True(lost.IsCompleted);

        Postgres.EndNextCommitBeforeItLands("unlanded");
        var unlanded = Connect();
        await unlanded.Accounts.SignUp("unlanded@example.org", Password);

        foreach (var player in new[] { landed, unlanded })
        {
            await player.At($"{RecordOf(player)}/name").Set("mine");
            Assert.Equal("mine", (await Server.Get($"{RecordOf(player)}/name")).AsText());
        }
    }

    [PostgresFact]
    public async Task A_batch_run_again_after_an_unknown_commit_is_charged_for_what_its_answering_try_held_and_read()
    {
        var big = new string('b', 20_000);
        await Server.Set("open/big", big);
        await using var line = await RawHub.Dial(Server.Address);
        var pass = await line.SignUp("charged@example.org", Password);

        // Both tries would be 160 ms of the store, and the node read twice more than what waits to be sent may hold.
        // Its many leaves make it heavy, so that it is charged for its time at all.
        Postgres!.EndNextCommitBeforeItLands("charged");
        var answer = await line.Exchange(
            pass.Token,
            $$"""{"kind":1,"target":"open/big"},{{StoreTimeTests.Hold(80)}},{{RawHub.Write("open", "charged", 1)}},{{StoreTimeTests.Writes(pass.AccountId, "w", 120)}}""");

        Assert.All(answer.Replies, reply => Assert.Null(reply.Error));
        Assert.Equal(big, answer.Replies[0].Value!.AsText());
        Assert.Equal(1, (await Server.Get("open/charged")).AsLong());
        Assert.Equal(TimeSpan.FromMilliseconds(80), Server.Share.HeavyLane.RoundOf(Server.Share.ForToken(pass.Token)!));
    }
}
