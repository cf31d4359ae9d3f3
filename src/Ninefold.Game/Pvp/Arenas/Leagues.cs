namespace Ninefold.Game.Pvp;

/// <summary>The arena's bands of 300 points: what a fight between two is worth, and what each pays.</summary>
public static class Leagues
{
    public const int Width = 300;

    /// <summary>The highest band that has rewards of its own.</summary>
    public const int Top = 10;

    private const int BasePoints = 10;
    private const int LargestHandicap = 5;

    public static int Of(int score) => Math.Max(0, score) / Width;

    /// <summary>Beating a higher league earns more, and beating a lower one less.</summary>
    public static int PointsFor(int winnerScore, int loserScore) =>
        BasePoints + Math.Clamp(Of(loserScore) - Of(winnerScore), -LargestHandicap, LargestHandicap);

    public static IReadOnlyList<Prize> WeeklyPrizes(int score, Player player)
    {
        var steps = StepsOf(score);
        Prize[] goods =
        [
            new Reward(Item.Diamonds, 1000 * steps * player.RewardTier),
            new Reward(Item.HeroShards, 50 * steps * player.ShopTier),
        ];
        return Of(score) < Top ? goods : [.. goods, MonthHeroShards(player.Clock.Date, player.Level)];
    }

    public static IReadOnlyList<Prize> SeasonPrizes(int score, Player player)
    {
        var (steps, isTop) = (StepsOf(score), Of(score) >= Top);
        return
        [
            new Reward(Item.Diamonds, (isTop ? 25_000 : 2000 * steps) * player.RewardTier),
            new Reward(Item.HeroShards, 100 * steps * player.ShopTier),
            new Reward(Item.FuseCards, (isTop ? 250 : 20 * steps) * player.ShopTier),
            new Reward(Item.AncientScroll, steps * player.RewardTier),
        ];
    }

    /// <summary>Each month names one hero, whose grade follows the player's level.</summary>
    public static HeroReward MonthHeroShards(GameDate date, int level)
    {
        var hash = Math.Abs((long)unchecked((date.Year * 999_983) ^ (date.Month * 1_000_003)));
        var grade = level < 100 ? HeroGrade.Mythic : level < 180 ? HeroGrade.Legendary : HeroGrade.Exotic;
        var shards = level < 100 ? 150 : level < 250 ? 250 : 500;
        return new HeroReward(HeroKinds.FirstOf(grade) + (int)(hash % HeroKinds.PerGrade), shards);
    }

    // Each league pays one step more than the last, and the top league two.
    private static int StepsOf(int score) => Of(score) >= Top ? Top + 2 : Of(score) + 1;
}
