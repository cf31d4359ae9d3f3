using Ninefold.Game.Battles;

namespace Ninefold.Screens.Battles;

/// <summary>The banner over a finished battle, with the player's level strip.</summary>
internal static class ResultPanel
{
    private static readonly Plate Gloom = new(0x661d1233, 0);

    public static Widget Build(
        Fanfare fanfare, Battle battle, Player player, Widget? content, Widget? action, Action close, Growth growth)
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
            isDefeat ? Text(texts[DefeatHintOf(battle)], 20).Centered() : null,
            LevelStrip(player, growth),
            Actions(action is null ? leave.Submits() : leave, action),
        ];
        var panel = isDefeat
            ? (Widget)PopupFrame(texts[isTimedOut ? BattleLabel.TimeIsUp : BattleLabel.Defeat], close: null, body)
            : Celebration(texts[fanfare == Fanfare.Victory ? BattleLabel.Victory : BattleLabel.Finished], body);
        return Stack(panel.Anchored(Anchor.Center).PopIn()).Fill().Background(Gloom);
    }

    // A battle that ran out while nobody was sent in says nothing of the team.
    private static BattleLabel DefeatHintOf(Battle battle) =>
        battle.Outcome == BattleOutcome.TimedOut && !battle.Player.HasFielded
            ? BattleLabel.NobodySentHint
            : BattleLabel.DefeatHint;

    // The level and experience from before the win, with the gain beside them, and whether this battle's gain passes
    // the level: only the panel of the battle that gained a level says so, not the later ones of a run.
    private static Widget LevelStrip(Player player, Growth growth)
    {
        var (texts, need) = (player.Texts, LevelUps.ExperienceToPass(growth.Level));
        var gainsLevel = growth.Level < Profile.MaxLevel && growth.Experience + growth.Gain >= need;
        return Row(
            gainsLevel ? Outlined(texts[ProfileLabel.LevelUp], 24).Color(Palette.Gold).OneLine() : null,
            Outlined(texts.Format(CommonLabel.LevelNumber, growth.Level), 24).OneLine(),
            Picture(Item.Experience, 34),
            ProgressBar((double)(growth.Experience + growth.Gain) / need, $"{growth.Experience}/{need}").Grow(),
            growth.Gain > 0 ? Outlined($"+{growth.Gain}", 22).Color(Palette.Green).OneLine() : null)
            .Pad(16, 8)
            .Background(Plates.Inset);
    }
}

/// <summary>Where the player stood when the battle opened, and the experience it has paid since.</summary>
internal readonly record struct Growth(int Level, long Experience, long Gain);
