/*
 * Lists the resets two to a row, each with the boss's face, the stage it fell from and the one it
 * stands at now, and the income paid. The figures come ready in BossReset; nothing is calculated
 * or granted here.
 */
using Ninefold.Game.Solo;

namespace Ninefold.Screens.Solo;

/// <summary>The morning's account: what each boss paid, and where its stage stands now.</summary>
internal sealed class BossResetPopup(IReadOnlyList<BossReset> bosses) : GamePopup
{
    protected override void OnOpened() => Play(Sfx.Reward);

    protected override Widget Build() => Celebration(
        Texts[SoloLabel.BossIncome],
        Grid(2, bosses.Select(Line)).Gap(10),
        Actions(Button(Texts[CommonLabel.Ok], Close, ButtonRole.Main).Submits())).Width(1000);

    /// <summary>
    /// PopIn gets a larger value for each place: 0.1 for place 0, 0.3 for place 2.
    /// </summary>
    private FlexWidget Line(BossReset reset, int place) => CardRow(
        BossLook.Of(reset.Boss).Face(76),
        Column(
            Outlined(Texts[BossLook.Of(reset.Boss).Name]).OneLine(),
            Caption($"{Texts[Message.Stage]} {reset.From} -> {reset.To}")).Gap(2).Grow(),
        RewardTile(reset.Income).PopIn(0.1f * (place + 1)));
}
