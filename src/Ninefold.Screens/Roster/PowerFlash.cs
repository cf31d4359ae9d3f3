namespace Ninefold.Screens.Roster;

/// <summary>The strip that rises over any screen to say how much power was just won or lost.</summary>
internal sealed class PowerFlash
{
    private const float Seconds = 1.6f;
    private const float FadeSeconds = 0.3f;

    private readonly Navigator nav;
    private float gain;
    private float shownAt = float.NegativeInfinity;

    public PowerFlash(Navigator nav)
    {
        this.nav = nav;
        nav.Player.Power.Changed += Show;
    }

    private float Age => nav.Shell.Ui.Time - shownAt;

    public Widget? Build()
    {
        if (Age >= Seconds) return null;
        var (color, amount) = gain > 0 ? (Palette.Green, $"+{(gain < 1 ? 0 : gain):0}") : (Palette.Red, $"{gain:N0}");
        var words = Outlined($"{amount} {nav.Texts[Message.Power]}", 26).Color(color).OneLine();
        return Pill(Picture(Icon.Power, 34), words)
            .Pad(22, 6)
            .Background(Plates.Pill with { Rim = (color, 3) })
            .Posed(new Pose(Ease.Back(Age / FadeSeconds), Ease.Linear((Seconds - Age) / FadeSeconds), Y: -12 * Age))
            .At(UiHost.Width / 2, 56)
            .MayOverlap();
    }

    private void Show(float change)
    {
        if (Age >= Seconds) (gain, shownAt) = (change, nav.Shell.Ui.Time);
    }
}
