/*
 * Runs the monthly funds, each with a stored number of days left and a flag for a waiting claim.
 * Extend adds days after a purchase and opens a claim at once, OpenNextClaims turns one remaining
 * day into a claim, and Claim grants the goods and clears the flag.
 */
namespace Ninefold.Game.Economy;

/// <summary>Two funds of daily goods. A day counts only once its claim is taken, so none is ever lost.</summary>
public sealed class MonthlyFunds(Player player)
{
    public const int DaysPerPurchase = 30;

    private static readonly TieredReward[][] Daily =
    [
        [
            new(Item.UnderworldTickets, 2), new(Item.Diamonds, 5000, Tier.Reward), new(Item.HeroShards, 300, Tier.Shop),
            new(Item.FuseCards, 20, Tier.Shop), new(Item.Energy, 100),
        ],
        [
            new(Item.UnderworldTickets, 4), new(Item.Diamonds, 10_000, Tier.Reward), new(Item.AncientScroll, 1),
            new(Item.HeroShards, 600, Tier.Shop), new(Item.FuseCards, 40, Tier.Shop), new(Item.Energy, 200),
        ],
    ];

    /// <summary>
    /// A fund's index in Daily is also its cell in both rows, so swapping entries there would
    /// change what existing buyers receive.
    /// </summary>
    private readonly StoredCells<int> daysLeft = player.Record.Cells("monthlyFundDaysLeft", Daily.Length);
    private readonly StoredCells<bool> pending = player.Record.Flags("monthlyFundPending", Daily.Length);

    public bool HasClaim => pending.Contains(true);

    public int DaysLeft(int fund) => daysLeft[fund];

    public bool CanClaim(int fund) => pending[fund];

    public IEnumerable<Reward> DailyGoods(int fund) => Daily[fund].Select(goods => goods.For(player));

    public bool Claim(int fund)
    {
        if (!pending[fund]) return false;
        player.Grant(DailyGoods(fund));
        pending[fund] = false;
        return true;
    }

    public void OpenNextClaims()
    {
        for (var fund = 0; fund < Daily.Length; fund++)
        {
            // A fund whose claim still waits is passed over, so its count stays put however often
            // this runs.
            if (daysLeft[fund] < 1 || pending[fund]) continue;
            daysLeft[fund]--;
            pending[fund] = true;
        }
    }

    internal void Extend(int fund)
    {
        // Days add up: buying with 10 left gives 40. The claim opened below takes nothing from
        // that count.
        daysLeft[fund] += DaysPerPurchase;
        pending[fund] = true;
    }
}
