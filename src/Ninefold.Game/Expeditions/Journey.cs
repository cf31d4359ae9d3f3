/*
 * Defines the five expeditions and what they bring. Haul lists the goods of one twelve-hour
 * portion from the player's level and story stage, and Amounts scales that list by the journey's
 * length and the escort's multiplier. The list's order is a contract, since Expedition pairs the
 * server's amounts with it by position.
 */
namespace Ninefold.Game.Expeditions;

/// <summary>One of the five expeditions. The game shows its goods and the server pays them, both from here.</summary>
public sealed record Journey(int Number, int Hours)
{
    public const int HoursPerHaul = 12;

    /// <summary>
    /// Indexed like Items.WildPieces, by tier plus offset. With 8 entries and offsets from -1 to 2,
    /// the reward tier has to lie between 1 and 5 for all the journeys to work.
    /// </summary>
    private static readonly int[] WildAmounts = [5, 5, 10, 15, 20, 25, 30, 1];

    public static IReadOnlyList<Journey> All { get; } = [new(0, 12), new(1, 24), new(2, 48), new(3, 72), new(4, 168)];

    public TimeSpan Duration => TimeSpan.FromHours(Hours);

    /// <summary>What every twelve hours bring, in the order of the server's answer.</summary>
    public IReadOnlyList<Reward> Haul(int level, int storyStage)
    {
        var (shopTier, tier) = (LevelTiers.ShopTier(level), LevelTiers.RewardTier(level));
        Reward Tiered(Item item, int amount) => new(item, amount * tier);
        // Lower scrolls come in larger numbers: offsets -1, 0, 1 and 2 give 3, 2, 1 and 1.
        Reward Scrolls(int offset) => new(Items.Scrolls[tier + offset], Math.Max(1, 2 - offset));
        Reward Wild(int offset) => new(Items.WildPieces[tier + offset], WildAmounts[tier + offset]);

        // Math.Round takes halves to the even number: story stage 5 on journey 1 gives 10 * 1.25 =
        // 12.5, which becomes 12.
        var experience = new Reward(Item.Experience, (long)Math.Round((storyStage + 5) * (1 + (0.25 * Number))));
        var shards = Tiered(Item.HeroShards, 20 + (5 * Number));
        var diamonds = Tiered(Item.Diamonds, 200 + (50 * Number));
        var fuseCards = Tiered(Item.FuseCards, 10 + (5 * Number));
        return Number switch
        {
            0 =>
            [
                new(Item.Firestones, 25_000 * shopTier), new(Item.EvolveGems, 1000 * shopTier), diamonds,
                Scrolls(-1), Scrolls(0), Scrolls(1), shards, experience,
            ],
            1 => [shards, experience, diamonds, Scrolls(-1), Scrolls(0), Scrolls(1), Wild(-1), Wild(0), Wild(1)],
            2 =>
            [
                shards, experience, diamonds, Tiered(Item.AwakenOrbs, 100),
                Scrolls(0), Scrolls(1), fuseCards, Wild(0), Wild(1),
            ],
            3 => [shards, experience, diamonds, Tiered(Item.AwakenOrbs, 120), Scrolls(1), fuseCards, Wild(1)],
            _ =>
            [
                shards, experience, diamonds, Tiered(Item.AwakenOrbs, 80),
                Scrolls(1), Scrolls(2), fuseCards, Wild(1), Wild(2),
            ],
        };
    }

    /// <summary>
    /// The division is between integers, so hours short of a full twelve would be dropped. The
    /// 168-hour journey counts 14 portions, and a multiplier of 1.5 makes that 21 times the haul.
    /// </summary>
    public IEnumerable<long> Amounts(int level, int storyStage, Escort escort) => Haul(level, storyStage)
        .Select(reward => (long)Math.Round(reward.Amount * (Hours / HoursPerHaul) * escort.Multiplier));
}
