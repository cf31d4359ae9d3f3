/*
 * Builds the account tab of the settings: who is signed in, and offers to bind, change the
 * password, switch account or change server. The first three open a credentials pop-up whose
 * callback runs the matching account action, while changing server restarts at once. A switch of
 * account restarts too, but only after it has succeeded.
 */
namespace Ninefold.Screens.Session;

/// <summary>The settings' page about the account.</summary>
internal sealed class AccountPanel(Navigator nav)
{
    // Wide enough for each name at full size, in every language.
    private const float ButtonWidth = 264;

    /// <summary>
    /// Shared by the credentials pop-ups, and built on the same client that the panel reads.
    /// </summary>
    private readonly AccountActions actions = new(nav.Player.Client);

    private Client Client => nav.Player.Client;

    private Texts Texts => nav.Texts;

    /// <summary>
    /// A guest sees a gold guest caption where a bound account shows its email.
    /// </summary>
    public Widget Build() => Panel(
        CardRow(
            HeroCard(nav.Player.Profile.Pictures.Chosen, size: 72),
            Column(
                Text($"{Texts[Message.UserId]} {nav.Player.Key.AccountId}", 19).OneLine(),
                Client.SignIn.IsGuest
                    ? Caption(Texts[SettingsLabel.GuestAccount]).Color(Palette.Gold)
                    : Caption(Client.Settings.Email).OneLine().FromPlayer()).Gap(2).Grow(),
            Button(Texts[SettingsLabel.Copy], CopyId, icon: Icons.Of(Icon.Copy)).Width(ButtonWidth)).Height(100),
        Offer(Icon.Mail, SettingsLabel.Bind, SettingsLabel.BindHint, Bind),
        Offer(Icon.Key, SettingsLabel.ChangePassword, SettingsLabel.PasswordHint, ChangePassword),
        Offer(Icon.Swap, SettingsLabel.Switch, SettingsLabel.SwitchHint, Switch),
        Offer(Icon.Globe, SettingsLabel.ChangeServer, SettingsLabel.ServerHint, nav.Restart)).Gap(14);

    /// <summary>
    /// Gives each offer the same shape, with the hint as its text and the name on its button.
    /// </summary>
    private FlexWidget Offer(Icon icon, SettingsLabel name, SettingsLabel hint, Action act) =>
        CardRow(Picture(icon, 72), Text(Texts[hint]).Grow(), Button(Texts[name], act).Width(ButtonWidth)).Height(100);

    private void CopyId()
    {
        Client.Device.CopyToClipboard(nav.Player.Key.AccountId);
        Client.Notices.Toast(SettingsLabel.Copied);
    }

    private void Bind() =>
        nav.Open(new CredentialsPopup(Client, SettingsLabel.Bind, SettingsLabel.BindHint, actions.Bind));

    /// <summary>
    /// The pop-up does not ask for an email, so the callback ignores that argument and passes on
    /// the password alone.
    /// </summary>
    private void ChangePassword() => nav.Open(
        new CredentialsPopup(
            Client,
            SettingsLabel.ChangePassword,
            SettingsLabel.PasswordHint,
            (_, password) => actions.ChangePassword(password))
        {
            AsksForEmail = false,
        });

    private void Switch() => nav.Open(
        new CredentialsPopup(Client, SettingsLabel.Switch, SettingsLabel.SwitchHint, async (email, password) =>
        {
            // Returning before the restart leaves the current session running when the switch
            // fails.
            if (!await actions.SwitchTo(email, password)) return false;
            nav.Restart();
            return true;
        }));
}
