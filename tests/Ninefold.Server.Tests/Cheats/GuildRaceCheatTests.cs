using Ninefold.Cloud;

namespace Ninefold.Server.Tests.Cheats;

/// <summary>A member moves the guild's race score only by what their own share could honestly have gained.</summary>
public sealed class GuildRaceCheatTests : ServerFixture
{
    private const string Race = "GUILDRACE/data/Owls";

    protected override ServerOptions Options => GameOptions;

    [Fact]
    public async Task The_total_follows_the_shares_and_a_share_one_report_at_a_time()
    {
        var member = await NewPlayer();
        await Server.Set($"{RecordOf(member)}/diamonds", 2000);
        await member.Call("createGuild", new { server = "server1", name = "Owls", description = "", banner = 0, joinType = 0 });
        var share = member.At($"{Race}/members/{member.Accounts.AccountId}server1/value");
        var total = member.At($"{Race}/value");

        Assert.False(await IsAllowed(total.Set(1e15)));
        Assert.False(await IsAllowed(total.Set(-1e15)));
        Assert.True(await IsAllowed(share.Set(500)));
        Assert.True(await IsAllowed(total.Set(500)));
        Assert.False(await IsAllowed(total.Set(501)));
        Assert.False(await IsAllowed(share.Set(1e15)));
        Assert.False(await IsAllowed(share.Set(400)));

        // In a race of standings, a share is the standing itself.
        await Server.Set("GUILDRACE/config/raceindex", 4);
        Assert.True(await IsAllowed(share.Set(400)));
        Assert.False(await IsAllowed(share.Set(401)));
    }
}
