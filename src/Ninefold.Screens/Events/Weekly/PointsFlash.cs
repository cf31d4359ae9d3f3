namespace Ninefold.Screens.Events;

/// <summary>The tournament points just earned, shown for a moment at the foot of any screen.</summary>
internal sealed class PointsFlash
{
    private readonly Navigator nav;
    private readonly Flash flash;
    private long points;

    public PointsFlash(Navigator nav)
    {
        this.nav = nav;
        flash = new Flash(nav.Ui, seconds: 1.8f);
        nav.Session.Events.Tournament.Gained += Show;
    }

    public Widget? Build() => !flash.IsOn
        ? null
        : flash.Placed(Pill(Picture(Icon.Trophy, 28), Words()), UiHost.Width / 2, UiHost.Height - 30).MayOverlap();

    private Widget Words() => Outlined($"+{points:N0} {nav.Texts[Message.Points]}").OneLine().Color(Palette.Gold);

    private void Show(long gain)
    {
        points = gain;
        flash.Start();
    }
}
