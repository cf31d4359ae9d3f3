using Ninefold.Game.Battles;
using Ninefold.Game.Solo;

namespace Ninefold.Game.Stages;

/// <summary>The 2200 stages of the story, fought one after another.</summary>
public sealed class StoryStages(Player player, BattleRunner battles)
{
    public const int LastStage = 2200;

    private const int StagesPerLand = 100;
    private const int SecretCodeStage = 3;

    private readonly Stored<int> stage = player.Standing.StoryStage;

    public int NextStage => Math.Max(1, stage);

    public bool IsCleared => NextStage > LastStage;

    public AutoContinue AutoContinue { get; } = new(player);

    /// <summary>The number of a chapter whose boss has just fallen.</summary>
    public event Action<int>? ChapterFallen;

    /// <summary>The player's key, told once, on the panel of the win that reaches the third stage.</summary>
    public static bool TellsSecretCode(StoryFight fight) => fight.Stage + 1 == SecretCodeStage;

    /// <summary>A run that goes on from the win that tells the code keeps it in sight until the player closes it.</summary>
    public bool KeepsSecretCodeShown { get; private set; }

    public void CloseSecretCode() => KeepsSecretCodeShown = false;

    /// <summary>The number of a stage's backdrop.</summary>
    public static int LandOf(int stage) => (Math.Min(stage, LastStage + 1) - 1) / StagesPerLand;

    public void StartBattle()
    {
        if (IsCleared || battles.IsFighting) return;
        player.Reports.DailyMissions.Add(DailyMission.FightInStory);
        battles.Start(new StoryFight(NextStage, [.. player.Formations.Attack.Reserves], OnWon));
    }

    private void OnWon(StoryFight fight)
    {
        var next = fight.Stage + 1;
        if (fight.Stage == 1) PayFirstWin(fight);
        else Pay(fight);

        if (next < LastStage) AutoContinue.With(TellsSecretCode(fight) ? GoOnTellingSecretCode : StartBattle);

        var reports = player.Reports;
        reports.Tutorial.Reach(TutorialGoal.ReachStoryStage, next);
        reports.GuildRace.Reach(GuildRaceKind.StoryStage, next);
        reports.ProgressRace.Reach(ProgressRace.Story, next);
        reports.Mastery.Reach(MasteryEvent.StoryStage, next);
    }

    private void GoOnTellingSecretCode()
    {
        KeepsSecretCodeShown = true;
        StartBattle();
    }

    // The stage and its diamonds are stored with the terms, so that a tutorial left before them starts over.
    private void PayFirstWin(StoryFight fight)
    {
        foreach (var (item, amount) in fight.Spoils)
        {
            if (item == Item.Diamonds) player.Inventory.AddUnsaved(item, amount);
            else player.Inventory.Add(item, amount);
        }

        stage.SetUnsaved(fight.Stage + 1);
    }

    private void Pay(StoryFight fight)
    {
        player.Grant(fight.Spoils);
        if (fight.IsBossStage)
        {
            var chapter = Chapter.Of(fight.Stage);
            player.GrantAndShow(new RewardNotice([chapter.Prize])
            {
                Detail = $"{player.Texts[Message.Chapter]} {chapter.Number}: {player.Texts[Message.Cleared]}",
                Amounts = PrizeAmounts.ChapterPanel,
            });
            ChapterFallen?.Invoke(chapter.Number);
        }

        stage.Value = fight.Stage + 1;
        new Leaderboard(player, $"{player.ServerGroup}/idle").Publish(stage);
        player.Reports.TournamentBests.Reach(TournamentBest.StoryStage, stage);
        player.Reports.RaceEvent.Reach(RaceBoard.StoryStage, stage);
    }
}
