using Ninefold.Cloud;

namespace Ninefold.Server.Tests.Storage;

/// <summary>Batches that name other players' records, sent by a modified client: they claim those players' realms.</summary>
public sealed class ClaimAttackTests : ServerFixture
{
    [Fact]
    public async Task A_batch_that_writes_other_records_gets_nothing_and_holds_up_nobody()
    {
        var victim = await NewPlayer();
        var cheat = await NewPlayer(new CloudOptions());
        await victim.At($"{RecordOf(victim)}/coins").Set(5);

        // One of the victim's records beside the cheat's own, and then hundreds of made-up players in one batch.
        var beside = cheat.At($"{RecordOf(victim)}/coins").Set(500);
        var own = cheat.At($"{RecordOf(cheat)}/coins").Set(1);
        cheat.Flush();
        var many = Enumerable.Range(0, 300).Select(number => cheat.At($"server1/users/made{number}/coins").Set(9)).ToList();
        cheat.Flush();

        await Fails(CloudError.PermissionDenied, beside);
        await own;
        Assert.All(await Task.WhenAll(many.Select(write => IsAllowed(write))), Assert.False);
        await victim.At($"{RecordOf(victim)}/coins").Set(6);
        Assert.Equal(6, (await Server.Get($"{RecordOf(victim)}/coins")).AsInt());
        Assert.False((await Server.Get("server1/users/made7")).Exists);
    }
}
