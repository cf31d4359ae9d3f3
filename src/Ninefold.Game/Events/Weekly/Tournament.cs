/*
 * Keeps a player's weekly tournament score in stored cells and publishes the total to a
 * leaderboard whose path follows the clock's week and the player's server group. Reports of
 * actions add points to one shared cell, while reports of bests raise a cell of their own, and
 * both go through Store. The first successful look at the ranking enters the player by filling the
 * best cells from the current standing. At rollover PayWeekRewards clears the cells and pays from
 * the ended week's board in the cloud, so the payout does not need the local score.
 */
namespace Ninefold.Game.Events;

/// <summary>The week's ranking by one score: six best values and six actions, each times its factor.</summary>
public sealed class Tournament
{
    private const int ActionCell = 6;
    /// <summary>
    /// Holds 1 once the player has entered the week. Total sums this cell with the others, which is
    /// where the point for entering comes from.
    /// </summary>
    private const int EnteredCell = 7;
    private const int UpdatesPerName = 10;
    private const int CacheSeconds = 12;
    private const int ChampionTitle = 1;

    private readonly Player player;
    private readonly EventSchedule schedule;
    /// <summary>
    /// Cells 0 to 5 are indexed by the numeric value of TournamentBest, so renumbering that enum
    /// would mix up stored scores.
    /// </summary>
    private readonly StoredCells<int> scores;
    private int updatesSent;
    private bool wasOpened;

    public Tournament(Player player, EventSchedule schedule)
    {
        (this.player, this.schedule) = (player, schedule);
        scores = player.Record.Cells("tourneyscore", EnteredCell + 1);
        Board = new Leaderboard(player, () => PathOf(player.Clock.Date), cacheSeconds: CacheSeconds);
        player.Reports.TournamentActions.Added += ReportAction;
        player.Reports.TournamentBests.Reached += ReportBest;
        schedule.Arrived += FollowSchedule;
    }

    /// <summary>Raised with the points that a report has earned.</summary>
    public event Action<long>? Gained;

    public Leaderboard Board { get; }

    /// <summary>Having entered is worth a point too.</summary>
    public int Total => int.CreateSaturating(scores.Sum(cell => (long)cell));

    public int FactorOf(TournamentAction action) => schedule.Plan?.FactorOf(action) ?? 0;

    public int FactorOf(TournamentBest best) => schedule.Plan?.FactorOf(best) ?? 0;

    public IEnumerable<Reward> PrizesAt(int place) => PrizesAt(place, schedule.Plan);

    /// <summary>Reads the ranking for a screen. The first look of a week enters the player.</summary>
    public async Task LoadRanking()
    {
        if (schedule.Plan is null && !await player.Requests.Run(schedule.Load)) return;

        // Set after the load above, so an Arrived raised before this point does not start a Reread
        // beside the Refresh below.
        wasOpened = true;
        if (await Board.Refresh()) await player.Requests.Run(EnterWeek);
    }

    public void PayWeekRewards(GameDate endedWeek)
    {
        if (!endedWeek.IsSet) return;

        // Clears the entered mark too, so the next look at the ranking enters the player anew.
        scores.Fill(0);
        player.Scheduler.Run(Pay(endedWeek));
    }

    private void ReportAction(TournamentAction action, long amount)
    {
        if (action == TournamentAction.TicketsSpent)
            player.Reports.SpendingRace.Add(SpendingRace.UnderworldTickets, amount);

        var points = amount * FactorOf(action);
        // Raised even for 0 points, and before the cell changes, so a handler that reads Total
        // here still sees the old sum.
        Gained?.Invoke(points);
        if (points != 0) Store(ActionCell, scores[ActionCell] + points);
    }

    private void ReportBest(TournamentBest best, long value)
    {
        var points = PointsOf(best, value);
        // A best counts by its improvement: with 300 points stored, a report worth 450 raises
        // Gained with 150, and one worth 300 or less changes nothing. Without a plan the factor is
        // 0, so the report ends here.
        if (points <= scores[(int)best]) return;

        Gained?.Invoke(points - scores[(int)best]);
        Store((int)best, points);
    }

    private int PointsOf(TournamentBest best, long value) => int.CreateSaturating(value * FactorOf(best));

    private void Store(int cell, long points)
    {
        scores[cell] = int.CreateSaturating(points);
        // The counter starts at 0, so the 1st, 11th and 21st updates of a session carry the name.
        Board.Publish(Total, withName: updatesSent++ % UpdatesPerName == 0);
    }

    private void FollowSchedule()
    {
        if (wasOpened) player.Requests.Send(Reread());
    }

    private async Task Reread()
    {
        await Board.Read();
        await EnterWeek();
    }

    private async Task EnterWeek()
    {
        if (scores[EnteredCell] != 0) return;

        scores[EnteredCell] = 1;
        // Overwrites the best cells directly instead of calling Store, so that entering publishes
        // one total, not one for each best. Action points already earned stay in their cell.
        foreach (var best in Enum.GetValues<TournamentBest>()) scores[(int)best] = PointsOf(best, StandingIn(best));
        Board.Publish(Total);
        await Board.Read();
    }

    private long StandingIn(TournamentBest best) => best switch
    {
        TournamentBest.SurvivalWave => player.Standing.BestWave,
        TournamentBest.BossStages => player.Standing.BossStages.Sum(),
        TournamentBest.TowerStage => player.Standing.TowerStage,
        TournamentBest.PlayerLevel => player.Level,
        TournamentBest.StoryStage => player.Standing.StoryStage,
        _ => (long)player.Power.AccountPower / 1000,
    };

    private async Task Pay(GameDate week)
    {
        // Reads the ended week's own plan, because the schedule may hold another week's prizes by
        // the time this runs.
        var plan = await player.Requests.Insist(() => player.Cloud.At(WeekPlan.PathOf(week)).Read());
        if (!plan.Exists || await Placing.On(new Leaderboard(player, PathOf(week)), player.Requests) is not { } placing)
            return;

        if (placing.Place == 1) player.Profile.Titles.Unlock(ChampionTitle);
        player.GrantAndShow(new RewardNotice(PrizesAt(placing.Place, WeekPlan.Read(plan)))
        {
            Title = player.Texts[EventLabel.Tournament],
            Detail = $"{player.Texts[Message.YourRank]} {placing.PlaceText}",
        });
    }

    /// <summary>
    /// OfType drops the kinds that give nothing at this place, and a missing plan gives an empty
    /// list.
    /// </summary>
    private IEnumerable<Reward> PrizesAt(int place, WeekPlan? plan) =>
        plan?.RankPrizes.Select(kind => RankPrizes.OfTournament(kind, place, player.Level)).OfType<Reward>() ?? [];

    private string PathOf(GameDate week) => $"events/{week.WeekKey}/{player.ServerGroup}";
}
