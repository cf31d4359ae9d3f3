/*
 * Keeps the current stage of each boss and moves it up by wins and sweeps and down by the daily
 * reset. StartFight hands a BossFight to the runner, which calls OnWon after a victory; OnWon
 * pays, raises the achievement counter, moves the stage and may queue the next fight. Sweep pays
 * for the stages between the current one and the best without fighting. Both go through MoveTo,
 * which stores the stage and reports it, while the reset writes the cells directly. The best stage
 * is not kept here but read from the achievement counter.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Guilds;
using Ninefold.Game.Heroes.Bosses;
using Ninefold.Game.Progress;

namespace Ninefold.Game.Solo;

/// <summary>Six bosses with a stage each, which pays a daily income and falls back overnight.</summary>
public sealed class BossStages(Player player, BattleRunner battles, Achievements achievements, Leaderboards boards)
{
    public const int FirstHardStage = LateStages.First;
    public const int ClearedStage = 400;

    private const int DailyFallback = 5;
    private const int ConquerorTitle = 3;
    private const string ClearedText = "Boss mode cleared";
    private const string NothingToSweepText = "Nothing to sweep!";

    private readonly StoredCells<int> stages = player.Standing.BossStages;
    private bool wasVisited;

    public static IReadOnlyList<BossKind> All { get; } = Enum.GetValues<BossKind>();

    public AutoContinue AutoContinue { get; } = new(player);

    /// <summary>The stage of the boss's next fight.</summary>
    public int this[BossKind boss] => stages[(int)boss];

    /// <summary>It is the boss's achievement counter, and so stands still once the last tier is claimed.</summary>
    public int BestOf(BossKind boss) => achievements.ProgressOf(AchievementOf(boss));

    /// <summary>
    /// Counts on from the first board by the boss's number, so the boards must stand in the order
    /// of BossKind.
    /// </summary>
    public Leaderboard BoardOf(BossKind boss) => boards[BoardKind.ScrollBoss + (int)boss];

    public bool IsCleared(BossKind boss) => this[boss] >= ClearedStage;

    public bool CanSweep(BossKind boss) => !IsCleared(boss) && this[boss] < BestOf(boss);

    /// <summary>The first visit since the start lifts every stage 0 to 1, without storing that.</summary>
    public void Visit()
    {
        if (wasVisited) return;
        wasVisited = true;
        foreach (var boss in All.Where(boss => this[boss] == 0)) stages.SetUnsaved((int)boss, 1);
        ReportTotal();
    }

    public void StartFight(BossKind boss)
    {
        if (battles.IsFighting) return;
        if (IsCleared(boss))
        {
            player.Notices.Show(ClearedText);
            return;
        }

        // Counted at the start, so a lost fight counts for the mission as well.
        player.Reports.DailyMissions.Add(DailyMission.FightBoss);
        // The stages are copied, so that OnWon still sees the stage that was fought, whatever the
        // cells hold by then.
        battles.Start(new BossFight(boss, [.. stages], [.. player.Formations.Attack.Reserves], OnWon)
        {
            HeraldsHardStages = BestOf(boss) == FirstHardStage - 1,
        });
    }

    /// <summary>Goes back up to the best stage without a fight, and pays every stage on the way.</summary>
    public bool Sweep(BossKind boss)
    {
        if (!CanSweep(boss)) return player.Notices.Refuse(NothingToSweepText);

        // The best stage is the next one to fight, so it is not paid itself: from 20 with a best
        // of 25, stages 20 to 24 are paid and the boss ends at 25. CanSweep has made sure that at
        // least one stage is left to pay.
        var (first, end) = (this[boss], Math.Min(BestOf(boss), ClearedStage));
        player.GrantAndShow(BossRewards.ForStages(boss, first, end - first));
        player.Reports.EventDrops.Add(DropSource.Boss, end - first);
        MoveTo(boss, end);
        return true;
    }

    public void PayIncomeAndFallBack()
    {
        // Progress on the last boss alone starts no income.
        if (All.SkipLast(1).All(boss => this[boss] <= 1)) return;
        // Once one of the first five bosses is past stage 1, all six are paid and lowered. The
        // spread runs PayAndLower at once; a query left lazy would put off the grants until
        // someone read the notice.
        player.Notices.Post(new BossResetNotice([.. All.Select(PayAndLower)]));
    }

    /// <summary>
    /// The first five kinds must stand in the order of BossKind from ScrollBossStages on; wild
    /// pieces have a counter outside that run.
    /// </summary>
    private static AchievementKind AchievementOf(BossKind boss) => boss == BossKind.WildPieces
        ? AchievementKind.WildPieceBossStages
        : AchievementKind.ScrollBossStages + (int)boss;

    private BossReset PayAndLower(BossKind boss)
    {
        // Income is worked out before the fall, so it pays for the stage held: a boss at 7 is paid
        // for 7 and drops to 2, and one at 3 stops at 0.
        var (stage, income) = (this[boss], BossRewards.Income(boss, this[boss]));
        player.Grant(income);
        stages[(int)boss] = Math.Max(0, stage - DailyFallback);
        // A stage of 0 is shown as 1, the stage to which Visit lifts it.
        return stage < 1 ? new(boss, income, From: 1, To: 1) : new(boss, income, stage, this[boss]);
    }

    private void OnWon(BossFight fight)
    {
        var (boss, next) = (fight.Kind, fight.Stage + 1);
        player.Grant(fight.Spoils);
        player.Reports.Achievements.Reach(AchievementOf(boss), next);
        MoveTo(boss, next);
        // The counter has been told of this stage already, so a new best can compare as equal; a
        // plain > would miss it. A win below the best, after a fall, publishes nothing.
        if (next >= BestOf(boss)) Publish(boss, next);
        // The win that first opens the hard stages does not run on into the next fight, which
        // leaves room for the news of them. Otherwise the fight waits for AutoContinue's delay and
        // starts from the stage stored above.
        if (!fight.HeraldsHardStages || next != FirstHardStage) AutoContinue.With(() => StartFight(boss));
        ReportTotal();
        player.Reports.EventDrops.Add(DropSource.Boss);
    }

    private void MoveTo(BossKind boss, int stage)
    {
        stages[(int)boss] = stage;
        if (All.All(IsCleared)) player.Profile.Titles.Unlock(ConquerorTitle);
        // Summed after the cell is written, so the total includes the new stage.
        player.Reports.TournamentBests.Reach(TournamentBest.BossStages, stages.Sum());
        player.Reports.Tutorial.Reach(TutorialGoal.ReachScrollBossStage + (int)boss, stage);
        player.Reports.Tutorial.Reach(TutorialGoal.ReachTotalBossStages, stages.Sum());
    }

    private void Publish(BossKind boss, int stage)
    {
        var board = BoardOf(boss);

        // Once the counter stands still, only the row itself knows the best stage.
        if (achievements[AchievementOf(boss)] == GoalState.Claimed) player.Requests.Send(PublishUnlessLower());
        else board.Publish(stage);

        async Task PublishUnlessLower()
        {
            // An equal value is published again; only a higher one in the row is left alone.
            if ((await board.OwnNode.Child("value").Read()).AsInt() <= stage) board.Publish(stage);
        }
    }

    private void ReportTotal()
    {
        player.Reports.ProgressRace.Reach(ProgressRace.Bosses, stages.Sum());
        player.Reports.Mastery.Reach(MasteryEvent.BossStages, stages.Sum());
    }
}
