/*
 * Builds the start page from what StartScreen and the client report, and keeps no progress of its
 * own. Clicks act on StartScreen, which starts, connects, signs out or changes the server, or they
 * open a CredentialsPopup. Build then reads the new state back. News, servers and startup steps
 * return null when they have nothing to show. Shell puts this page up whenever there is no
 * session.
 */
using Ninefold.Game;

namespace Ninefold.Screens.Session;

/// <summary>The first thing a player sees: the news, the servers, and the button that starts the game.</summary>
internal sealed class TitlePage(RunningGame game) : Screen, IKeepsTopClear
{
    private const int StepsShown = 10;

    // Stacked, one above the other, in the corner beside the start button: each name fits at full size.
    private const float AccountButtonWidth = 250;

    /// <summary>
    /// Hero kinds from left to right. With six of them Cast.Length / 2 is 3, so places 0 to 2 keep
    /// the default direction and places 3 to 5 face left, towards the middle.
    /// </summary>
    private static readonly int[] Cast = [96, 4, 5, 1, 2, 109];

    private readonly Troupe troupe = new();

    // Below the name and the line under it, clear of the crest.
    public float ToastsFrom => 392;

    private StartScreen Start => game.StartScreen;

    private Client Client => game.Client;

    private Texts Texts => Client.Texts;

    protected override void OnOpened()
    {
        if (Client.Settings.WasDamaged) Client.Notices.Show(StartLabel.DamagedFile);
        // An address that is remembered without its password counts as a lost password. This
        // notice can follow the one about the damaged file, as neither check excludes the other.
        var isPasswordLost = Client.Settings.Email != "" && Client.SignIn.SavedPassword == "";
        if (isPasswordLost) Client.Notices.Show(StartLabel.PasswordLost);
    }

    /// <summary>
    /// Parts stand at fixed coordinates, with 640 as the middle between the margins at 20 and 1260.
    /// The news starts at 20 and is 250 high, so it ends at 270, and the startup steps at 290 stay
    /// clear of it; move the two together.
    /// </summary>
    protected override Widget Build() => Stack(
        Column(
            Picture(Logo.Emblem, 210).Bob(4),
            Title("Ninefold", 88).Color(Palette.Gold).Centered(),
            Outlined(Texts[StartLabel.Tagline], 22).Centered()).Gap(0).Width(600).At(640, 16, Anchor.Top),
        Row(Cast.Select((kind, place) => troupe.Hero(kind, place, facesLeft: place >= Cast.Length / 2).Size(160, 190)))
            .Gap(0).At(640, 588, Anchor.Bottom),
        StartButton().Size(420, 76).At(640, 632),
        News()?.Width(300).At(20, 20, Anchor.TopLeft),
        Servers()?.Width(300).At(1260, 20, Anchor.TopRight),
        StartupSteps()?.Width(300).At(20, 290, Anchor.TopLeft),
        Outlined($"{Texts[Message.Version]} {Client.Device.Version}", 16).At(20, 704, Anchor.BottomLeft),
        AccountButtons().Width(AccountButtonWidth).At(1264, 704, Anchor.BottomRight))
        .Background(new Backdrop(Backdrops.Of(Place.Title)));

    // Until the servers are known, the button asks for them again.
    private FlexWidget StartButton() => Start.IsWorking || Start.CanStart || !Client.SignIn.IsSignedIn
        ? Button(Start.StatusText, Start.StartGame, ButtonRole.Main, enabled: !Start.IsWorking).Submits()
        : Button(Texts[CommonLabel.Retry], Start.Connect, icon: Icons.Of(Icon.Offline));

    private FlexWidget? News() => Client.Application.News is "" ? null : Panel(
        IconText(Icons.Of(Emblem.News), Texts[StartLabel.News], 22),
        Scroll(Text(Client.Application.News, 17).FromPlayer())).Height(250);

    // For whoever runs the game: how far the start-up came, in its own words.
    private FlexWidget? StartupSteps() => !Client.SignIn.IsAdministrator ? null : Inset(
        Client.Steps.Done.TakeLast(StepsShown).Select(step => Caption(step, 13).OneLine())).Gap(0);

    /// <summary>
    /// Rows run from the highest server number down: with five servers, row 0 is server 5 and row 4
    /// is server 1. Each row adds 72, its 66 plus the gap of 6, so three servers give a height of
    /// 302, and from four on it stays at 374.
    /// </summary>
    private FlexWidget? Servers() => Start.ServerCount < 1 ? null : Panel(
        IconText(Icons.Of(Icon.Globe), Texts[StartLabel.Servers], 22),
        ListView(Start.ServerCount, 66, row => Server(Start.ServerCount - row)).Gap(6))
        .Height(86 + (72 * Math.Min(Start.ServerCount, 4)));

    /// <summary>
    /// A server for which SummaryOf gives nothing shows its number alone. The highest number
    /// carries the New tag, and a click only stores the choice, which the highlight then follows.
    /// </summary>
    private FlexWidget Server(int number) => CardRow(
        Column(
            Text(Texts.Format(CommonLabel.ServerNumber, number), 19),
            Start.SummaryOf(number) is (var name, var level)
                ? Caption($"{name}  {Texts[Message.LevelShort]} {level}", 15).OneLine().FromPlayer()
                : null).Gap(0).Grow(),
        number == Start.ServerCount ? Tag(Texts[CommonLabel.New], Palette.Green) : null)
        .Background(number == Start.ChosenServer ? Plates.Highlight : Plates.Card)
        .OnClick(() => Start.ChosenServer = number);

    private Widget AccountButtons()
    {
        if (Client.SignIn.IsLocked) return Inset(Outlined(Texts[StartLabel.SignInLocked], 16)).Hug();
        // The guest arm must stay above the general signed-in arm, which would match guests as
        // well and offer them to sign out.
        Widget[] buttons = Client.SignIn switch
        {
            // A guest who signed out could never come back, so the guest is offered to bind or to leave instead.
            { IsSignedIn: true, IsGuest: true } =>
            [
                Button(Texts[StartLabel.OtherAccount], AskForAccount, ButtonRole.Quiet),
                Button(Texts[SettingsLabel.Bind], Bind),
            ],
            { IsSignedIn: true } => [Button(Texts[StartLabel.SignOut], Start.SignOut, ButtonRole.Quiet)],
            _ =>
            [
                Button(Texts[StartLabel.OtherAccount], AskForAccount, ButtonRole.Quiet),
                Button(Texts[StartLabel.SignIn], Start.Connect),
            ],
        };
        // All account buttons are disabled while StartScreen works, so the account can't be
        // switched from here in the middle of a connection attempt.
        return Column(buttons.Select(button => button.Size(AccountButtonWidth, 48).Enabled(!Start.IsWorking))).Gap(8);
    }

    private void Bind() => Host.Screens.Open(
        new CredentialsPopup(Client, SettingsLabel.Bind, SettingsLabel.BindHint, new AccountActions(Client).Bind));

    private void AskForAccount() => Host.Screens.Open(
        new CredentialsPopup(Client, StartLabel.SignIn, SettingsLabel.SwitchHint, async (email, password) =>
        {
            // ConnectAs has to finish first, because the popup's answer is read from the sign-in
            // state that it leaves behind.
            await Start.ConnectAs(email, password);
            return Client.SignIn.IsSignedIn;
        }));
}
