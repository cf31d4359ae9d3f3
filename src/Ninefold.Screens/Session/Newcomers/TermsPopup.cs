/*
 * Shows the terms with a single way on, which is to accept them. Accepting only tells the
 * newcomer; NewcomerScreens closes the pop-up when the step moves on.
 */
namespace Ninefold.Screens.Session;

/// <summary>What a player agrees to, in three plain points.</summary>
internal sealed class TermsPopup : GamePopup
{
    public override bool HoldsPopups => true;

    /// <summary>
    /// There is no close button, and the privacy button appears only when the services supply an
    /// address for the policy.
    /// </summary>
    protected override Widget Build() => PopupFrame(
        Texts[StartLabel.TermsTitle],
        close: null,
        Point(Icon.Globe, StartLabel.TermsData),
        Point(Icon.Key, StartLabel.TermsGuest),
        Point(Icon.Heart, StartLabel.TermsConduct),
        Actions(
            Player.Client.Services.Settings.PrivacyPolicy is { } policy
                ? Button(Texts[SettingsLabel.Privacy], () => Player.Client.Device.OpenLink(policy))
                : null,
            Button(Texts[StartLabel.Accept], Session.Newcomer.AcceptTerms, ButtonRole.Main).Submits()))
        .Width(800)
        .WithGear(Nav);

    // There is no game to go back to without them.
    protected override void OnBack()
    {
    }

    private FlexWidget Point(Icon icon, StartLabel text) =>
        CardRow(Picture(icon, 60), Text(Texts[text], 19).Grow()).Gap(18).Pad(18, 12);
}
