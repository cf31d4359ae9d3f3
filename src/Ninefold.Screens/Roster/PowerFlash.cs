namespace Ninefold.Screens.Roster;

/// <summary>The strip that rises over any screen to say how much power was just won or lost.</summary>
internal sealed class PowerFlash
{
    private readonly Navigator nav;
    private readonly Flash flash;
    private float gain;

    public PowerFlash(Navigator nav)
    {
        this.nav = nav;
        flash = new Flash(nav.Ui, seconds: 1.6f);
        nav.Player.Power.Changed += Show;
    }

    public Widget? Build()
    {
        if (!flash.IsOn) return null;
        var (color, amount) = gain > 0 ? (Palette.Green, $"+{(gain < 1 ? 0 : gain):0}") : (Palette.Red, $"{gain:N0}");
        var words = Outlined($"{amount} {nav.Texts[Message.Power]}", 26).Color(color).OneLine();
        return Pill(Picture(Icon.Power, 34), words)
            .Pad(22, 6)
            .Background(Plates.Pill with { Rim = (color, 3) })
            .Posed(flash.Pose)
            .At(UiHost.Width / 2, 56)
            .MayOverlap();
    }

    private void Show(float change)
    {
        if (flash.IsOn) return;

        gain = change;
        flash.Start();
    }
}
