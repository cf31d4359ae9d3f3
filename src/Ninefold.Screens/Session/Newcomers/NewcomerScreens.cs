namespace Ninefold.Screens.Session;

/// <summary>Keeps the terms, the name entry or the choice of a team on show for as long as it is due.</summary>
internal sealed class NewcomerScreens : IFeatureScreens
{
    public void Register(Navigator nav)
    {
        var newcomer = nav.Session.Newcomer;
        (NewcomerStep? Step, Screen? Screen) shown = default;
        nav.Player.Scheduler.EveryFrame(() =>
        {
            if (shown.Step == newcomer.Step) return;
            shown.Screen?.Close();
            shown = (newcomer.Step, ScreenFor(newcomer.Step));
            if (shown.Screen is { } screen) nav.Open(screen);
        });
    }

    private static Screen? ScreenFor(NewcomerStep step) => step switch
    {
        NewcomerStep.Terms => new TermsPopup(),
        NewcomerStep.Name => new NamePopup(isFirst: true),
        NewcomerStep.Team => new StartersPage(),
        _ => null,
    };
}
