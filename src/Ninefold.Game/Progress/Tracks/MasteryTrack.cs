/*
 * Runs the mission track over a player's first days. Report events and CatchUp both end in the
 * private Count, which raises the matching missions of open weeks while the track is running.
 * AdvanceDay moves the stored day count, and from that number follow which weeks are open and when
 * counting ends. Claims do not look at IsRunning, so a goal reached in time can still be collected
 * after the last day.
 */
namespace Ninefold.Game.Progress;

/// <summary>Four weeks of ten missions for the first 28 days played, each week crowned by a hero.</summary>
public sealed class MasteryTrack
{
    public const int Weeks = 4;
    public const int MissionsForBonus = 8;

    private const int DaysPerWeek = 7;
    private const int Days = Weeks * DaysPerWeek;

    private static readonly IReadOnlyList<DataRow> Table = DataFile.Rows("Progress/Tracks/MasteryMissions");

    private readonly Player player;
    private readonly MasteryMission[] missions;
    private readonly Stored<int> daysPlayed;
    private readonly StoredCells<bool> bonusClaimed;

    public MasteryTrack(Player player)
    {
        this.player = player;
        missions = [.. Table.Select(row => new MasteryMission(player, row))];
        daysPlayed = player.Record.Int("mastery/elapseddays");
        bonusClaimed = PlayerRecord.Row(Weeks, week => player.Record.Flag($"mastery/bonusclaimed{week}"));
        // Added brings an increase and Reached a total: with 30 stored, an added 5 makes 35, while
        // a reached 5 leaves 30 because RaiseTo refuses to go down.
        player.Reports.Mastery.Added += (counted, amount) => Count(counted, progress => progress + amount);
        player.Reports.Mastery.Reached += (counted, value) => Count(counted, _ => value);
    }

    public static IReadOnlyList<int> BonusHeroes { get; } = [119, 134, 157, 174];

    public bool IsRunning => daysPlayed < Days;

    /// <summary>The days that follow today.</summary>
    public int DaysLeft => Days - 1 - daysPlayed;

    /// <summary>
    /// Weeks count from zero: days 0 to 6 give week 0, day 27 gives week 3, and the cap keeps day
    /// 28 and later at 3.
    /// </summary>
    public int CurrentWeek => Math.Min(daysPlayed / DaysPerWeek, Weeks - 1);

    public bool HasClaim => Enumerable.Range(0, Weeks).Any(HasClaimIn);

    public IEnumerable<MasteryMission> MissionsOf(int week) => missions.Where(mission => mission.Week == week);

    public int DaysUntilOpen(int week) => Math.Max(0, (week * DaysPerWeek) - daysPlayed);

    public bool IsOpen(int week) => DaysUntilOpen(week) == 0;

    /// <summary>
    /// A goal counts as cleared once reached, so the week's bonus does not wait for the missions'
    /// own rewards to be claimed.
    /// </summary>
    public int ClearedIn(int week) => MissionsOf(week).Count(mission => mission.State != GoalState.Open);

    public GoalState BonusState(int week) =>
        GoalStates.Of(bonusClaimed[week], IsOpen(week) && ClearedIn(week) >= MissionsForBonus);

    public bool HasClaimIn(int week) => IsOpen(week)
        && (BonusState(week) == GoalState.Reached
            || MissionsOf(week).Any(mission => mission.State == GoalState.Reached));

    public bool Claim(MasteryMission mission)
    {
        if (mission.State != GoalState.Reached) return false;
        mission.MarkClaimed();
        player.Grant(mission.Reward);
        return true;
    }

    public bool ClaimBonus(int week)
    {
        if (BonusState(week) != GoalState.Reached) return false;
        // Checked before the bonus is marked, so a refusal for want of room leaves it claimable.
        if (!player.Heroes.HasFreeSlot) return player.Notices.Refuse(Message.InventoryFull);
        bonusClaimed[week] = true;
        player.GrantAndShow(new HeroReward(BonusHeroes[week]));
        return true;
    }

    public void AdvanceDay()
    {
        // The day moves first, so that a week opening today is already open when CatchUp credits
        // it.
        if (daysPlayed <= Days) daysPlayed.Value++;
        CatchUp();
    }

    /// <summary>Credits what the player has reached already, which a newly opened week knows nothing of.</summary>
    public void CatchUp()
    {
        var standing = player.Standing;
        Count(MasteryEvent.StoryStage, _ => standing.StoryStage);
        Count(MasteryEvent.PlayerLevel, _ => player.Level);
        Count(MasteryEvent.Power, _ => (long)player.Power.AccountPower);
        Count(MasteryEvent.TowerStage, _ => standing.TowerStage);
        Count(MasteryEvent.BossStages, _ => standing.BossStages.Sum());
        Count(MasteryEvent.SurvivalWave, _ => standing.BestWave);
    }

    private void Count(MasteryEvent counted, Func<long, long> next)
    {
        if (!IsRunning) return;
        foreach (var mission in missions.Where(mission => mission.Counts == counted && IsOpen(mission.Week)))
            mission.RaiseTo(next(mission.Progress));
    }
}
