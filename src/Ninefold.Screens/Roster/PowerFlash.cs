namespace Ninefold.Screens.Roster;

/// <summary>The strip that rises over any screen to say how much power was just won or lost.</summary>
internal sealed class PowerFlash
{
    private readonly Navigator nav;
    private readonly Flash flash;
    private long seen;
    private long gain;

    public PowerFlash(Navigator nav)
    {
        this.nav = nav;
        flash = new Flash(nav.Ui, seconds: 1.6f, nav.TopLane);
        seen = AsShown(nav.Player.Power.AccountPower);
        nav.Player.Power.Changed += _ => Show(AsShown(nav.Player.Power.AccountPower));
    }

    public Widget? Build()
    {
        if (!flash.IsOn) return null;
        var (color, amount) = gain > 0 ? (Palette.Green, $"+{gain:N0}") : (Palette.Red, $"{gain:N0}");
        var words = Outlined($"{amount} {nav.Texts[Message.Power]}", 26).Color(color).OneLine();
        var strip = Pill(Picture(Icon.Power, 34), words).Pad(22, 6).Background(Plates.Pill with { Rim = (color, 3) });
        return flash.Placed(strip, UiHost.Width / 2, 56).MayOverlap().Named("PowerFlash");
    }

    /// <summary>Power as its badge reads it, so that the strip tells the change of that number.</summary>
    private static long AsShown(float power) => (long)Math.Round(power, MidpointRounding.AwayFromZero);

    private void Show(long power)
    {
        var change = power - seen;
        seen = power;
        if (change == 0 || flash.IsOn) return;

        gain = change;
        flash.Start();
    }
}
