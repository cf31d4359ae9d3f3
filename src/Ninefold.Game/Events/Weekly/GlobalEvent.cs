namespace Ninefold.Game.Events;

/// <summary>Five goals for the tournament's top fifty together, and a fiftieth of each for the player alone.</summary>
public sealed class GlobalEvent
{
    private const int PersonalShare = 50;

    private readonly Player player;
    private readonly EventSchedule schedule;

    public GlobalEvent(Player player, EventSchedule schedule, Tournament tournament)
    {
        (this.player, this.schedule) = (player, schedule);

        // The board holds no rows of an ended week, so the group starts each week from 0.
        Group = new MilestoneTrack(
            player,
            "miseveglobal",
            WeekPlan.Tiers,
            () => tournament.Board.Rows.Sum(row => Math.Clamp(row.Value, 0, int.MaxValue)),
            tier => schedule.Plan?.Goals[tier],
            GroupReward);
        Personal = new MilestoneTrack(
            player,
            "misevepersonal",
            WeekPlan.Tiers,
            () => tournament.Total,
            tier => schedule.Plan?.Goals[tier] / PersonalShare,
            tier => GroupReward(tier) is { } whole ? whole with { Amount = whole.Amount / 2 } : null);
    }

    public MilestoneTrack Group { get; }

    public MilestoneTrack Personal { get; }

    /// <summary>How full the group's bar is. Each tier takes a fifth of it, however far apart the goals lie.</summary>
    public double GroupProgress
    {
        get
        {
            if (schedule.Plan is not { Goals: var goals }) return 0;

            var score = Group.Score;
            var passed = goals.ToList().FindLastIndex(goal => score >= goal) + 1;
            if (passed == goals.Count) return 1;

            double from = passed == 0 ? 0 : goals[passed - 1];
            return (passed + ((score - from) / (goals[passed] - from))) / goals.Count;
        }
    }

    public void ResetWeek()
    {
        Group.Reset();
        Personal.Reset();
    }

    private Reward? GroupReward(int tier) =>
        schedule.Plan?.GoalPrizes[tier] is { } kind ? kind.Goods(AmountOf(kind), player.Level) : null;

    private int AmountOf(PrizeKind kind) => kind switch
    {
        PrizeKind.Diamonds => 2000 * player.RewardTier,
        PrizeKind.Firestones => 200_000 * player.ShopTier,
        PrizeKind.EvolveGems => 4000 * player.ShopTier,
        PrizeKind.HeroShards => 200 * player.ShopTier,
        PrizeKind.Scrolls => 3,
        PrizeKind.Chests => 5,
        PrizeKind.WildPieces => PrizeKinds.WildPieceAmount(player.Level),
        PrizeKind.Energy => 50,
        PrizeKind.FuseCards => 40 * player.RewardTier,
        _ => 250 * player.RewardTier,
    };
}
