namespace Ninefold.Game.Stages;

/// <summary>Pays for the time that passes, in the game or away from it, at a rate set by the story stage.</summary>
public sealed class IdleIncome(Player player)
{
    public const int MaxEnergy = 1000;
    public const int MinutesPerUnit = 10;

    // Stamps count the minutes since this one, which keeps them small enough for single precision.
    private const int EpochMinute = 28_186_483;
    private const int MaxMinutes = 1440;
    private const int BossStagesPerStep = 150;

    private static readonly Item[] CounterItems =
    [
        Item.Diamonds, Item.Firestones, Item.Experience, Item.EvolveGems,
        Item.Diamonds, Item.Firestones, Item.EvolveGems, Item.HeroShards,
    ];

    private static readonly (IdleCounter Counter, int Percent, int PerStep, int Amount)[] Bonuses =
    [
        (IdleCounter.BonusDiamonds, 10, 20, 50),
        (IdleCounter.BonusEvolveGems, 10, 500, 2_000),
        (IdleCounter.BonusFirestones, 10, 12_500, 50_000),
        (IdleCounter.BonusHeroShards, 5, 5, 30),
    ];

    private readonly StoredCells<long> counters =
        PlayerRecord.Row(CounterItems.Length, i => player.Record.Long($"idles{i}"));

    private readonly Stored<int> stamp = player.Record.Int("idletime");
    private readonly Stored<int> bonusMinutes = player.Record.Int("reducer");

    public bool HasRewards => counters.Any(amount => amount > 0);

    /// <summary>What each ten minutes pay for certain, with the fraction that a longer payment adds up.</summary>
    public IEnumerable<(Item Item, float PerUnit)> Rates =>
        BaseRates.Select(rate => (CounterItems[(int)rate.Counter], rate.PerUnit));

    /// <summary>How long until the next ten minutes are paid, or null while nothing is gathering.</summary>
    public TimeSpan? UntilNextPayment
    {
        get
        {
            if (!IsGathering || stamp == 0) return null;
            var due = (Math.Max(0, stamp) + MinutesPerUnit - bonusMinutes + (double)EpochMinute) * 60_000;
            return TimeSpan.FromMilliseconds(Math.Max(0, due - player.Clock.NowMilliseconds));
        }
    }

    private bool IsGathering => player.Profile.IsNamed && player.Standing.StoryStage >= 2;

    private (IdleCounter Counter, float PerUnit)[] BaseRates
    {
        get
        {
            float stage = player.Standing.StoryStage;
            return
            [
                (IdleCounter.Diamonds, MathF.Floor((stage - 1) / 100) + 2),
                (IdleCounter.Firestones, (((stage - 1) / 20) + 25) * 125),
                (IdleCounter.Experience, (stage + 5) / 2),
                (IdleCounter.EvolveGems, (MathF.Floor((stage - 1) / 20) + 1) * 5),
            ];
        }
    }

    public Reward this[IdleCounter counter] => new(CounterItems[(int)counter], Math.Max(0, counters[(int)counter]));

    public void Start()
    {
        Accrue();
        player.Scheduler.EveryRealTime(first: 30, period: 60, Accrue);
    }

    public void AddBonusMinutes(int minutes)
    {
        bonusMinutes.Value += minutes;
        Accrue();
    }

    public void Accrue()
    {
        if (!IsGathering) return;

        // Only whole minutes are paid: the stamp keeps none of the minute under way, which the next payment then
        // pays, so a minute paid in part now would be paid again.
        var now = (int)((player.Clock.NowMilliseconds / 60_000.0) - EpochMinute);
        // The first pass only sets the stamp: bonus minutes wait for the next.
        if (stamp == 0)
        {
            stamp.Value = now;
            return;
        }

        var units = (Math.Min((float)now - Math.Max(0, stamp), MaxMinutes) + bonusMinutes) / MinutesPerUnit;
        if (units < 1) return;

        Earn(units);
        stamp.Value = now;
        if (bonusMinutes != 0) bonusMinutes.Value = 0;
    }

    public void Claim()
    {
        Reward[] earned =
        [
            .. Enum.GetValues<IdleCounter>().Select(counter => this[counter])
                .GroupBy(reward => reward.Item, (item, same) => new Reward(item, same.Sum(reward => reward.Amount))),
        ];
        if (HasRewards) player.GrantAndShow(earned);

        // Only what was gathered is cleared, so an empty claim writes nothing.
        for (var counter = 0; counter < counters.Count; counter++)
        {
            if (counters[counter] != 0) counters[counter] = 0;
        }

        player.Reports.Tutorial.Add(TutorialGoal.ClaimIdleRewards);
    }

    private static long Paid(float units, float perUnit) => (long)MathF.Round(units * perUnit);

    private void Earn(float units)
    {
        var bossStages = player.Standing.BossStages.Sum();
        for (var unit = 0; unit < units && bossStages >= 2; unit++)
        {
            foreach (var (counter, percent, perStep, amount) in Bonuses)
            {
                if (player.Random.Chance(percent))
                    counters[(int)counter] += amount + (perStep * (bossStages / BossStagesPerStep));
            }
        }

        foreach (var (counter, perUnit) in BaseRates) counters[(int)counter] += Paid(units, perUnit);

        var energy = Math.Min((int)(2 * units), MaxEnergy - player.Inventory[Item.Energy]);
        if (energy > 0) player.Inventory.Add(Item.Energy, energy);
    }
}
