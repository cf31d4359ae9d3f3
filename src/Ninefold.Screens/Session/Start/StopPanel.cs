/*
 * Covers the game with a panel when there is a reason to stop, and otherwise shows at most a small
 * offline sign. Shell adds Build as an overlay and also reads Reason for its IsBlocked check, so
 * the two must agree on when the game stands still.
 */
using Ninefold.Game;

namespace Ninefold.Screens.Session;

/// <summary>What covers everything when the game cannot go on, and the sign that the server is out of reach.</summary>
internal sealed class StopPanel(RunningGame game)
{
    /// <summary>
    /// The guard of a running session is asked first; the start screen's reason counts when there
    /// is no session or its guard has none.
    /// </summary>
    public StopReason? Reason => game.Session?.Player.Guard.Reason ?? game.StartScreen.StopReason;

    private Client Client => game.Client;

    private Texts Texts => Client.Texts;

    public Widget? Build()
    {
        if (Reason is { } reason)
            return Stack(Panel(reason).Anchored(Anchor.Center)).Background(Plates.Shade with { Radius = 0 });
        // Reached only without a stop reason, so panel and sign never show together. Without a
        // session the comparison is false and nothing is drawn.
        return game.Session?.Player.Record.IsOverdue == true
            ? Stack(Pill(Picture(Icon.Offline, 30).Pulse(), Text(Texts[CommonLabel.NoConnection])).MayOverlap()
                .At(640, 84))
            : null;
    }

    /// <summary>
    /// A ban and maintenance offer no remedy, and an update offers one only when the settings name
    /// a store page. The last arm takes every reason not listed, so a new StopReason gets the
    /// session text and Reconnect until it has an arm of its own.
    /// </summary>
    private FlexWidget Panel(StopReason reason) => reason switch
    {
        StopReason.Banned => Frame(StartLabel.BannedTitle, Icon.Skull, Texts[StartLabel.BannedText]),
        StopReason.Maintenance => Frame(
            StartLabel.MaintenanceTitle,
            Icon.Gear,
            Client.Application.MaintenanceText is not "" and var text ? text : Texts[StartLabel.DefaultMaintenance]),
        StopReason.UpdateRequired => Frame(
            StartLabel.UpdateTitle,
            Icon.Upgrade,
            Texts[StartLabel.UpdateText],
            Client.Services.Settings.StorePage is { } store
                ? Button(Texts[StartLabel.Update], () => Client.Device.OpenLink(store), ButtonRole.Main)
                : null),
        StopReason.LoadStopped => Frame(
            StartLabel.LoadStoppedTitle,
            Icon.Warning,
            Texts[StartLabel.LoadStoppedText],
            Button(Texts[CommonLabel.Retry], game.Restart, ButtonRole.Main)),
        StopReason.SignedOut => Frame(
            StartLabel.SignedOutTitle,
            Icon.Key,
            Texts[StartLabel.SignedOutText],
            Button(Texts[StartLabel.SignIn], game.SignInAgain, ButtonRole.Main)),
        _ => Frame(
            StartLabel.SessionTitle,
            Icon.Offline,
            Texts[StartLabel.SessionText],
            Button(Texts[StartLabel.Reconnect], game.Restart, ButtonRole.Main)),
    };

    /// <summary>
    /// Passing null for close gives the frame nothing to dismiss it with; Quit is offered for each
    /// reason, beside the remedy if there is one.
    /// </summary>
    private FlexWidget Frame(StartLabel title, Icon icon, string text, Widget? remedy = null) => PopupFrame(
        Texts[title],
        close: null,
        Picture(icon, 120),
        Text(text, 21).Centered(),
        Actions(Button(Texts[StartLabel.Quit], Client.Device.Quit, ButtonRole.Danger), remedy));
}
