namespace Ninefold.Screens.Session;

/// <summary>The level reached, what it pays and what it unlocks.</summary>
internal sealed class LevelUpPopup(LevelUpNotice levelUp) : GamePopup
{
    protected override void OnOpened() => Play(Sfx.LevelUp);

    protected override Widget Build() => Celebration(
        Texts[ProfileLabel.LevelUp],
        Row(
            Title($"{levelUp.OldLevel}", 44).Color(Palette.Muted),
            Picture(Icon.ArrowRight, 44),
            Title($"{levelUp.Level}", 76).Color(Palette.Gold).PopIn(0.2f)).Gap(18).Justify(Align.Center),
        RewardShower([.. levelUp.Rewards.Select(reward => (Prize)reward)]),
        Texts.LevelTip(levelUp.OldLevel, levelUp.Level) is not "" and var tip
            ? Inset(Row(Picture(Icon.Sparkle, 40), Text(tip, 19).Color(Palette.Green).Grow()))
            : null,
        Actions(Button(Texts[CommonLabel.Ok], Close, ButtonRole.Main).Submits()))
        .Width(700)
        .Pin(Confetti(Age), Anchor.Center);
}
