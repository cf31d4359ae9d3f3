/*
 * Works out from the player's current state how much of a tutorial mission is already done.
 * TutorialChain asks through ProgressOf when it raises the current mission, and keeps the larger
 * of this answer and its stored progress, so a 0 here takes nothing away. Goals that state cannot
 * measure count as fully met once outgrown.
 */
using Ninefold.Game.Progress;
using static Ninefold.Game.Reporting.TutorialGoal;

namespace Ninefold.Game.Stages;

/// <summary>How far the player's present state already goes towards a tutorial mission.</summary>
internal sealed class GoalsMet(Player player, ProgressFeatures tracks, QuickIdle quickIdle)
{
    private const int TowerVeteranStage = 200;
    private const int WavesPerChestKind = 300;
    private const int BossStagesPerWildKind = 50;

    private Standing Standing => player.Standing;

    /// <summary>
    /// The boss goals index BossStages by their distance from ReachScrollBossStage, so enum order
    /// and list order must agree. The nullable cast makes Max give null, hence 0, for a player
    /// without heroes, where a plain int would throw.
    /// </summary>
    public long ProgressOf(TutorialMission mission) => mission.Goal switch
    {
        ReachStoryStage => Standing.StoryStage,
        ReachPlayerLevel => player.Level,
        >= ReachScrollBossStage and <= ReachWildPieceBossStage =>
            Standing.BossStages[mission.Goal - ReachScrollBossStage],
        ReachTotalBossStages => Standing.BossStages.Sum(),
        ReachHeroLevel => player.Heroes.All.Max(hero => (int?)hero.Level) ?? 0,
        ReachSurvivalWave => Standing.BestWave,
        ReachTowerStage => Standing.TowerStage,
        ReachLabyrinthStage => Standing.LabyrinthStage,
        ReachPower => (long)player.Power.AccountPower,
        ClaimQuickIdle => QuickIdle.FreeClaimsPerDay - quickIdle.FreeClaimsLeft,
        FinishDailyMissions => tracks.Daily[DailyMission.AllDone] == GoalState.Claimed ? 1 : 0,
        TutorialGoal.SignIn => tracks.SignIn.CanClaim ? 0 : 1,
        _ => IsOutgrown(mission.Goal) ? mission.Target : 0,
    };

    // A player who has moved past the source of what a mission needs would otherwise be stuck on it.
    private bool IsOutgrown(TutorialGoal goal) => goal switch
    {
        FightInTower => Standing.TowerStage >= TowerVeteranStage,
        >= OpenCommonChests and <= OpenEpicChests =>
            Standing.BestWave >= WavesPerChestKind * (goal - OpenCommonChests + 1),
        >= SummonCommonWithWild and <= SummonExoticWithWild => HasOutgrownWild(goal - SummonCommonWithWild),
        _ => false,
    };

    /// <summary>
    /// Grade 0 needs 50 of the last boss kind's stages, grade 1 needs 100. Holding enough pieces
    /// for a summon keeps the mission open.
    /// </summary>
    private bool HasOutgrownWild(int grade) =>
        Standing.BossStages[^1] >= BossStagesPerWildKind * (grade + 1)
        && player.Inventory[Items.WildPieces[grade]] < ShardBag.RequiredShards(HeroKinds.FirstOf((HeroGrade)grade));
}
