/*
 * Sends the hub hand-written JSON and checks what comes back, what is stored and what is logged.
 * Most tests dial a RawHub, sign up where a token is needed, exchange operations as text and then
 * look past the hub, at the store through Server.Get or at a bystander's connection. Tests that
 * read the log restart the server with a Transcript before they dial, so that the connection under
 * test is logged there. The last test blocks the store and watches its private queue through
 * QueueOf, so that a connection closes exactly while its batch waits.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Reflection;
using System.Text;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Logging;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Storage;

namespace Ninefold.Server.Tests.Connections;

/// <summary>Talks to the hub directly, past the checks that the game's own client makes.</summary>
public sealed class HostileClientTests : ServerFixture
{
    /// <summary>
    /// Well formed by itself, so where it is refused the cause is the token or what is sent beside
    /// it.
    /// </summary>
    private const string Write = """{"kind":2,"target":"open","changes":[{"path":"x","value":1}]}""";

    [Theory]
    [InlineData("""{"kind":2,"target":"open/a.b","changes":[{"path":"","value":1}]}""")]
    [InlineData("""{"kind":2,"target":"open","changes":[{"path":"x","value":1},{"path":"../news","value":1}]}""")]
    [InlineData("""{"kind":2,"target":"open","changes":[{"path":"","value":{"a\u0001b":1}}]}""")]
    [InlineData("""{"kind":2,"target":"open","changes":[{"path":"","value":1e999}]}""")]
    [InlineData("""{"kind":2,"target":"open"}""")]
    [InlineData("""{"kind":1,"target":"open","query":{"orderBy":"a#b"}}""")]
    [InlineData("""{"kind":1,"target":"open","query":{"limit":-1}}""")]
    [InlineData("""{"kind":4,"target":"earn","value":"text"}""")]
    [InlineData("""{"kind":55}""")]
    [InlineData("""{"kind":101}""")]
    public async Task A_bad_operation_gets_its_own_error_and_changes_nothing(string operation)
    {
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("a@b.c", Password);

        // The read added behind the bad operation must still be answered without an error, which
        // shows that one refusal does not end the batch.
        var answer = await hub.Exchange(pass.Token, operation + """,{"kind":1,"target":"open"}""");

        Assert.Equal([CloudError.InvalidArgument, null], answer.Replies.Select(reply => reply.Error));
        // One case pairs a good change to x with a bad path; finding nothing at open shows that
        // such an operation is refused whole, not change by change.
        Assert.False((await Server.Get("open")).Exists);
    }

    [Theory]
    [InlineData("""{"kind":1e3,"target":"open"}""")]
    [InlineData("""{"kind":2,"target":"open","changes":[{"path":"y","value":"\ud800"}]}""")]
    [InlineData("""{"kind":1,"target":"op\udc00en"}""")]
    public async Task A_batch_that_cannot_be_read_is_answered_refused_for_each_operation(string operation)
    {
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("a@b.c", Password);
        // Two refusals for two operations: the good write goes down with the one that cannot be
        // read, unlike a merely bad operation, which fails alone.
        string[] refused = [nameof(CloudError.InvalidArgument), nameof(CloudError.InvalidArgument)];

        var answer = await RawHub.SendSpelled(
            Server.Address, $$"""{"sequence":9,"token":"{{pass.Token}}","operations":[{{Write}},{{operation}}]}""");
        // Both writes are good here, so only the token can be the cause. The raw string keeps the
        // backslash, and the lone surrogate travels as a JSON escape.
        var unsigned = await RawHub.SendSpelled(
            Server.Address, $$"""{"sequence":9,"token":"\udfff","operations":[{{Write}},{{Write}}]}""");

        Assert.Equal(refused, answer.Replies.Select(reply => $"{reply.Error}"));
        Assert.Equal(refused, unsigned.Replies.Select(reply => $"{reply.Error}"));
        Assert.False((await Server.Get("open")).Exists);
    }

    [Fact]
    public async Task Malformed_frames_harm_no_other_connection()
    {
        var bystander = await NewPlayer();
        await using var hub = await RawHub.Dial(Server.Address);
        // The four go over one connection, so each answer also shows that the batch before it did
        // not close the line.
        foreach (var operations in new[] { "null", "7", """{"target":null}""", """{"changes":[null]}""" })
        {
            Assert.All((await hub.Exchange(null, operations)).Replies, reply => Assert.Equal(CloudError.InvalidArgument, reply.Error));
        }

        // The token alone has as many characters as TreeLimits.MessageBytes, so the JSON around it
        // takes the message past that size, and the exchange must fail.
        await Assert.ThrowsAnyAsync<Exception>(() => hub.Exchange(new string('x', TreeLimits.MessageBytes), Write));
        using var socket = new ClientWebSocket();
        await socket.ConnectAsync(new Uri($"ws://{Server.Address.Authority}/{Protocol.HubPath}"), default);
        // SignalR ends a JSON message with the character 1e. With it, the braces count as a whole
        // first message, where the handshake belongs, and not as the start of a longer one.
        await socket.SendAsync(Encoding.UTF8.GetBytes("}{\u001e"), WebSocketMessageType.Text, true, default);

        // The bystander connected before all of this, so its write goes through only if its own
        // line and the server still work.
        await bystander.At("open/fine").Set(true);
    }

    [Fact]
    public async Task Only_a_live_token_is_honoured_and_no_secret_is_ever_logged()
    {
        using var log = new Transcript();
        // Trace is the lowest level, so the search for secrets below covers the most detailed
        // lines too.
        await Restart(Options with { Logging = logging => logging.SetMinimumLevel(LogLevel.Trace).AddProvider(log) });
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("a@b.c", Password);

        // An altered token, the renewal secret and the account's id: none may stand in for the
        // token itself.
        foreach (var forged in new[] { pass.Token + "x", pass.Renewal, pass.AccountId })
        {
            Assert.Equal(CloudError.NotSignedIn, (await hub.Exchange(forged, Write)).Replies[0].Error);
        }

        Time.Advance(TimeSpan.FromHours(1));
        Assert.True((await hub.Exchange(pass.Token, Write)).TokenExpired);
        // Sent before the renewal secret is tried, which must then bring an error and no pass.
        await hub.Exchange(pass.Token, """{"kind":102}""");
        var renewed = await hub.Exchange(null, $$$"""{"kind":103,"login":{"secret":"{{{pass.Renewal}}}"}}""");

        Assert.Equal(CloudError.NotSignedIn, renewed.Replies[0].Error);
        Assert.Null(renewed.Replies[0].Pass);
        Assert.False((await Server.Get("open")).Exists);
        // Guards the next check: an empty log would hold no secret either.
        Assert.Contains(log.Lines, line => line.Contains(Protocol.Exchange));
        Assert.DoesNotContain(log.Lines, line => new[] { Password, pass.Token, pass.Renewal }.Any(line.Contains));
    }

    [Fact]
    public async Task A_flood_of_malformed_batches_is_answered_in_turn_and_logged_as_one_line()
    {
        using var log = new Transcript();
        await Restart(Options with { Logging = logging => logging.AddProvider(log) });
        await using var hub = await RawHub.Dial(Server.Address);

        for (var batch = 0; batch < 200; batch++)
        {
            var answer = await hub.Exchange(null, batch % 2 == 0 ? "null" : "7");
            Assert.All(answer.Replies, reply => Assert.Equal(CloudError.InvalidArgument, reply.Error));
        }

        // Two hundred refused batches may leave one line between them, so a client cannot fill the
        // log by repeating itself.
        Assert.Single(log.Lines, line => line.Contains("refused", StringComparison.Ordinal));
        // The word "at" between spaces marks the frames of a .NET stack trace, so none may be
        // logged.
        Assert.DoesNotContain(log.Lines, line => line.Contains(" at ", StringComparison.Ordinal));
    }
    [Fact]
    public async Task A_connection_that_closes_while_its_batch_waits_for_the_store_leaves_no_fault_in_the_log()
    {
        using var log = new Transcript();
        // SQLite takes work in turn, so that work waiting for the store can be seen in its queue.
        await Restart(
            Options with { Database = null, MostConnections = 4, Logging = logging => logging.AddProvider(log) });
        // This is the live queue, not a copy, so its Count can be polled while the server works.
        var waiting = QueueOf(Server);
        using var hold = new ManualResetEventSlim();
        var held = new TaskCompletionSource();
        // Occupies the store until hold is set, or for 30 seconds at most, so a failing test
        // cannot block it for good. Waiting for held makes sure this work is already running, and
        // that the one item awaited in the queue later is the sign-up.
        var holding = Server.Run(_ =>
        {
            held.SetResult();
            return hold.Wait(TimeSpan.FromSeconds(30));
        });
        await held.Task;
        await using var hub = await RawHub.Dial(Server.Address);

        // One connection of four may wait to sign in, so the next closes it.
        _ = hub.Exchange(null, RawHub.Account(OperationKind.SignUp, "gone@example.org", Password));
        // The sign-up must be queued before the newcomer dials; otherwise its connection could
        // close before its batch had reached the store.
        await Eventually(() => waiting.Count == 1);
        await using var newcomer = await RawHub.Dial(Server.Address);
        // A count of one means that the first connection is gone and only the newcomer is held.
        // Only then is the store released, to run work whose sender has left.
        await Eventually(() => Server.Doorman.Held.Connections == 1);
        hold.Set();
        await holding;

        // The store takes work in turn, yet on a busy machine the sign-up's password may still be hashing.
        var player = Connect();
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        // Only wrong credentials are tried again; another error, or 30 seconds without success,
        // ends the test. Getting in proves that the sign-up was carried out although its
        // connection had closed.
        for (var isSignedIn = false; !isSignedIn;)
        {
            try
            {
                await player.Accounts.SignIn("gone@example.org", Password);
                isSignedIn = true;
            }
            catch (CloudException wrong) when (wrong.Error == CloudError.WrongCredentials)
            {
                await Task.Delay(10, patience.Token);
            }
        }

        // A fault that is never logged cannot be waited for, so a late one gets a moment to show
        // up.
        await Task.Delay(200);
        Assert.DoesNotContain(log.Lines, line => line.Contains("Exception", StringComparison.Ordinal));
    }

    /// <summary>The work that waits for the server's store to take it.</summary>
    private static ICollection QueueOf(GameServer server)
    {
        const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;
        // Finds a private field by its type, not its name. Single throws when no field or more
        // than one fits, so a change to the server's fields fails here and does not yield the
        // wrong queue.
        object Field(object owner, Func<Type, bool> isOfType) =>
            owner.GetType().GetFields(Private).Single(field => isOfType(field.FieldType)).GetValue(owner)!;
        // The data folder holds the store it opened.
        var store = Field(Field(server, type => type == typeof(World)), type => type == typeof(IStore));
        while (store is not SqliteStore) store = Field(store, type => type == typeof(IStore));
        // By now the loop has unwrapped each store that holds another, down to the SqliteStore
        // that owns the groups.
        var groups = Field(store, type => type == typeof(CommitGroups));
        // Compares the open generic type, so the kind of item queued need not be named.
        return (ICollection)Field(groups, type =>
            type.IsGenericType && type.GetGenericTypeDefinition() == typeof(BlockingCollection<>));
    }
}
