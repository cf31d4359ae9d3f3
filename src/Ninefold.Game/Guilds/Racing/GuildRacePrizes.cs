namespace Ninefold.Game.Guilds;

/// <summary>Ten milestones while a race runs, and one reward by the guild's rank when it is over.</summary>
public sealed class GuildRacePrizes
{
    private const int MilestonesPerPrize = 50;

    private readonly Player player;
    private readonly GuildMembership membership;
    private readonly GuildRace race;
    private readonly Stored<int> lastRacePaid;
    private readonly Stored<int> lastRaceClosed;
    private readonly Stored<int> milestonesClaimed;

    public GuildRacePrizes(Player player, GuildMembership membership, GuildRace race)
    {
        (this.player, this.membership, this.race) = (player, membership, race);
        lastRacePaid = player.Record.Int("Grace/guildraceclaimidx");
        lastRaceClosed = player.Record.Int("Grace/guildracemsraceidx");
        milestonesClaimed = player.Record.Int("Grace/guildracemstier");
        race.Checked += Settle;
    }

    public int MilestonesClaimed => milestonesClaimed;

    public bool CanClaim =>
        race is { Settings: not null, IsOver: false }
        && MilestonesClaimed is >= 0 and < GuildRaceTables.MilestoneCount
        && race.GuildTotal >= GoalOf(MilestonesClaimed);

    public int GoalOf(int milestone) => GuildRaceTables.Goal(race.Settings?.Kind ?? default, milestone);

    /// <summary>The two reward types take turns, each a fiftieth of a rank's prize, from the tenth rank up.</summary>
    public IEnumerable<Reward> RewardOf(int milestone) =>
        from prize in Prizes(GuildRaceTables.MilestoneCount - milestone).Skip(milestone % 2).Take(1).OfType<Reward>()
        select prize with { Amount = prize.Amount / MilestonesPerPrize };

    public IEnumerable<Reward> RewardsAt(int rank) => Prizes(rank).OfType<Reward>();

    public bool ClaimMilestone()
    {
        if (!CanClaim) return false;
        player.Grant(RewardOf(MilestonesClaimed));
        milestonesClaimed.Value++;
        return true;
    }

    private Reward?[] Prizes(int rank) => race.Settings is not { } settings ? [] :
    [
        GuildRaceTables.Prize(settings.FirstReward, rank, player.Level),
        GuildRaceTables.Prize(settings.SecondReward, rank, player.Level),
    ];

    private void Settle()
    {
        if (race.Settings is not { Number: var number }) return;

        // A player who was away when the last race ended still begins this one at its first milestone.
        var lastEnded = race.IsOver ? number : number - 1;
        if (lastRaceClosed < lastEnded) (lastRaceClosed.Value, milestonesClaimed.Value) = (lastEnded, 0);

        if (!race.IsOver || lastRacePaid >= number) return;
        if (membership.GuildName is { } guild) player.Requests.Send(PayRank(guild, number));
        else lastRacePaid.Value = number;
    }

    private async Task PayRank(string guild, int number)
    {
        var leaders = await GuildRaceStandings.ReadLeaders(player.Cloud);

        // Another check may have paid while this one was reading.
        if (lastRacePaid >= number) return;
        var rank = leaders.FirstOrDefault(leader => leader.Name == guild)?.Rank;
        player.GrantAndShow(new RewardNotice(RewardsAt(rank ?? GuildRaceTables.Unplaced))
        {
            Title = player.Texts[GuildLabel.Race],
            Detail = player.Texts.Format(GuildLabel.FinalRank, rank?.ToString() ?? $"{GuildRaceStandings.Places}+"),
        });
        lastRacePaid.Value = number;
    }
}
