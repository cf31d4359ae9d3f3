using Ninefold.Cloud;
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
        var pass = await hub.SignUp("a@example.org", Password);
        await Server.Set($"server1/users/{pass.AccountId}/diamonds", 2000);
        var guild = new { server = "server1", name = "Owls", description = "", banner = 0, joinType = 0 };
        await hub.Exchange(pass.Token, Call("createGuild", guild));
        var row = $"{board}/{pass.AccountId}server1";
        var honest = new { value = 7, name = "Mira", prof = 3, server = "server1", uid = pass.AccountId };
        var swollen = Enumerable.Range(0, 20_001).ToDictionary(leaf => $"n{leaf}", leaf => leaf);

        string[] refused =
        [
            Write(row, "", swollen),
            Write(row, "", new { honest.value, honest.name, junk = swollen }),
            Write(row, "value", swollen),
            Write(row, "name", new string('M', 65)),
            Write(row, "prof", "3"),
            Write(row, "uid", new { a = 1 }),
        ];
        string[] batch = [.. refused, Write(row, "", honest), Write(row, "value", 8)];
        var answer = await hub.Exchange(pass.Token, string.Join(',', batch));

        Assert.Equal(
            [.. refused.Select(_ => CloudError.PermissionDenied), null, null],
            answer.Replies.Select(reply => (CloudError?)reply.Error));
        var reader = await NewPlayer();
        var top = await reader.At(board.StartsWith("GUILDRACE", StringComparison.Ordinal) ? "GUILDRACE/data" : board)
            .OrderByChild("value").Last(50).Read();
        Assert.True(top.Exists);
        Assert.Equal(8, (await Server.Get($"{row}/value")).AsInt());
    }
}
