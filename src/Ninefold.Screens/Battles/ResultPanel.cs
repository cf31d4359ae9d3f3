using Ninefold.Game.Battles;

namespace Ninefold.Screens.Battles;

/// <summary>The banner over a finished battle, with the player's level strip.</summary>
internal static class ResultPanel
{
    private static readonly Plate Gloom = new(0x661d1233, 0);

    public static Widget Build(
        Fanfare fanfare, Battle battle, Player player, Widget? content, Widget? action, Action close)
    {
        var texts = player.Texts;
        var isTimedOut = battle.Outcome == BattleOutcome.TimedOut;
        var isDefeat = fanfare == Fanfare.Defeat;
        var leave = Button(texts[CommonLabel.Continue], close, action is null ? ButtonRole.Main : ButtonRole.Normal)
            .Named("LeaveBattle");
        var emblem = !isDefeat ? Icon.Trophy : isTimedOut ? Icon.Hourglass : Icon.Skull;
        Widget?[] body =
        [
            content ?? Picture(emblem, 110).PopIn(0.15f),
            isDefeat ? Text(texts[BattleLabel.DefeatHint], 20).Centered() : null,
            LevelStrip(player),
            Actions(action is null ? leave.Submits() : leave, action),
        ];
        var panel = isDefeat
            ? (Widget)PopupFrame(texts[isTimedOut ? BattleLabel.TimeIsUp : BattleLabel.Defeat], close: null, body)
            : Celebration(texts[fanfare == Fanfare.Victory ? BattleLabel.Victory : BattleLabel.Finished], body);
        return Stack(panel.Anchored(Anchor.Center).PopIn()).Fill().Background(Gloom);
    }

    private static Widget LevelStrip(Player player) => Row(
        Outlined(player.Texts.Format(CommonLabel.LevelNumber, player.Level), 24).OneLine().PunchOn(player.Level),
        Picture(Item.Experience, 34),
        ProgressBar(
            player.LevelUps.Progress,
            $"{player.Inventory[Item.Experience]}/{LevelUps.ExperienceToPass(player.Level)}").Grow())
        .Pad(16, 8)
        .Background(Plates.Inset);
}
