using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Time.Testing;
using Ninefold.Server.Plugins;
using static Ninefold.Server.Tests.Connections.StoreTimeTests;

namespace Ninefold.Server.Tests.Connections;

/// <summary>
/// On PostgreSQL batches run side by side, and a batch's time is mostly its round trips to the database: a player whose
/// batches took long holds up no one, and so is not sent behind others' heavy batches.
/// </summary>
public sealed class StoreTimeBesideTests : ServerFixture
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private FakeTimeProvider StoreTime => Time;

    protected override ServerOptions Options => GameOptions with
    {
        HeavyStorePercent = 1,
        Features =
        [
            .. FeatureSet.Discover(new FeatureSettings(new ConfigurationBuilder().Build(), isEmbedded: false)),
            new HoldingFeature(StoreTime),
        ],
    };

    [PostgresFact]
    public async Task A_player_whose_batches_took_long_writes_while_anothers_heavy_batch_is_in_the_store()
    {
        await using var line = await RawHub.Dial(Server.Address);
        var player = await line.SignUp("slow@b.c", Password);
        await line.Exchange(player.Token, $"{Writes(player.AccountId, "a", 3)},{Hold(80)}").WaitAsync(Patience);

        // Someone's heavy batch is in the store, for as long as the test lasts.
        var (lane, someone) = (Server.Share.HeavyLane, Server.Share.ForAddress("203.0.113.9"));
        await lane.Enter(someone, CancellationToken.None);
        try
        {
            var write = await line.Exchange(player.Token, RawHub.Write($"server1/users/{player.AccountId}", "c", 1))
                .WaitAsync(Patience);
            Assert.Null(write.Replies[0].Error);
        }
        finally
        {
            lane.Leave(someone, TimeSpan.Zero);
        }
    }
}
