using Ninefold.Game.Battles;
using Ninefold.Game.Solo;
using Ninefold.Game.Stages;
using Ninefold.Harness.Battles;
using static Ninefold.Game.Reporting.TutorialGoal;

namespace Ninefold.Game.Tests.Stages;

/// <summary>A player who buys no pack and meets nobody, with every battle really fought.</summary>
public sealed class LonePlayerTests : ServerTest
{
    private const int Missions = 50;
    private const int MostDays = 5;
    private const int TriesPerDay = 40;

    private readonly TestPlayer player;

    public LonePlayerTests() => player = Server.Launch();

    private GameSession Session => player.Session;

    private TutorialMission Mission => Session.Stages.Tutorial.Current!;

    [Fact]
    public void A_player_alone_on_a_fresh_server_finishes_the_first_fifty_missions()
    {
        Arrive();
        for (var day = 1; Mission.Number <= Missions; day++)
        {
            Assert.True(day <= MostDays, $"Stuck at level {player.Player.Level} on {Mission}.");
            for (var tries = 0; tries < TriesPerDay && Mission.Number <= Missions; tries++)
            {
                player.GoHome();
                if (player.Do(() => Task.FromResult(Session.Stages.Tutorial.Claim()))) tries = 0;
                else Attempt(Mission.Goal);
            }

            Server.AdvanceDays();
            Server.Advance(TimeSpan.FromMinutes(5));
        }
    }

    private void Arrive()
    {
        player.Start();
        player.Ui.Click("Skip");
        FirstMinutesTests.FollowPointer(player);
        player.Do(Session.Newcomer.AcceptTerms);
        player.Do(() => Session.Newcomer.SetFirstName("Hermit"));
        player.Do(Session.Newcomer.ConfirmStarters);
    }

    private void Attempt(TutorialGoal goal)
    {
        player.Ui.Click("GoToMission");
        Assert.False(player.Ui.Shows(player.Player.Texts[Message.LevelTooLow]), $"{Mission} comes before its feature.");
        player.Do(() => Act(goal));
        if (Session.Battles.Current is not { } battle) return;

        player.Do(Session.Battles.ReportInspection);
        player.Do(() => battle.PlayOut());
        if (battle.Outcome != BattleOutcome.Won) player.Do(GrowStronger);
    }

    private void Act(TutorialGoal goal)
    {
        var bosses = Session.Solo.Bosses;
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
        Session.Stages.QuickIdle.Claim();
        Session.Stages.Idle.Claim();

        var formations = player.Player.Formations;
        var best = player.Player.Heroes.All.OrderByDescending(hero => hero.Grade).DistinctBy(hero => hero.Kind);
        foreach (var (cell, hero) in best.Take(Formation.Size).Index()) formations.Place(formations.Attack, cell, hero);

        var growth = Session.Roster.Growth;
        foreach (var hero in formations.Attack.Heroes)
        {
            if (growth.CanEvolve(hero)) growth.Evolve(hero);
            else growth.LevelUp(hero);
        }
    }
}
