namespace Ninefold.Game.Events;

/// <summary>A wheel of eight rewards for three keys a spin, and missions on the keys used in the week.</summary>
public sealed class Roulette
{
    public const int RepeatGoal = 30;

    private const int KeysPerSpin = 3;
    private const int SpinsPerName = 10;

    private static readonly (int Goal, TieredReward Reward)[] MissionTable =
    [
        (10, new(Item.Energy, 50)),
        (25, new(Item.Diamonds, 2000, Tier.Reward)),
        (50, new(Item.FuseCards, 20, Tier.Reward)),
        (100, new(Item.AwakenOrbs, 2000, Tier.Reward)),
        (200, new(Item.HeroShards, 250, Tier.Reward)),
        (500, new(Item.AncientScroll, 4)),
        (1000, new(Item.RouletteKeys, 50)),
    ];

    private readonly Player player;
    private readonly Stored<int> keysUsed;
    private readonly Stored<int> repeatProgress;

    public Roulette(Player player)
    {
        this.player = player;
        keysUsed = player.Record.Int("usedkeys");
        repeatProgress = player.Record.Int("roul/keyrpt");
        Ranking = new KeyRanking(player, "roulette", EventLabel.Roulette, consolation: 10);
        Missions = new MilestoneTrack(
            player,
            "roul/keysmissions",
            MissionTable.Length,
            () => keysUsed,
            mission => MissionTable[mission].Goal,
            mission => MissionTable[mission].Reward.For(player));
    }

    public static Reward Price { get; } = new(Item.RouletteKeys, KeysPerSpin);

    public static Reward RepeatReward { get; } = new(Item.RouletteKeys, 2);

    public KeyRanking Ranking { get; }

    public MilestoneTrack Missions { get; }

    public int KeysUsed => keysUsed;

    /// <summary>Keys spin in any week: so while some are held, or were used this week, the wheel is open.</summary>
    public bool IsInPlay => KeysUsed > 0 || player.Inventory[Price.Item] > 0;

    /// <summary>The keys used that the repeating mission has not paid for yet.</summary>
    public int RepeatProgress => repeatProgress;

    public bool CanClaimRepeat => repeatProgress >= RepeatGoal;

    public bool HasClaim => CanClaimRepeat || Missions.HasClaim;

    /// <summary>Clockwise from the top of the wheel.</summary>
    public IReadOnlyList<Reward> Segments =>
    [
        new(Items.Scrolls[player.RewardKind], 1),
        new(Items.Chests[player.RewardKind], 1),
        new(Item.Firestones, 50_000 * player.ShopTier),
        new(Item.HeroShards, 25 * player.ShopTier),
        new(Item.Energy, 50),
        new(Item.Diamonds, 1000 * player.ShopTier),
        new(Item.FuseCards, 10 * player.RewardTier),
        new(Item.EvolveGems, 1000 * player.ShopTier),
    ];

    /// <summary>Pays at once and answers the segment for the wheel to stop at; null without the keys.</summary>
    public int? Spin()
    {
        if (!player.Inventory.TrySpend(Price)) return null;

        keysUsed.Value += KeysPerSpin;
        repeatProgress.Value += KeysPerSpin;
        Ranking.Board.Publish(keysUsed, withName: keysUsed / KeysPerSpin % SpinsPerName == 1);

        var segment = player.Random.Below(Segments.Count);
        player.Grant(Segments[segment]);
        return segment;
    }

    public bool ClaimRepeat()
    {
        if (!CanClaimRepeat) return false;

        player.Grant(RepeatReward);
        repeatProgress.Value -= RepeatGoal;
        return true;
    }

    public void PayWeekRewards(GameDate endedWeek)
    {
        if (keysUsed < 1) return;

        (keysUsed.Value, repeatProgress.Value) = (0, 0);
        Missions.Reset();
        player.Scheduler.Run(Ranking.Pay(endedWeek));
    }
}
