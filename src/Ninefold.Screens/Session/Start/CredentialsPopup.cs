/*
 * Collects the entries in fields and hands them to the caller's submit delegate, which alone
 * decides whether they are accepted. A false answer leaves the popup open with the entries kept,
 * so they can be corrected. While sign-in is locked, Build shows a lock and a text in place of the
 * fields.
 */
namespace Ninefold.Screens.Session;

/// <summary>Asks for an address and a password, and closes once <paramref name="submit"/> has accepted them.</summary>
internal sealed class CredentialsPopup(Client client, Enum title, Enum hint, Func<string, string, Task<bool>> submit)
    : Screen
{
    private const int LongestEntry = 128;

    private string email = "";
    private string password = "";

    public override bool IsPopup => true;

    public bool AsksForEmail { get; init; } = true;

    private Texts Texts => client.Texts;

    protected override Widget Build() => client.SignIn.IsLocked
        ? PopupFrame(Texts[title], Close, Picture(Icon.Lock, 96), Text(Texts[StartLabel.SignInLocked], 20).Centered())
        : PopupFrame(
            Texts[title],
            Close,
            Caption(Texts[hint], 18).Centered(),
            AsksForEmail
                ? TextField(email, text => email = text, Texts[StartLabel.Email]).MaxLength(LongestEntry).Focused()
                : null,
            TextField(password, text => password = text, Texts[StartLabel.Password]).MaxLength(LongestEntry).Password(),
            Actions(Button(Texts[CommonLabel.Confirm], Submit, ButtonRole.Main).Submits()));

    private async Task Submit()
    {
        // The address is trimmed, but the password goes as typed, because spaces can belong to it.
        if (await submit(email.Trim(), password)) Close();
    }
}
