/*
 * Sends names and chat lines over raw hub connections and checks, reply by reply, which of them
 * the server takes. In one test a player holds a name while a second account tries to copy it,
 * first as its own name and then at the head of a chat line. The other counts the entries under
 * names/server1 to show that a player who is renamed keeps one claim at a time. Both sign up over
 * the hub first, because the later writes carry the token from that pass.
 */
using Ninefold.Cloud;
using Ninefold.Server.Tests.Connections;
using static Ninefold.Server.Tests.Connections.RawHub;

namespace Ninefold.Server.Tests.Cheats;

/// <summary>A public name is what the game's own name box can give, and a look-alike counts as the name it copies.</summary>
public sealed class NameCheatTests : ServerFixture
{
    protected override ServerOptions Options => GameOptions;

    [Fact]
    public async Task No_look_alike_of_a_name_is_given_and_so_no_chat_line_under_one()
    {
        var holder = await NewPlayer();
        await holder.At($"server1/playerdata/{holder.Accounts.AccountId}/forshow/name").Set("Hanad00b");
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("cheat@example.org", Password);
        var name = $"server1/playerdata/{pass.AccountId}/forshow";
        string[] alike =
        [
            "HANAD00B", "\u0397anad00b", "H\u0430nad00b", "Hanad00b\u200B", "Hanad\u000000b", "\u202EHanad00b",
            "Hana\nd00b", "\uFF28anad00b", "\U0001D407anad00b", "Hanad00b\uFEFF", new string('H', 60_000), " ",
        ];
        string[] sound = ["Hanad00b II", "Ünal", "Анна", "Δήμητρα", "שרה J"];

        var writes = alike.Concat(sound).Select(value => Write(name, "name", value));
        var answer = await hub.Exchange(pass.Token, string.Join(',', writes));

        // Replies are matched to writes by position: twelve refusals for the look-alikes, then
        // five writes without an error.
        Assert.Equal(
            [.. alike.Select(_ => (CloudError?)CloudError.PermissionDenied), .. sound.Select(_ => (CloudError?)null)],
            answer.Replies.Select(reply => reply.Error));
        var line = new { uid = pass.AccountId, msg = "\u0397anad00b: hi", pic = 1, server = "server1", timestamp = 1 };
        var chat = await hub.Exchange(pass.Token, Write("globalchat/-Nfirst", "", line));
        Assert.Equal(CloudError.PermissionDenied, chat.Replies[0].Error);
    }

    [Fact]
    public async Task A_rename_lets_the_old_name_go_however_often_a_player_is_renamed()
    {
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("renamer@example.org", Password);
        var forshow = $"server1/playerdata/{pass.AccountId}/forshow";
        // Counted after the sign-up, so that Claims gives just what this test adds to the names
        // already there.
        var seeded = (await Server.Get("names/server1")).Children.Count;
        async Task<int> Claims() => (await Server.Get("names/server1")).Children.Count - seeded;

        var renames = await hub.Exchange(pass.Token, string.Join(',', Enumerable.Range(0, 300).Select(i =>
            Write(forshow, "name", $"Mira {i}"))));
        Assert.All(renames.Replies, reply => Assert.Null(reply.Error));
        Assert.Equal(1, await Claims());

        var other = await NewPlayer();
        // The renamer has moved on to "Mira 299", so "Mira 1" is free for someone else.
        Assert.True(await IsAllowed(other.At($"server1/playerdata/{other.Accounts.AccountId}/forshow/name").Set("Mira 1")));
        // The new value has no name in it. Claims would be 2 if "Mira 299" were still held beside
        // the other player's "Mira 1".
        await hub.Exchange(pass.Token, Write(forshow, "", new { level = 3 }));
        Assert.Equal(1, await Claims());
        Assert.Equal(seeded + 1, (await Server.Get("names/held/server1")).Children.Count);
    }
}
