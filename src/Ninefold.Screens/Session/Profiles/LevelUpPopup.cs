namespace Ninefold.Screens.Session;

/// <summary>The level reached, what it pays and what it unlocks.</summary>
internal sealed class LevelUpPopup(LevelUpNotice levelUp) : GamePopup
{
    /// <summary>The name of its button, at which the newcomer's guide points after the first victory.</summary>
    public const string Done = "LevelUpDone";

    private Action? then;

    /// <summary>
    /// Turns the experience into levels before going on, and shows a level gained there and then, over the
    /// battle it was won in, so that a run of fights does not leave its pop-ups for the main screen.
    /// </summary>
    public static void CheckThen(Navigator nav, Action next)
    {
        if (nav.Player.LevelUps.CheckAndTell() is { } levelUp) nav.Open(new LevelUpPopup(levelUp) { then = next });
        else next();
    }

    protected override void OnOpened() => Play(Sfx.LevelUp);

    protected override void OnBack() => GoOn();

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
        Actions(Button(Texts[CommonLabel.Ok], GoOn, ButtonRole.Main).Submits().Named(Done)))
        .Width(700)
        .Pin(Confetti(Age), Anchor.Center);

    // Only the player's own close goes on: a restart that sweeps the pop-up away starts nothing.
    private void GoOn()
    {
        Close();
        then?.Invoke();
    }
}
