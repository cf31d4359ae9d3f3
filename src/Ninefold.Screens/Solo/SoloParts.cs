using Ninefold.Screens.Session;
using Ninefold.Game.Solo;
using Ninefold.Game.Stages;

namespace Ninefold.Screens.Solo;

/// <summary>The controls that the three modes have in common.</summary>
internal static class SoloParts
{
    public static FlexWidget Switch(this AutoContinue auto, Texts texts) =>
        Toggle(texts[StageLabel.AutoContinue], auto.IsOn, isOn => auto.IsOn = isOn);

    public static FlexWidget FightButton(string label, Action start) =>
        Button(label, start, ButtonRole.Main, icon: Icons.Of(Icon.Swords)).Size(240, 72).Submits();

    /// <summary>Goes from a victory straight to the next fight.</summary>
    public static FlexWidget NextButton(Navigator nav, Action start) =>
        Button(nav.Texts[CommonLabel.Next], () => LevelUpPopup.CheckThen(nav, start), ButtonRole.Main).Submits();

    public static FlexWidget RankingButton(this Navigator nav, Leaderboard board, int ownValue) =>
        ToolButton(Icons.Of(Icon.Trophy), nav.Texts[CommonLabel.Ranking])
            .OnClick(() => nav.Open(new RankingPopup(board) { OwnValue = ownValue }));
}

/// <summary>A fight that a victory started keeps the switch at hand, so the run can be stopped inside it.</summary>
internal sealed class RunSwitch(AutoContinue auto)
{
    private readonly bool isRun = auto.IsOn;

    public Widget? Build(Texts texts) => isRun ? auto.Switch(texts) : null;
}
