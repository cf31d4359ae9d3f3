/*
 * Drives a whole solo career through the game's session, with little use of the interface. After
 * Arrive, a caller takes the current Mission, passes it to Attempt and collects it with
 * ClaimMission, using FightStory to make progress in between. Attempt turns the mission's goal
 * into one action; if that opens a battle, it is fought out at once. Any battle not won leads to
 * GrowStronger, which is the way this player catches up.
 */
using Ninefold.Game;
using Ninefold.Game.Battles;
using Ninefold.Game.Localization;
using Ninefold.Game.Reporting;
using Ninefold.Game.Roster;
using Ninefold.Game.Solo;
using Ninefold.Game.Stages;
using Ninefold.Harness.Battles;
using Ninefold.Screens.Navigation;
using static Ninefold.Game.Reporting.TutorialGoal;

namespace Ninefold.Harness;

/// <summary>
/// A player who buys no pack and meets nobody: follows the mission chain, fights every battle out and puts the
/// rarest heroes forward, levelling them whenever a fight is lost.
/// </summary>
public sealed class LonePlayer(TestPlayer player)
{
    public TestPlayer Player => player;

    public int Level => player.Player.Level;

    /// <summary>None once the chain is done.</summary>
    public TutorialMission? Mission => Session.Stages.Tutorial.Current;

    private GameSession Session => player.Session;

    /// <summary>From the first launch, through the guided minutes, to the main screen.</summary>
    public void Arrive()
    {
        // The pointer is followed only as far as the terms; from there the steps are taken in the
        // session, in the order the guide would ask for them.
        player.Start();
        player.Ui.Click("Skip");
        player.FollowPointer();
        player.Do(Session.Newcomer.AcceptTerms);
        player.Do(() => Session.Newcomer.SetFirstName("Hermit"));
        player.Do(Session.Newcomer.ConfirmStarters);
    }

    public bool ClaimMission()
    {
        player.GoHome();
        return player.Do(() => Task.FromResult(Session.Stages.Tutorial.Claim()));
    }

    /// <summary>Follows the mission's go-to button and does what it asks.</summary>
    public void Attempt(TutorialMission mission)
    {
        player.GoHome();
        player.Ui.Click("GoToMission");
        // A mission that sends the player to a feature still locked at this level would block the
        // chain, so the run stops here with the mission's name.
        if (player.Ui.Shows(player.Player.Texts[Message.LevelTooLow]))
            throw new InvalidOperationException($"{mission} comes before its feature.");

        player.Do(() => Act(mission.Goal));
        // Only some goals open a battle; after the others there is nothing left to fight.
        if (Session.Battles.Current is { } battle) FightOut(battle);
    }

    public void FightStory()
    {
        player.GoHome();
        player.Do(Session.Stages.Story.StartBattle);
        // When the story opens no battle, the turn is spent on growing instead, so that a later
        // call may get further.
        if (Session.Battles.Current is { } battle) FightOut(battle);
        else player.Do(GrowStronger);
    }

    private void FightOut(Battle battle)
    {
        // Reported before every fight, which is why Act can answer InspectUnit by simply starting
        // a story battle.
        player.Do(Session.Battles.ReportInspection);
        player.Do(() => battle.PlayOut());
        if (battle.Outcome != BattleOutcome.Won) player.Do(GrowStronger);
    }

    private void Act(TutorialGoal goal)
    {
        var bosses = Session.Solo.Bosses;
        // The ranges turn a goal into an index by its distance from the first of its group: two
        // places after OpenWindScrolls means Portals[2]. The goals must therefore stay in the same
        // order as BossKind, Portals and Chests. A goal without a case does nothing.
        Action action = goal switch
        {
            ReachStoryStage or ReachPlayerLevel or InspectUnit => Session.Stages.Story.StartBattle,
            >= ReachScrollBossStage and <= ReachWildPieceBossStage =>
                () => bosses.StartFight((BossKind)(goal - ReachScrollBossStage)),
            ReachTotalBossStages => () => bosses.StartFight(player.Player.Random.Pick(BossStages.All)),
            FightInTower => Session.Solo.Tower.StartFight,
            >= OpenWindScrolls and <= OpenDarkIceScrolls => () => Summon(SummonSource.Portals[goal - OpenWindScrolls]),
            >= OpenCommonChests and <= OpenUltraExoticChests =>
                () => Summon(SummonSource.Chests[goal - OpenCommonChests]),
            LevelUpHeroes or ReachHeroLevel or ReachPower or ClaimIdleRewards or ClaimQuickIdle => GrowStronger,
            TutorialGoal.SignIn => () => Session.Progress.SignIn.Claim(),
            ChangePicture => () => player.Player.Wardrobe.ChoosePicture(1),
            ChangeCastle => () => player.Player.Wardrobe.ChooseCastle(1),
            BuyFromShop => () => Session.Economy.DiamondShop.Buy(Session.Economy.DiamondShop.ForDiamonds[0]),
            CheckSuggestions => () => player.Nav.GoTo(Feature.Suggestions),
            _ => () => { }
            ,
        };
        action();
    }

    private void Summon(SummonSource source) => Session.Roster.Summoning.Start(source);

    private void GrowStronger()
    {
        // Rewards are collected first, so that they can be spent on the heroes below.
        Session.Stages.QuickIdle.Claim();
        Session.Stages.Idle.Claim();

        var formations = player.Player.Formations;
        // Sorting by grade before removing repeated kinds keeps the highest copy of each kind.
        var best = player.Player.Heroes.All.OrderByDescending(hero => hero.Grade).DistinctBy(hero => hero.Kind);
        foreach (var (cell, hero) in best.Take(Formation.Size).Index()) formations.Place(formations.Attack, cell, hero);

        var growth = Session.Roster.Growth;
        // Each hero in the formation gets one step per call, evolving where possible and levelling
        // otherwise, so repeated losses add up.
        foreach (var hero in formations.Attack.Heroes)
        {
            if (growth.CanEvolve(hero)) growth.Evolve(hero);
            else growth.LevelUp(hero);
        }
    }
}
