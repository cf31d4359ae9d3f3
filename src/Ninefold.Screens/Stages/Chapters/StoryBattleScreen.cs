using Ninefold.Engine.Ink;
using Ninefold.Game.Battles;
using Ninefold.Game.Stages;
using Ninefold.Screens.Battles;
using Ninefold.Screens.Session;
using Ninefold.Screens.Solo;

namespace Ninefold.Screens.Stages;

internal sealed class StoryBattleScreen(StoryStages story, StoryFight fight) : BattleScreen
{
    private readonly RunSwitch run = new(story.AutoContinue);

    protected override string Name => StageCard.NameOf(Texts, fight.Stage);

    protected override InkDrawing Scene => Backdrops.Story(StoryStages.LandOf(fight.Stage));

    protected override Music Tune => fight.IsBossStage ? Music.StoryBoss : Music.Story;

    private bool CanGoOn => Battle.Outcome == BattleOutcome.Won && !story.IsCleared && !Player.Profile.IsInTutorial;

    protected override Widget? ResultContent() => Battle.Outcome != BattleOutcome.Won ? null : Column(
        RewardShower([.. fight.Spoils.Select(reward => (Prize)reward)]),
        StoryStages.TellsSecretCode(fight) || story.KeepsSecretCodeShown ? SecretCode() : null,
        CanGoOn
            ? story.AutoContinue.Switch(Texts).Centered()
            : null);

    // A run that went on from the code's panel keeps the code over its fights, under the top line and clear of
    // the field's middle, until the player closes it.
    protected override Widget? Overlay() => story.KeepsSecretCodeShown && Battle.Outcome is null
        ? Stack(base.Overlay(), SecretCode().Width(680).Anchored(Anchor.TopLeft).Offset(16, 86)).Fill()
        : base.Overlay();

    // It is public and proves nothing: it only names the account, for whoever helps the player with it.
    private FlexWidget SecretCode() => Row(
        Column(
            Text($"{Texts[Message.SecretCode]} {Player.Key}", 18).OneLine(),
            Caption(Texts[StageLabel.SecretCodeUse], 16)).Gap(2).Grow(),
        IconButton(Icon.Copy, CopyCode).Tooltip(SettingsLabel.Copy).Named("CopyCode"),
        story.KeepsSecretCodeShown
            ? IconButton(Icon.Close, story.CloseSecretCode, ButtonRole.Danger).Tooltip(CommonLabel.Close).Named("CloseCode")
            : null)
        .Gap(12)
        .Pad(14, 8)
        .Background(Plates.Inset);

    private void CopyCode()
    {
        Player.Client.Device.CopyToClipboard($"{Player.Key}");
        Player.Client.Notices.Toast(SettingsLabel.Copied);
    }

    // A chapter's reward waits for the battlefield to close, so a boss is not followed straight by the next stage.
    protected override Widget? ResultAction() => CanGoOn && !fight.IsBossStage
        ? Button(Texts[StageLabel.NextStage], Next, ButtonRole.Main).Submits()
        : null;

    protected override Widget? FightControl() => run.Build(Texts);

    private void Next() => LevelUpPopup.CheckThen(Nav, story.StartBattle);
}
