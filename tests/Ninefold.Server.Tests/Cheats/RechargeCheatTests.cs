/*
 * Checks that the rechrewget call pays credits for points the server counted itself, not for the
 * figures in a player's own record. The first test writes such figures directly and finds no
 * credits to collect or spend. The second earns points through purchases and through packs bought
 * with credits, sets recheve2 to the milestone reached, and then claims. Stored credits are read
 * after each claim, so the order of purchase, update and claim matters.
 */
using Ninefold.Cloud;

namespace Ninefold.Server.Tests.Cheats;

/// <summary>Credits come from purchases that the server honoured, whatever a player writes into its own record.</summary>
public sealed class RechargeCheatTests : ServerFixture
{
    protected override ServerOptions Options => GameOptions;

    [Fact]
    public async Task Points_written_into_the_record_mint_no_credits_on_any_server()
    {
        await Server.Set("appdata/maxserverz", 77);
        var cheat = await NewPlayer();
        foreach (var server in (string[])["server1", "server77"])
        {
            var record = $"{server}/users/{cheat.Accounts.AccountId}";
            await cheat.At(record).Update(new Dictionary<string, object?> { ["rechargevalue"] = 500, ["recheve2"] = 9 });

            // The record now shows 500 points, yet the claim is refused because no purchase stands
            // behind them.
            await Fails(CloudError.Refused, cheat.Call("rechrewget", new { server }));
            var load = await cheat.Call("getdata", new { server, deviceid = "d" });
            Assert.False(load["generalData/credits"].Exists);
            await Fails(CloudError.Refused, cheat.Call("creditsBuy", new { server, index = "4" }));
        }
    }

    [Fact]
    public async Task Honoured_purchases_and_packs_bought_with_credits_add_up_to_the_milestones()
    {
        var player = await NewPlayer();
        var credits = $"server1/generalData/{player.Accounts.AccountId}/credits";
        await Buy(player, value: 15, "t1");
        // The player names the milestone itself; the 15 points bought just before are what make
        // the claim good.
        await player.At(RecordOf(player)).Update(new Dictionary<string, object?> { ["recheve2"] = 2 });
        await player.Call("rechrewget", new { server = "server1" });
        Assert.Equal(3, (await Server.Get(credits)).AsInt());

        // 40 points, and two packs of 15 points each bought with credits from fire orbs, pass tier 4 at 60.
        await Buy(player, value: 25, "t2");
        // The orbs pay for credits in orbsshop, and those credits pay for the two packs.
        await Server.Set($"server1/generalData/{player.Accounts.AccountId}/fireOrbs", 1500);
        await player.Call("orbsshop", new { server = "server1", index = 0 });
        for (var bought = 0; bought < 2; bought++) await player.Call("creditsBuy", new { server = "server1", index = "7" });
        await player.At(RecordOf(player)).Update(new Dictionary<string, object?> { ["recheve2"] = 4 });
        await player.Call("rechrewget", new { server = "server1" });

        Assert.Equal(13, (await Server.Get(credits)).AsInt());
        // With no new points or milestone since the last claim, a repeat is refused.
        await Fails(CloudError.Refused, player.Call("rechrewget", new { server = "server1" }));
    }

    /// <summary>
    /// The product id is the value itself: buying 15 and 25 gives the 40 points counted above. Each
    /// purchase has its own transaction id.
    /// </summary>
    private static Task Buy(CloudClient player, int value, string transactionId) => player.Call(
        "sendPurchaseAndGuildChest", new { server = "server1", productId = value, transactionId });
}
