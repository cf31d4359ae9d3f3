/*
 * Runs the server's rehearsal against a store that already holds a player's record, and checks
 * that no reply carries an error and that a scan of the store gives the same result before and
 * after.
 */
namespace Ninefold.Server.Tests.Connections;

public sealed class RehearsalTests : ServerFixture
{
    protected override ServerOptions Options => GameOptions;

    [Fact]
    public async Task A_rehearsal_is_answered_as_a_newcomer_is_and_leaves_the_store_as_it_was()
    {
        var player = await NewPlayer();
        await player.At($"{RecordOf(player)}/boughtshop/0").Set(3);
        var before = await Server.Run(tree => tree.Store.Scan(new("", "\uffff")));

        var replies = await Server.Runner.Rehearse();

        Assert.True(replies.Length > 100);
        // Keeps index and message of each failed reply, so that a failing assertion names them.
        Assert.Empty(replies.Index().Where(each => each.Item.Error is not null).Select(each => $"{each.Index} {each.Item.Message}"));
        Assert.Equal(before, await Server.Run(tree => tree.Store.Scan(new("", "\uffff"))));
    }
}
