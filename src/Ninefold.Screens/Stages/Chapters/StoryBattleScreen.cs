using Ninefold.Engine.Ink;
using Ninefold.Game.Battles;
using Ninefold.Game.Stages;
using Ninefold.Screens.Battles;
using Ninefold.Screens.Session;
using Ninefold.Screens.Solo;

namespace Ninefold.Screens.Stages;

internal sealed class StoryBattleScreen(StoryFight fight) : BattleScreen
{
    protected override string Name => StageCard.NameOf(Texts, fight.Stage);

    protected override InkDrawing Scene => Backdrops.Story(StoryStages.LandOf(fight.Stage));

    protected override Music Tune => fight.IsBossStage ? Music.StoryBoss : Music.Story;

    private StoryStages Story => Session.Stages.Story;

    private bool CanGoOn => Battle.Outcome == BattleOutcome.Won && !Story.IsCleared && !Player.Profile.IsInTutorial;

    protected override Widget? ResultContent() => Battle.Outcome != BattleOutcome.Won ? null : Column(
        RewardShower([.. fight.Spoils.Select(reward => (Prize)reward)]),
        CanGoOn
            ? Story.AutoContinue.Switch(Texts).Centered()
            : null);

    // A chapter's reward waits for the battlefield to close, so a boss is not followed straight by the next stage.
    protected override Widget? ResultAction() => CanGoOn && !fight.IsBossStage
        ? Button(Texts[StageLabel.NextStage], Next, ButtonRole.Main).Submits()
        : null;

    private void Next() => LevelUpPopup.CheckThen(Nav, Story.StartBattle);
}
