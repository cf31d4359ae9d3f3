namespace Ninefold.Game.Session;

/// <summary>Pays what the operators have left in a player's record, once.</summary>
public static class OperatorGrants
{
    private const int IdleRewardPerDiamond = 10;

    private static readonly Grant[] Grants =
    [
        new("1", 1, GrantReason.Compensation,
        [
            new Reward(Item.HeroShards, 400),
            new HeroReward(Kind: 76, Shards: 80),
            new Reward(Item.Diamonds, 15_000),
            new Reward(Item.EvolveGems, 5_000),
            new Reward(Item.Firestones, 250_000),
        ]),
        new("2", -1, GrantReason.VoteLost,
            [new Reward(Item.HeroShards, 300), new Reward(Item.Diamonds, 10_000), new Reward(Item.FireOrbs, 25)]),
        new("2", 1, GrantReason.VoteWon,
            [new Reward(Item.HeroShards, 500), new Reward(Item.Diamonds, 20_000), new Reward(Item.FireOrbs, 50)]),
        new("3", 1, GrantReason.GiveawayWon,
        [
            new Reward(Item.Energy, 1_000),
            new Reward(Item.UnderworldTickets, 50),
            new Reward(Item.Diamonds, 50_000),
            new Reward(Item.FireOrbs, 100),
        ]),
    ];

    /// <summary>The grants that a record's flags stand for; the server books fire orbs by the same table.</summary>
    public static IEnumerable<Grant> DueIn(Snapshot record) =>
        Grants.Where(grant => record[grant.Flag].AsInt() == grant.Value);

    public static void Pay(Player player)
    {
        if (player.Record.Loaded["idlerew"] is { Exists: true } idleReward)
        {
            player.Inventory.AddUnreported(Item.Diamonds, idleReward.AsLong() / IdleRewardPerDiamond);
            player.Record.Write("idlerew", null);
        }

        foreach (var grant in DueIn(player.Record.Loaded))
        {
            // The fire orbs came with the load: the server books them itself.
            player.Grant(grant.Prizes.Where(prize => prize.Goods?.Item != Item.FireOrbs));
            player.Notices.Post(grant);
        }
    }
}
