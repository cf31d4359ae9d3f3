/*
 * Has a relay between server and database end a connection as its commit lands, then checks that
 * the client still gets a success and that listeners hear the change. Each round arms the relay,
 * makes one request and confirms that the relay acted.
 */
using Ninefold.Cloud;

namespace Ninefold.Server.Tests.Storage;

/// <summary>
/// The database ends connections as they commit, which it may do after the commit: what was done must be told so.
/// </summary>
public sealed class EndedCommitTests : ServerFixture
{
    /// <summary>
    /// The server must connect through the relay, or there would be no commit for it to cut.
    /// </summary>
    protected override ServerOptions Options => base.Options with { Database = Postgres?.Relay.ConnectionString };

    [PostgresFact]
    public async Task A_write_whose_connection_ended_as_it_committed_is_heard_on_its_own_server()
    {
        var writer = await NewPlayer();
        var heard = 0;
        using var listener = (await NewPlayer()).At("open/ended").Listen(value => heard = value.AsInt());
        await writer.Ping();

        for (var round = 1; round <= 3; round++)
        {
            var ended = Postgres!.Relay.EndNextCommitAsItLands();
            await writer.At("open/ended").Set(round);
            // Without this, a round in which no connection was ended would pass too.
            Assert.True(ended.IsCompleted);
            await Eventually(() => heard == round);
        }
    }

    [PostgresFact]
    public async Task A_sign_up_whose_connection_ended_as_it_committed_is_answered_with_its_account()
    {
        for (var round = 1; round <= 3; round++)
        {
            // Connect leaves the client without an account, so the sign-up below is the commit
            // that gets cut.
            var player = Connect();
            var ended = Postgres!.Relay.EndNextCommitAsItLands();
            await player.Accounts.SignUp($"ended{round}@example.org", Password);
            Assert.True(ended.IsCompleted);
            await player.At($"open/signed{round}").Set(round);
        }
    }
}
