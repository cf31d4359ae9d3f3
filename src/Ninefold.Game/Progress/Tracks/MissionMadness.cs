/*
 * Counts weekly activity into repeating missions and pays for each tier and for the total of tiers
 * cleared. Reports of the player's actions enter through Count, which first hands spending on to
 * other features and then adds to the stored progress. Claim turns progress into cleared tiers,
 * and their sum unlocks the bonuses that ClaimBonus pays in order. ResetWeek clears the stored
 * counts, while the choice of scroll for the fire mission lives only in memory and is made by
 * OnShown.
 */
using Ninefold.Game.Events;

namespace Ninefold.Game.Progress;

/// <summary>Eleven self-counting weekly missions that repeat twenty times, and three bonuses on their sum.</summary>
public sealed class MissionMadness
{
    public const int Tiers = 20;
    public const int Bonuses = 3;

    private const int TiersPerBonus = 50;
    private const int MoltenScrollLevel = 75;

    // Each goal is well above what its reward buys back, so that no two missions feed each other for ever.
    private static readonly (int Goal, TieredReward Reward)[] Missions =
    [
        (1_000, new(Item.Diamonds, 1500, Tier.Reward)),
        (15_000, new(Item.HeroShards, 25, Tier.Shop)),
        (100, new(Item.Energy, 10)),
        (2, new(Item.AwakenOrbs, 500, Tier.Reward)),
        (10, new(Item.NatureScroll, 1)),
        (10, new(Item.WaterScroll, 1)),
        (8, new(Item.DarkScroll, 1)),
        (8, new(Item.FireScroll, 1)),
        (6, new(Item.FireScroll, 1)),
        (6, new(Item.GoldenScroll, 1)),
        (6, new(Item.DarkIceScroll, 1)),
    ];

    private static readonly CurrencyReward[] BonusCurrency =
    [
        new(Emeralds: 600, RouletteKeys: 15, new(Item.BronzeKeys, 10), ExchangeItems: null),
        new(Emeralds: 800, RouletteKeys: 20, new(Item.SilverKeys, 10), ExchangeItems: null),
        new(Emeralds: 1000, RouletteKeys: 25, new(Item.GoldKeys, 10), ExchangeItems: null),
    ];

    private readonly Player player;
    private readonly EventSchedule schedule;
    private readonly StoredCells<int> progress;
    private readonly StoredCells<int> tiersCleared;
    private readonly Stored<int> bonusesClaimed;

    // Fixed from the level the first time the panel shows in a run; levels gained later do not change it.
    private bool? paysMoltenScroll;

    public MissionMadness(Player player, EventSchedule schedule)
    {
        (this.player, this.schedule) = (player, schedule);
        progress = player.Record.Cells("passivio", All.Count);
        tiersCleared = player.Record.Cells("passtierszo", All.Count);
        bonusesClaimed = player.Record.Int("bonusrew");
        player.Reports.Madness.Added += Count;
    }

    /// <summary>
    /// A counter's number is its index into Missions and into both stored rows, so the enum has to
    /// run from 0 in the table's order; reordering it would attach saved progress to other
    /// missions.
    /// </summary>
    public static IReadOnlyList<MadnessCounter> All { get; } = Enum.GetValues<MadnessCounter>();

    public int TotalCleared => All.Sum(TiersCleared);

    public bool HasClaim => IsBonusDue || All.Any(counter => this[counter] == GoalState.Reached);

    /// <summary>The missions count every week, but call for attention only in the ladder's.</summary>
    public bool HasBadge => schedule.WeeklyEvent == WeeklyEvent.Ladder && HasClaim;

    /// <summary>
    /// The bound matters: after the third claim BonusState(3) would ask for 200 clears, which
    /// eleven missions of 20 tiers can reach, and BonusCurrency has no fourth entry.
    /// </summary>
    private bool IsBonusDue => bonusesClaimed < Bonuses && BonusState(bonusesClaimed) == GoalState.Reached;

    public GoalState this[MadnessCounter counter] =>
        GoalStates.Of(TiersCleared(counter) == Tiers, ProgressOf(counter) >= GoalOf(counter));

    public static int GoalOf(MadnessCounter counter) => Missions[(int)counter].Goal;

    public static int GoalOfBonus(int bonus) => (bonus + 1) * TiersPerBonus;

    public int ProgressOf(MadnessCounter counter) => Math.Max(0, progress[(int)counter]);

    public int TiersCleared(MadnessCounter counter) => Math.Min(tiersCleared[(int)counter], Tiers);

    /// <summary>
    /// Until OnShown has chosen, the null does not equal true and the fire mission pays its table
    /// reward.
    /// </summary>
    public Reward RewardOf(MadnessCounter counter) =>
        counter == MadnessCounter.FireScrollsOpened && paysMoltenScroll == true
            ? new Reward(Item.MoltenScroll, 1)
            : Missions[(int)counter].Reward.For(player);

    /// <summary>
    /// Bonuses open one after another: with one claimed, bonus 1 is reached at 100 clears, and
    /// bonus 2 stays open whatever the total.
    /// </summary>
    public GoalState BonusState(int bonus) =>
        GoalStates.Of(bonus < bonusesClaimed, bonus == bonusesClaimed && TotalCleared >= GoalOfBonus(bonus));

    public IReadOnlyList<Reward> BonusRewards(int bonus)
    {
        // At reward tier 3, bonus 0 gives 3 * 2 * 1000 = 6,000 diamonds and bonus 2 gives 12,000.
        var diamonds = new Reward(Item.Diamonds, player.RewardTier * (bonus + 2) * 1000);
        return BonusCurrency[bonus].In(schedule.Currency) is { } currency ? [diamonds, currency] : [diamonds];
    }

    /// <summary>The panel shows: the first time in a run, the fire missions' scroll is chosen.</summary>
    public void OnShown() => paysMoltenScroll ??= player.Level >= MoltenScrollLevel;

    public bool Claim(MadnessCounter counter)
    {
        if (this[counter] != GoalState.Reached) return false;
        player.Grant(RewardOf(counter));
        tiersCleared[(int)counter]++;
        // Only one goal's worth is taken and the surplus carries over: 2,300 against a goal of
        // 1,000 leaves 1,300, enough to claim the next tier at once.
        progress[(int)counter] -= GoalOf(counter);
        return true;
    }

    public bool ClaimBonus()
    {
        if (!IsBonusDue) return false;
        // The increment yields the old value, so the first claim pays bonus 0 and leaves the count
        // at 1.
        player.GrantAndShow(BonusRewards(bonusesClaimed.Value++));
        return true;
    }

    public void ResetWeek()
    {
        progress.Fill(0);
        tiersCleared.Fill(0);
        bonusesClaimed.Value = 0;
    }

    private void Count(MadnessCounter counter, long amount)
    {
        // Passed on before the tier check, so the other features still hear of spending when this
        // mission has all its tiers.
        PassOn(counter, amount);
        // The sum is a long and is clamped to the int range, so a huge amount stops at
        // 2,147,483,647 instead of wrapping to a negative number.
        if (TiersCleared(counter) < Tiers) progress[(int)counter] = int.CreateSaturating(ProgressOf(counter) + amount);
    }

    private void PassOn(MadnessCounter counter, long amount)
    {
        var reports = player.Reports;
        if (counter == MadnessCounter.DiamondsSpent)
        {
            reports.Mastery.Add(MasteryEvent.DiamondsSpent, amount);
            reports.SpendingRace.Add(SpendingRace.Diamonds, amount);
            reports.TournamentActions.Add(TournamentAction.DiamondsSpent, amount);
        }
        else if (counter == MadnessCounter.EnergySpent)
        {
            reports.SpendingRace.Add(SpendingRace.Energy, amount);
            reports.Mastery.Add(MasteryEvent.EnergySpent, amount);
            reports.TournamentActions.Add(TournamentAction.EnergySpent, amount);
        }
    }
}
