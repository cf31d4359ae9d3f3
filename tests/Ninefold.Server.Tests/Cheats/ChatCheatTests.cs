/*
 * Checks what the server lets into player names and chat: a name held by one player of a server is
 * closed to others there, a line may not be dated far ahead, and each chat takes lines at a
 * limited pace. Players write through the ordinary client or a raw connection, while Server.Set
 * prepares data directly. The fixture's clock stands still between calls to Time.Advance, so dates
 * and pauses are exact.
 */
using System.Text.Json;
using Ninefold.Cloud;
using Ninefold.Game.Guilds;
using Ninefold.Server.Tests.Connections;
using static Ninefold.Server.Tests.Connections.RawHub;

namespace Ninefold.Server.Tests.Cheats;

/// <summary>A chat line says who sent it and when, so neither a borrowed name nor a far date may pass.</summary>
public sealed class ChatCheatTests : ServerFixture
{
    protected override ServerOptions Options => GameOptions;

    [Theory]
    [InlineData("Mira", false)]
    [InlineData(" mIRA  ", false)]
    [InlineData("Mira II", true)]
    public async Task A_name_that_another_player_of_the_server_holds_is_refused(string name, bool isAllowed)
    {
        // Two servers are set up because the test also writes a name on server2.
        await Server.Set("appdata/maxserverz", 2);
        var (holder, other) = (await NewPlayer(), await NewPlayer());
        await holder.At(NameOf(holder)).Set("Mira");

        // Names are compared without regard to case or outer spaces, so " mIRA  " is the same as
        // "Mira" and "Mira II" is not.
        Assert.Equal(isAllowed, await IsAllowed(other.At(NameOf(other)).Set(name)));
        // The same name inside a write of the whole record must get the same answer, or writing
        // one level higher would avoid the check.
        Assert.Equal(isAllowed, await IsAllowed(other.At($"server1/playerdata/{other.Accounts.AccountId}")
            .Set(new { forshow = new { name, level = 1 } })));
        Assert.True(await IsAllowed(other.At(NameOf(other).Replace("server1", "server2")).Set(name)));
        // The holder may respell their own name, as the claim on it is theirs.
        Assert.True(await IsAllowed(holder.At(NameOf(holder)).Set("MIRA")));
    }

    [Fact]
    public async Task A_name_is_free_again_once_its_holder_is_renamed_and_names_given_earlier_are_held_too()
    {
        var (holder, other) = (await NewPlayer(), await NewPlayer());
        await holder.At(NameOf(holder)).Set("Mira");
        await holder.At(NameOf(holder)).Set("Nora");
        Assert.True(await IsAllowed(other.At(NameOf(other)).Set("mira")));

        // A name that an older server stored, before names were claimed, is claimed at the next start.
        await Server.Set(NameOf(holder), "Vex");
        // Removing the claims leaves the stored name without one, so it can be refused below only
        // if the restart claims it again from the player's data.
        await Server.Remove("names");
        await Restart();
        var late = await NewPlayer();
        Assert.False(await IsAllowed(late.At(NameOf(late)).Set("vex")));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(25, true)]
    [InlineData(-59 * 60, true)]
    [InlineData(35, false)]
    [InlineData(59 * 60, false)]
    public async Task A_line_is_dated_no_more_than_seconds_ahead_of_the_servers_clock(int secondsAhead, bool isAllowed)
    {
        var player = await NewPlayer();
        await player.At(NameOf(player)).Set("Mira");
        // One date serves both the key and the timestamp, so they agree and the distance from the
        // server's clock is all that varies. The cases put the limit between 25 and 35 seconds
        // ahead, while a line nearly an hour old passes.
        var date = Time.GetUtcNow().AddSeconds(secondsAhead);
        var line = new
        {
            uid = player.Accounts.AccountId,
            msg = "Mira: hello",
            pic = 1,
            server = "server1",
            timestamp = date.ToUnixTimeMilliseconds(),
        };

        Assert.Equal(isAllowed, await IsAllowed(player.At($"globalchat/{PushKeys.After(null, date)}").Set(line)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(4)]
    public async Task One_account_posts_a_few_lines_at_once_and_then_one_every_few_seconds_in_either_chat(int? leeway)
    {
        if (leeway is { } set)
        {
            await Restart(Options with { Settings = new Dictionary<string, string?> { ["Chat:Leeway"] = $"{set}" } });
        }

        // The server lets two lines more than the game's burst through by default, for lines held up on the way.
        var burst = ChatPace.Burst + (leeway ?? 2);
        // Spells the expected outcome as letters: Passed(5, 3) is "yyynn", the first lines through
        // and the rest refused.
        string Passed(int lines, int passed) => new string('y', passed) + new string('n', lines - passed);

        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("quick@example.org", Password);
        var uid = pass.AccountId;
        await Server.Set($"server1/playerdata/{uid}/forshow/name", "Mira");
        await Server.Set($"server1/users/{uid}/diamonds", 2000);
        var guild = new { server = "server1", name = "Owls", description = "", banner = 0, joinType = 0 };
        await hub.Exchange(pass.Token, Call("createGuild", guild));
        // Kept across all changes so that each key is made to follow the one before it, even while
        // the clock stands still.
        string? key = null;
        string Change() => $$"""{"path":"{{key = PushKeys.After(key, Time.GetUtcNow())}}","value":{{JsonSerializer.Serialize(new
        {
            uid,
            msg = "Mira: hi",
            pic = 1,
            server = "server1",
            timestamp = Time.GetUtcNow().ToUnixTimeMilliseconds(),
        })}}}""";
        // Puts all the lines into one write, unlike Post, which sends one write for each line.
        string Lines(int count) =>
            $$"""{"kind":2,"target":"globalchat","changes":[{{string.Join(',', Enumerable.Range(0, count).Select(_ => Change()))}}]}""";
        var message = Call("sendGuildMessage", new { server = "server1", message = "hi" });
        async Task<string> Post(int lines)
        {
            var sent = Enumerable.Range(0, lines).Select(_ => Lines(1)).Concat(Enumerable.Repeat(message, lines));
            var replies = (await hub.Exchange(pass.Token, string.Join(',', sent))).Replies;
            // The two chats refuse differently: a write carries an error, while the guild call
            // returns a value whose IsSuccess is false.
            return string.Concat(replies.Take(lines).Select(reply => reply.Error is null ? "y" : "n"))
                + " " + string.Concat(replies.Skip(lines).Select(reply => reply.Value!.IsSuccess ? "y" : "n"));
        }

        Assert.Equal($"{Passed(20, burst)} {Passed(20, burst)}", await Post(20));
        // One interval earns back a single line in each chat, so of two sent the first passes.
        Time.Advance(TimeSpan.FromMilliseconds(ChatPace.IntervalMilliseconds));
        Assert.Equal("yn yn", await Post(2));
        Time.Advance(TimeSpan.FromMinutes(1));
        // A whole minute refills the allowance but does not raise it above the burst, so the one
        // line more is refused.
        Assert.Equal($"{Passed(burst + 1, burst)} {Passed(burst + 1, burst)}", await Post(burst + 1));

        // Two lines in one write would pay for one.
        Time.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(CloudError.PermissionDenied, (await hub.Exchange(pass.Token, Lines(2))).Replies[0].Error);
        // The lines let through were the burst, then one, then the burst again; the refused write
        // of two adds none.
        Assert.Equal((2 * burst) + 1, (await Server.Get("globalchat")).Children.Count);
        Assert.Equal((2 * burst) + 1, (await Server.Get("GUILD/messages/Owls")).Children.Count);
    }

    private static string NameOf(CloudClient player) => $"server1/playerdata/{player.Accounts.AccountId}/forshow/name";
}
