/*
 * Draws the current tutorial mission as a row with its reward, its progress and one button, and
 * carries out that button's press. While the chain is incomplete, the press runs through GoOn to
 * GoTo, which asks RouteOf for a page, opens it and has the marker point at a control there. Once
 * the chain is complete, the button calls Claim instead. A successful claim stamps claimedAt,
 * which Build reads for the sparkle and GoOn for dropping a press that comes too soon.
 */
using Ninefold.Game.Reporting;
using Ninefold.Game.Stages;
using Ninefold.Screens.Roster;
using Ninefold.Screens.Session;

namespace Ninefold.Screens.Stages;

/// <summary>The current tutorial mission on the main screen: it leads to its feature until it can be claimed.</summary>
internal sealed class MissionCard(Navigator nav, TutorialChain chain, MissionMarker marker)
{
    private const float SparkleSeconds = 2;

    // The next mission's Go takes the place of Claim, where the second press of a double click would land.
    private const float DoubleClickSeconds = 0.5f;

    /// <summary>
    /// Negative infinity makes the time since the last claim infinite until one succeeds, so a
    /// fresh card neither sparkles nor drops a press. A start of 0 would do both while the clock is
    /// still low.
    /// </summary>
    private float claimedAt = float.NegativeInfinity;

    public Widget? Build()
    {
        if (chain.Current is not { } mission) return null;
        var goal = nav.Texts.TutorialMission((int)mission.Goal);
        var isJustClaimed = nav.Ui.Time - claimedAt < SparkleSeconds;
        var sparkle = isJustClaimed ? Picture(Icon.Sparkle, 56).Spin(240) : null;
        // MissionMarker searches for this button by the names ClaimMission and GoToMission, so a
        // rename here has to be made there too.
        var button = chain.IsComplete
            ? Button(nav.Texts[CommonLabel.Claim], Claim, ButtonRole.Positive).Badge().Named("ClaimMission")
            : Button(nav.Texts[CommonLabel.Go], () => GoOn(mission.Goal)).Named("GoToMission");
        return CardRow(
            RewardTile(mission.Reward, 60).Pin(sparkle, Anchor.Center),
            Text($"{mission.Number}. {goal} ({chain.Progress}/{mission.Target})", 15).Grow(),
            button.Size(104, 48))
            .Gap(8)
            .Pad(8, 4)
            .Background(chain.IsComplete ? Plates.Highlight : Plates.Card);
    }

    /// <summary>
    /// The ranges and subtractions rest on the numeric order of TutorialGoal, so a goal inserted
    /// inside a range shifts the pages after it. A goal two past ReachScrollBossStage, for example,
    /// opens Bosses at page 2. Arms are tried from the top, and a goal that none of them names
    /// falls through to Heroes.
    /// </summary>
    private static (Feature Feature, int Page)? RouteOf(TutorialGoal goal) => goal switch
    {
        <= TutorialGoal.ReachPlayerLevel or TutorialGoal.InspectUnit => (Feature.Story, 0),
        <= TutorialGoal.ReachWildPieceBossStage => (Feature.Bosses, goal - TutorialGoal.ReachScrollBossStage),
        TutorialGoal.ReachTotalBossStages or TutorialGoal.CheckSuggestions => (Feature.Bosses, 0),
        >= TutorialGoal.OpenWindScrolls and <= TutorialGoal.OpenDarkIceScrolls =>
            (Feature.Summon, SummonPage.PageOf(SummonSource.Portals[goal - TutorialGoal.OpenWindScrolls])),
        TutorialGoal.FightInArena => (Feature.Arena, 0),
        TutorialGoal.FightInCastleWar => (Feature.CastleWar, 0),
        TutorialGoal.FightInSurvival or TutorialGoal.ReachSurvivalWave => (Feature.Survival, 0),
        TutorialGoal.FightInTower or TutorialGoal.ReachTowerStage => (Feature.Tower, 0),
        TutorialGoal.EnterRaid or TutorialGoal.ReachRaidTier => (Feature.Raid, 0),
        TutorialGoal.FightInLabyrinth or TutorialGoal.ReachLabyrinthStage => (Feature.Labyrinth, 0),
        TutorialGoal.ClaimIdleRewards or TutorialGoal.ClaimQuickIdle => (Feature.IdleIncome, 0),
        TutorialGoal.FinishDailyMissions => (Feature.Missions, 0),
        >= TutorialGoal.SummonCommonFromBag and <= TutorialGoal.SummonUltraExoticFromBag => (Feature.ShardBag, 0),
        >= TutorialGoal.SummonCommonWithWild and <= TutorialGoal.SummonUltraExoticWithWild => (Feature.ShardBag, 0),
        >= TutorialGoal.OpenCommonChests and <= TutorialGoal.OpenUltraExoticChests =>
            (Feature.Summon, SummonPage.PageOf(SummonSource.Chests[goal - TutorialGoal.OpenCommonChests])),
        TutorialGoal.UseWild => null,
        TutorialGoal.ChangePicture => (Feature.Profile, (int)ProfileTab.Pictures),
        TutorialGoal.ChangeCastle => (Feature.Profile, (int)ProfileTab.Castles),
        TutorialGoal.ChangeBackground => (Feature.Profile, (int)ProfileTab.Backgrounds),
        TutorialGoal.CheckRankings => (Feature.Leaderboards, 0),
        TutorialGoal.CheckGuide => (Feature.LevelGuide, 0),
        TutorialGoal.BuyFromShop => (Feature.Shop, 0),
        TutorialGoal.SignIn => (Feature.SignInCalendar, 0),
        TutorialGoal.CheckGallery => (Feature.Gallery, 0),
        _ => (Feature.Heroes, 0),
    };

    private void GoOn(TutorialGoal goal)
    {
        // After a claim at 10.0, a press at 10.3 is dropped and one at 10.5 goes through.
        if (nav.Ui.Time - claimedAt >= DoubleClickSeconds) GoTo(goal);
    }

    private void GoTo(TutorialGoal goal)
    {
        // A goal with no route, such as UseWild, ends here: no page opens and no marker is set.
        if (RouteOf(goal) is not var (feature, page)) return;
        // A feature that Find does not turn up skips the lock test and still goes on to
        // navigation.
        if (nav.Find(feature) is { } entry && nav.IsLocked(entry))
        {
            nav.Player.Notices.Show(Message.LevelTooLow);
            return;
        }

        nav.GoTo(feature, page);

        // A unit is looked at in a battle, so the way there goes on into one.
        var isInBattle = goal == TutorialGoal.InspectUnit;
        // The marker finds a unit only while a BattleScreen is on top and gives up two seconds
        // after Show, so the battle is started first.
        if (isInBattle) nav.Session.Stages.Story.StartBattle();
        marker.Show(onUnit: isInBattle);
    }

    private void Claim()
    {
        // A refused claim leaves claimedAt alone, so neither sparkle nor sound follows.
        if (!chain.Claim()) return;
        claimedAt = nav.Ui.Time;
        nav.Jukebox.Play(Sfx.Claim);
    }
}
