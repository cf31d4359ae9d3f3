namespace Ninefold.Server.Tests.Storage;

/// <summary>
/// Connections to the database break as they commit, and nobody can say whether they did: the answer to a commit is
/// lost on the way, or the database ends the connection and cannot tell afterwards, as one that started again cannot.
/// The work runs again, and what it left tells.
/// </summary>
public sealed class UnknownCommitTests : ServerFixture
{
    public UnknownCommitTests() => Postgres?.ForgetOutcomes();

    protected override ServerOptions Options => base.Options with { Database = Postgres?.Relay.ConnectionString };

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
}
