namespace Ninefold.Game.Guilds;

/// <summary>What a guild race pays, and the totals at which its milestones fall.</summary>
public static class GuildRaceTables
{
    public const int MilestoneCount = 10;

    /// <summary>Every rank behind the tenth pays as this one.</summary>
    public const int Unplaced = GuildRaceStandings.Places + 1;

    // By reward type, then by rank.
    private static readonly (Item Item, int[] Amounts)[] Prizes =
    [
        (Item.Diamonds, [50_000, 45_000, 40_000, 35_000, 30_000, 25_000, 20_000, 15_000, 10_000, 5000, 5000]),
        (Item.HeroShards, [4000, 3500, 3000, 2500, 2000, 1500, 1000, 800, 500, 200, 200]),
        (Item.Energy, [2000, 1800, 1600, 1400, 1200, 1000, 800, 600, 400, 200, 200]),
        (Item.FuseCards, [1000, 900, 800, 700, 600, 500, 400, 300, 200, 100, 100]),
        (Item.AwakenOrbs, [5000, 4500, 4000, 3500, 3000, 3000, 2500, 2000, 1500, 1000, 500]),
    ];

    // By kind of race. One player can reach the first few; the last take a full guild.
    private static readonly int[][] Goals =
    [
        [50, 150, 400, 1000, 2500, 5000, 10_000, 20_000, 40_000, 80_000],
        [20, 60, 150, 400, 1000, 2000, 4000, 8000, 14_000, 24_000],
        [100, 300, 800, 2000, 5000, 10_000, 20_000, 40_000, 75_000, 150_000],
        [2000, 10_000, 40_000, 150_000, 500_000, 1_500_000, 4_000_000, 10_000_000, 25_000_000, 60_000_000],
        [30, 60, 120, 250, 500, 900, 1500, 2300, 3300, 4500],
        [50, 150, 350, 800, 1600, 3000, 5500, 9000, 14_000, 22_000],
    ];

    public static int RewardTypes => Prizes.Length;

    /// <summary>Null for a type that is none of the five.</summary>
    public static Reward? Prize(int type, int rank, int level)
    {
        if (type < 0 || type >= RewardTypes) return null;
        var (item, amounts) = Prizes[type];
        var multiplier = item switch
        {
            Item.Diamonds => LevelTiers.RewardTier(level),
            Item.Energy => 1,
            _ => LevelTiers.ShopTier(level),
        };
        return new Reward(item, amounts[Math.Min(rank, Unplaced) - 1] * multiplier);
    }

    public static int Goal(GuildRaceKind kind, int milestone) => Goals[Enum.IsDefined(kind) ? (int)kind : 0][milestone];
}
