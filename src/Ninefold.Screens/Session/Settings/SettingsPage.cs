/*
 * Shows the settings in side tabs for general matters, battles and the account. Toggles and
 * language cards write straight to the local settings or the battle preferences, so there is no
 * separate save step. While the opening steps are under way, the account tab and the gift codes
 * are left out, and other pop-ups are held back.
 */
using Ninefold.Engine.Ink;
using Ninefold.Game.Battles;

namespace Ninefold.Screens.Session;

/// <summary>The switches of this device, and what can be done with the account.</summary>
internal sealed class SettingsPage : GameScreen
{
    // Each language is offered in its own words, for the player who cannot read the current one.
    private static readonly string[] LanguageNames =
        ["English", "Türkçe", "Tiếng Việt", "Русский", "Українська", "Español"];

    /// <summary>
    /// Also the key of the tab strip, so only the labels that have a tab are ever stored here.
    /// </summary>
    private SettingsLabel tab = SettingsLabel.General;

    // Opened from an opening step, it is part of that step: the news of the game waits until the game has begun.
    public override bool HoldsPopups => IsNewcomer;

    private Client Client => Player.Client;

    private LocalSettings Settings => Player.Settings;

    /// <summary>
    /// True at each step before Done, and the one test behind what the page leaves out or holds
    /// back.
    /// </summary>
    private bool IsNewcomer => Session.Newcomer.Step != NewcomerStep.Done;

    /// <summary>
    /// The account panel is the fallback case. A newcomer cannot reach it, because the tab starts
    /// at General and theirs has no account entry.
    /// </summary>
    protected override Widget Build() => Page(SettingsLabel.Settings, Place.Archive, SideTabs(
        tab,
        chosen => tab = chosen,
        [
            TabOf(SettingsLabel.General, Icon.Gear),
            TabOf(SettingsLabel.Battles, Icon.Swords),

            // Another account or server in the middle of the opening steps would leave them half stored.
            .. IsNewcomer ? [] : (TabItem<SettingsLabel>[])[TabOf(SettingsLabel.Account, Icon.Person)],
        ],
        tab switch
        {
            SettingsLabel.General => General(),
            SettingsLabel.Battles => Battles(),
            _ => new AccountPanel(Nav).Build(),
        }));

    private TabItem<SettingsLabel> TabOf(SettingsLabel label, Icon icon) => Tab(label, Texts[label], Icons.Of(icon));

    /// <summary>
    /// Music and sound are stored as being off, so the toggles invert on reading and on writing:
    /// MusicOff false shows as on, and switching it off stores true.
    /// </summary>
    private FlexWidget General() => Panel(
        Heading(Texts[SettingsLabel.Audio]),
        Grid(
            2,
            Switch(Icons.Of(Icon.Music), SettingsLabel.Music, !Settings.MusicOff, isOn => Settings.MusicOff = !isOn),
            Switch(
                Icons.Of(Icon.Sound),
                SettingsLabel.SoundEffects,
                !Settings.SoundOff,
                isOn => Settings.SoundOff = !isOn)),
        Heading(Texts[SettingsLabel.Language]),
        Grid(3, Enum.GetValues<Language>().Select(LanguageCard)),
        Heading(Texts[SettingsLabel.More]),
        Row(
            // What a code pays would be stored beside what the opening steps only lend.
            IsNewcomer ? null : Nav.EntryButton(Feature.GiftCodes, width: 130, emblem: 76),
            Nav.EntryButton(Feature.FireOrbShop, width: 130, emblem: 76),
            Spacer(),
            Link(SettingsLabel.Community, Client.Services.Settings.CommunityChat),
            Link(SettingsLabel.Privacy, Client.Services.Settings.PrivacyPolicy),
            Link(SettingsLabel.Rate, Client.Services.Settings.StorePage),
            Version()))
        .Gap(14);

    private FlexWidget Version() =>
        Column(Picture(Logo.Emblem, 96), Caption($"{Texts[Message.Version]} {Client.Device.Version}")).Gap(0).Hug();

    /// <summary>
    /// The name is looked up by the enum's number and the flag by its name. LanguageNames must
    /// therefore follow the order of Language and have an entry for each value, or the index runs
    /// past its end.
    /// </summary>
    private FlexWidget LanguageCard(Language language) => CardRow(
        Picture(Artwork.Drawings[$"flags:{language}"], 68),
        Text(LanguageNames[(int)language], 22).Grow(),
        language == Settings.Language ? Picture(Icon.Tick, 34) : null)
        .Background(language == Settings.Language ? Plates.Highlight : Plates.Card)
        .Height(84)
        .OnClick(() => Settings.Language = language);

    /// <summary>
    /// Gives no button when the services supply no address.
    /// </summary>
    private FlexWidget? Link(SettingsLabel label, Uri? address) =>
        address is null ? null : Button(Texts[label], () => Client.Device.OpenLink(address)).Width(180);

    /// <summary>
    /// The quit toggle inverts its stored value, but the ones for auto do not: on means that auto
    /// is off for that battle type. They cover the first SwitchCount types by enum value, and each
    /// needs a SettingsLabel of the same name.
    /// </summary>
    private FlexWidget Battles() => Panel(
        Switch(
            Icons.Of(Icon.Exit),
            SettingsLabel.AskBeforeQuit,
            !Settings.QuitWithoutAsking,
            asks => Settings.QuitWithoutAsking = !asks),
        Heading(Texts[SettingsLabel.NoAuto]),
        Grid(3, Enum.GetValues<BattleType>().Take(BattlePreferences.SwitchCount).Select(type => Switch(
            Icons.Of(EmblemOf(type)),
            Enum.Parse<SettingsLabel>($"{type}"),
            Client.BattlePreferences.IsAutoOffFor((int)type),
            isOff => Client.BattlePreferences.SetAutoOffFor((int)type, isOff)))))
        .Gap(14);

    /// <summary>
    /// The toggle shows the state passed in, and set receives the new one, so any inversion is left
    /// to the caller.
    /// </summary>
    private FlexWidget Switch(InkDrawing picture, SettingsLabel label, bool isOn, Action<bool> set) =>
        CardRow(Picture(picture, 54), Toggle(Texts[label], isOn, set).Grow()).Height(80);

    /// <summary>
    /// Lists the types whose emblem has a different name. Any other type must share its name with
    /// an emblem, or Enum.Parse throws.
    /// </summary>
    private static Emblem EmblemOf(BattleType type) => type switch
    {
        BattleType.Boss => Emblem.Bosses,
        BattleType.Challenge => Emblem.Challenges,
        BattleType.Friendly => Emblem.Chat,
        _ => Enum.Parse<Emblem>($"{type}"),
    };
}
