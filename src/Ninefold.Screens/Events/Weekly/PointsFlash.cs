namespace Ninefold.Screens.Events;

/// <summary>
/// The tournament points just earned, shown for a moment at the top of any screen, where the power strip passes too:
/// the foot of a page holds its heroes' stars and its buttons.
/// </summary>
internal sealed class PointsFlash
{
    private readonly Navigator nav;
    private readonly Flash flash;
    private long points;

    public PointsFlash(Navigator nav)
    {
        this.nav = nav;
        flash = new Flash(nav.Ui, seconds: 1.8f, nav.TopLane);
        nav.Session.Events.Tournament.Gained += Show;
    }

    public Widget? Build() => !flash.IsOn
        ? null
        : flash.Placed(Pill(Picture(Icon.Trophy, 28), Words()), UiHost.Width / 2, 56).MayOverlap().Named("PointsFlash");

    private Widget Words() => Outlined($"+{points:N0} {nav.Texts[Message.Points]}").OneLine().Color(Palette.Gold);

    private void Show(long gain)
    {
        points = gain;
        flash.Start();
    }
}
