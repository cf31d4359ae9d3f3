/*
 * Checks which nodes a player may read and write, and which of them another player may reach, by
 * trying each path with two signed-in clients.
 */
namespace Ninefold.Server.Tests.Features;

public sealed class SessionAccessTests : ServerFixture
{
    protected override ServerOptions Options => base.Options with { Features = null };

    /// <summary>
    /// Each row gives a path, the owner's rights and a stranger's, where r allows reading, w allows
    /// writing and an empty text allows neither.
    /// </summary>
    [Theory]
    [InlineData("server1/users/UID/diamonds", "rw", "")]
    [InlineData("server1/users/UID/ban", "r", "")]
    [InlineData("server1/users/UID/bandevice", "r", "")]
    [InlineData("server1/users/UID/expd/expactive", "r", "")]
    [InlineData("server1/users/UID/2", "r", "")]
    [InlineData("server1/users/UID/idlerew", "r", "")]
    [InlineData("server1/generalData/UID/credits", "", "")]
    [InlineData("server1/playerdata/UID/forshow/level", "rw", "r")]
    [InlineData("quickdata/UID/server1", "rw", "")]
    [InlineData("emailpass/UID/email", "rw", "")]
    [InlineData("translation/UID/text", "rw", "")]
    [InlineData("g1/power/UIDserver1/value", "rw", "r")]
    [InlineData("appdata/state", "r", "r")]
    [InlineData("ban", "", "")]
    public async Task A_players_nodes_are_closed_to_others(string pattern, string owners, string strangers)
    {
        var (owner, stranger) = (await NewPlayer(), await NewPlayer());
        // Both players use the owner's id. For account abc, g1/power/UIDserver1/value becomes
        // g1/power/abcserver1/value.
        var path = pattern.Replace("UID", owner.Accounts.AccountId);

        // The owner goes first, so where the owner may write, the stranger's read meets a node
        // that has a value.
        foreach (var (player, rights) in new[] { (owner, owners), (stranger, strangers) })
        {
            Assert.Equal(rights.Contains('r'), await IsAllowed(player.At(path).Read()));
            Assert.Equal(rights.Contains('w'), await IsAllowed(player.At(path).Set(1)));
        }
    }
}
