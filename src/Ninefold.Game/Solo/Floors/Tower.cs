/*
 * Keeps the player's place in the tower as one stored stage number, from which the floors won, the
 * next floor and its spoils are worked out. StartFight hands that floor to the battle runner, and
 * OnWon pays the spoils, moves the stage on and has PayClearedTier settle a finished tier. Start
 * lifts an unset stage to 1 and pays a tier that was left waiting, while ResetForNewMonth sends
 * the climb back to the first floor.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Solo;

/// <summary>Three tiers of a hundred floors, climbed afresh each month.</summary>
public sealed class Tower(Player player, BattleRunner battles, Leaderboard board)
{
    // Stages that stand for no floor: a tier has been cleared and is still to be paid for, or all is done.
    private const int NormalCleared = 101;
    private const int HardCleared = 202;
    private const int Complete = 303;

    private const int TitleFloor = 200;
    private const int ClimberTitle = 2;

    private readonly Stored<int> stage = player.Standing.TowerStage;

    public Leaderboard Board => board;

    public AutoContinue AutoContinue { get; } = new(player);

    public bool IsComplete => stage >= Complete;

    /// <summary>
    /// Takes out the stages that stand for no floor: stage 100 gives 99 floors won, 101 and 102
    /// both give 100, 202 and 203 both give 200, and 303 gives 300.
    /// </summary>
    public int FloorsWon => stage.Value switch
    {
        <= NormalCleared => Math.Max(0, stage - 1),
        <= HardCleared => stage - 2,
        _ => Math.Min(stage - 3, TowerFloor.Top),
    };

    /// <summary>The next floor to fight; the top one once the tower is complete.</summary>
    public TowerFloor Floor => new(Math.Min(FloorsWon + 1, TowerFloor.Top));

    public IReadOnlyList<Prize> Spoils => [.. Floor.PrizesOn(player.Clock.Date), Floor.Experience];

    public void Start()
    {
        if (stage < 1) stage.SetUnsaved(1);
        PayClearedTier();
    }

    public void StartFight()
    {
        if (IsComplete || battles.IsFighting) return;
        // Asked before the battle, since OnWon grants the spoils without looking for a free slot
        // again.
        if (Spoils.Any(prize => prize.IsWholeHero) && !player.Heroes.HasFreeSlot)
        {
            player.Notices.Show(Message.InventoryFull);
            return;
        }

        player.Reports.DailyMissions.Add(DailyMission.FightInTower);
        player.Reports.Tutorial.Add(TutorialGoal.FightInTower);
        // The spoils are fixed here, so a win pays what was on offer at the start even if the date
        // has changed since.
        battles.Start(new TowerFight(Floor, [.. player.Formations.Attack.Reserves], OnWon) { Spoils = Spoils });
    }

    public void ResetForNewMonth()
    {
        if (stage > 1) stage.Value = 1;
        ReportStage();
    }

    private void OnWon(TowerFight fight)
    {
        var (floor, reports) = (fight.Floor.Number, player.Reports);
        player.Grant(fight.Spoils);
        if (floor == TitleFloor) player.Profile.Titles.Unlock(ClimberTitle);
        reports.Achievements.Reach(AchievementKind.TowerFloor, floor);

        // A fight that outlasted its month is paid, but must not undo the reset.
        if (fight.Floor != Floor) return;

        board.Publish(floor);
        reports.TournamentBests.Reach(TournamentBest.TowerStage, floor);
        stage.Value = fight.Floor.Stage + 1;
        reports.Tutorial.Reach(TutorialGoal.ReachTowerStage, stage);
        // The stage has already moved on, so after floor 100 Floor is 101, in another tier, and
        // the climb pauses; it also pauses before floor 300.
        if (Floor.Tier == fight.Floor.Tier && Floor.Number < TowerFloor.Top) AutoContinue.With(StartFight);
        PayClearedTier();
        ReportStage();
    }

    private void PayClearedTier()
    {
        if (stage.Value is not (NormalCleared or HardCleared)) return;

        Reward[] rewards = stage == NormalCleared
            ? [new(Item.Diamonds, 100_000), new(Item.HeroShards, 2500), new(Item.Energy, 400)]
            : [new(Item.Diamonds, 150_000), new(Item.HeroShards, 5000), new(Item.Energy, 800)];
        // Moved on before the grant, so that a further call finds no cleared tier and cannot pay
        // it twice.
        stage.Value++;
        player.Grant(rewards);
        player.Notices.Post(new TierReachedNotice(Floor.Tier, rewards));
    }

    private void ReportStage()
    {
        player.Reports.ProgressRace.Reach(ProgressRace.Tower, stage);
        player.Reports.Mastery.Reach(MasteryEvent.TowerStage, stage);
    }
}
