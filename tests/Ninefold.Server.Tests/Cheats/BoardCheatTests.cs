/*
 * Checks that a player can neither swell a row on a shared board nor hold more than a share of
 * listeners on it. RowOnBoard signs a player up and gives them a guild and a row path; the tests
 * then write to that row over a raw connection. Replies come back in the order of the operations,
 * so each is matched to its write by position. Values are read back from the server, and TopOf
 * reads the board as another player's client would.
 */
using System.Text.Json;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Tests.Connections;
using static Ninefold.Server.Tests.Connections.RawHub;

namespace Ninefold.Server.Tests.Cheats;

/// <summary>Everybody reads a board's top rows together, so no row may grow too large to be read with them.</summary>
public sealed class BoardCheatTests : ServerFixture
{
    protected override ServerOptions Options => GameOptions;

    [Theory]
    [InlineData("g1/level")]
    [InlineData("g1/tower/3")]
    [InlineData("g1/miniraces/A/2")]
    [InlineData("war/12/g1")]
    [InlineData("newarena/data/g1")]
    [InlineData("GUILDRACE/data/Owls/members")]
    public async Task A_row_holds_only_the_few_small_fields_that_the_game_writes(string board)
    {
        await using var hub = await RawHub.Dial(Server.Address);
        var (pass, row) = await RowOnBoard(hub, board);
        var honest = new { value = 7, name = "Mira", prof = 3, server = "server1", uid = pass.AccountId };
        var swollen = Enumerable.Range(0, 20_001).ToDictionary(leaf => $"n{leaf}", leaf => leaf);

        // Each write breaks one rule: an oversized row, an unknown field beside good ones, an
        // object for a number, a name of 65 characters, text for a number, and an object for the
        // uid.
        string[] refused =
        [
            Write(row, "", swollen),
            Write(row, "", new { honest.value, honest.name, junk = swollen }),
            Write(row, "value", swollen),
            Write(row, "name", new string('M', 65)),
            Write(row, "prof", "3"),
            Write(row, "uid", new { a = 1 }),
        ];
        // The good writes go last in the same batch, to show that a refusal does not stop the
        // operations after it.
        string[] batch = [.. refused, Write(row, "", honest), Write(row, "value", 8)];
        var answer = await hub.Exchange(pass.Token, string.Join(',', batch));

        Assert.Equal(
            [.. refused.Select(_ => CloudError.PermissionDenied), null, null],
            answer.Replies.Select(reply => (CloudError?)reply.Error));
        var reader = await NewPlayer();
        var top = await TopOf(reader, board).Read();
        Assert.True(top.Exists);
        Assert.Equal(8, (await Server.Get($"{row}/value")).AsInt());
    }

    [Theory]
    [InlineData("g1/level")]
    [InlineData("newarena/data/g1")]
    [InlineData("GUILDRACE/data/Owls/members")]
    public async Task A_row_swollen_change_by_change_is_refused_without_holding_up_the_board(string board)
    {
        await using var hub = await RawHub.Dial(Server.Address);
        var (pass, row) = await RowOnBoard(hub, board);
        // A small good row is stored first, so the value 7 read at the end shows that the refused
        // write left it alone.
        await hub.Exchange(pass.Token, Write(row, "", new { value = 7, name = "Mira" }));
        var honest = await NewPlayer();
        // The health check gets the same time limit as a client, so a server held up by the large
        // write fails the test.
        using var http = new HttpClient { Timeout = new CloudOptions().TimeLimit };

        // Each change alone is a number, so only the row as the changes leave it shows what they add up to.
        var changes = Enumerable.Range(0, 20_001).Select(leaf => $$"""{"path":"n{{leaf}}","value":{{leaf}}}""");
        var write = $$"""{"kind":2,"target":"{{row}}","changes":[{{string.Join(',', changes)}}]}""";
        var swelling = hub.Exchange(pass.Token, write);
        // Gives the server time to start on the large write, so that the read and the health check
        // below overlap with it.
        await Task.Delay(100);

        Assert.True((await TopOf(honest, board).Read()).Exists);
        Assert.Equal("ok", await http.GetStringAsync(new Uri(Server.Address, "healthz")));
        var refused = await swelling.WaitAsync(new CloudOptions().TimeLimit);
        Assert.Equal(CloudError.PermissionDenied, refused.Replies[0].Error);
        Assert.Equal(7, (await Server.Get($"{row}/value")).AsInt());
        // The very first change is looked for, because a refused write must keep none of its
        // changes.
        Assert.False((await Server.Get($"{row}/n0")).Exists);
    }

    [Fact]
    public async Task An_account_holds_listeners_on_a_board_only_up_to_its_share_on_all_its_connections()
    {
        await using var first = await RawHub.Dial(Server.Address);
        var pass = await first.SignUp("a@example.org", Password);
        await using var second = await RawHub.Dial(Server.Address);
        await using var third = await RawHub.Dial(Server.Address);
        // Listener numbers need to differ within one connection, while the same 128 can be used
        // again on the next.
        var board = Enumerable.Range(1, 128).Select(listener => JsonSerializer.Serialize(
            new Operation(OperationKind.Listen) { Target = "g1/level", Listener = listener }, Protocol.Json)).ToList();
        var signIn = JsonSerializer.Serialize(
            new Operation(OperationKind.SignIn) { Login = new Login("a@example.org", Password) }, Protocol.Json);

        var held = await first.Exchange(pass.Token, string.Join(',', board));
        var alsoHeld = await second.Exchange(pass.Token, string.Join(',', board));
        var restore = string.Join(',', board);
        // The third connection signs in and asks for its listeners under restore in one message,
        // so the share must hold on that path too. The first two hold 256 together, and all 128
        // asked for here are refused.
        var beyond = await third.Send($$"""{"sequence":1,"operations":[{{signIn}}],"restore":[{{restore}}]}""");

        Assert.All([.. held.Notices!, .. alsoHeld.Notices!], notice => Assert.Null(notice.Reply.Error));
        Assert.Equal(128, beyond.Notices!.Count(notice => notice.Reply.Error == CloudError.TooManyRequests));

        // A connection that closes gives its listeners back to the account.
        await first.DisposeAsync();
        await using var fourth = await RawHub.Dial(Server.Address);
        var again = await fourth.Exchange(pass.Token, board[0]);
        // The server may notice the closed connection a little later, so the listen is tried again
        // every 25 ms, up to 400 times or about ten seconds.
        for (var tries = 0; again.Notices![0].Reply.Error is not null && tries < 400; tries++)
        {
            await Task.Delay(25);
            again = await fourth.Exchange(pass.Token, board[0]);
        }

        Assert.Null(again.Notices[0].Reply.Error);
    }

    /// <summary>A player in a guild of their own, and their row on the board.</summary>
    private async Task<(Pass Pass, string Row)> RowOnBoard(RawHub hub, string board)
    {
        // The server sets the diamonds directly, before createGuild is called. The row is named by
        // the account id followed by the server, with nothing between them.
        var pass = await hub.SignUp("a@example.org", Password);
        await Server.Set($"server1/users/{pass.AccountId}/diamonds", 2000);
        var guild = new { server = "server1", name = "Owls", description = "", banner = 0, joinType = 0 };
        await hub.Exchange(pass.Token, Call("createGuild", guild));
        return (pass, $"{board}/{pass.AccountId}server1");
    }

    /// <summary>
    /// Guild race rows lie in the member list of one guild, but the race is read from
    /// GUILDRACE/data, where the guilds are ranked; the other boards are read where their rows lie.
    /// </summary>
    private static TreeQuery TopOf(CloudClient reader, string board) =>
        reader.At(board.StartsWith("GUILDRACE", StringComparison.Ordinal) ? "GUILDRACE/data" : board)
            .OrderByChild("value").Last(50);
}
