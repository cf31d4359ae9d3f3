/*
 * Holds three stored waves: where runs start, the furthest wave up to which chests have been paid,
 * and the best ever reached. StartRun hands OnRunEnded to the run, which calls it with the wave at
 * which it ended and receives the chests to show. The daily fallback lowers the first two but
 * leaves the best, so regained waves pay again without counting as a record.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Solo;

/// <summary>How far the player has come through the waves. Each day the last ten can be won again.</summary>
public sealed class Survival(Player player, BattleRunner battles, Leaderboard board)
{
    private const int DailyFallback = 10;

    private readonly Stored<int> startingWave = player.Record.Int("startingwave", initial: 1);
    private readonly Stored<int> furthestWave = player.Record.Int("curwave", initial: 1);
    private readonly Stored<int> bestWave = player.Standing.BestWave;

    public Leaderboard Board => board;

    /// <summary>Every run of the day starts here.</summary>
    public int StartingWave => Math.Clamp(startingWave, 1, Wave.Last);

    /// <summary>The waves below it have been paid.</summary>
    public int FurthestWave => Math.Max(1, furthestWave);

    public int BestWave => bestWave;

    public bool IsCleared => FurthestWave >= Wave.Last;

    public void StartRun()
    {
        if (IsCleared) player.Notices.Show(Message.SurvivalCleared);
        else battles.Start(new SurvivalRun(StartingWave, [.. player.Formations.Attack.Reserves], OnRunEnded));
    }

    /// <summary>
    /// Both take the same value, worked out before either is written: 57 becomes 47, 8 becomes 1,
    /// and a cleared 2400 becomes 2390, which lets runs start again.
    /// </summary>
    public void FallBackForNewDay() =>
        furthestWave.Value = startingWave.Value = Math.Max(1, FurthestWave - DailyFallback);

    private IReadOnlyList<Reward> OnRunEnded(int wave)
    {
        // Worked out before furthestWave moves. From 47, a run that ends at 52 gains 5 and pays
        // waves 47 to 51; one that ends at 47 or below gains 0 and has no chests.
        var (gained, chests) = (Math.Max(0, wave - FurthestWave), Wave.ChestsOf(FurthestWave, wave));
        player.Reports.EventDrops.Add(DropSource.Survival, gained);
        player.Reports.Tutorial.Add(TutorialGoal.FightInSurvival);
        if (gained > 0)
        {
            player.Reports.WeeklyMissions.Add(WeeklyMission.SurviveWaves, gained);
            player.Grant(chests);
            furthestWave.Value = wave;
            player.Reports.TournamentBests.Reach(TournamentBest.SurvivalWave, wave);
        }

        if (wave > BestWave) RecordBest(wave);
        return chests;
    }

    private void RecordBest(int wave)
    {
        bestWave.Value = wave;
        player.Reports.Tutorial.Reach(TutorialGoal.ReachSurvivalWave, wave);
        player.Reports.Achievements.Reach(AchievementKind.SurvivalWave, wave);
        board.Publish(wave);
        player.Reports.ProgressRace.Reach(ProgressRace.Survival, wave);
        player.Reports.Mastery.Reach(MasteryEvent.SurvivalWave, wave);
    }
}
