/*
 * Reads a player's profile on opening and shows it once it has come. Until then Build gives an
 * empty stack, and if there is no profile the popup closes itself. Reading, reporting and fighting
 * all go through the session's player cards, and whoever opens the popup can add widgets through
 * Extras.
 */
using Ninefold.Game.Guilds;

namespace Ninefold.Screens.Guilds;

/// <summary>Another player's castle and showcase, with the buttons to report or fight them.</summary>
internal sealed class PlayerCardPopup(PlayerKey key) : GamePopup
{
    private readonly Troupe troupe = new();
    private PublicProfile? profile;
    /// <summary>
    /// Takes the result of the report, so one that did not succeed leaves the button ready for
    /// another try.
    /// </summary>
    private bool isReported;

    /// <summary>More that can be done with this player, such as an officer's powers.</summary>
    public Func<Widget?>? Extras { get; init; }

    private PlayerCards Cards => Session.Guilds.Cards;

    protected override void OnOpened() => Player.Scheduler.Run(Load());

    /// <summary>
    /// Extras is called on each build, so what it offers can change while the card is open.
    /// Reporting is ruled out by account and not by the whole key, which covers every key that
    /// shares the player's own account.
    /// </summary>
    protected override Widget Build() => profile is not { } shown ? Stack() : PopupFrame(
        Texts[ChatLabel.PlayerCard],
        Close,
        Header(shown),
        Profiles.Estate(
            Backdrops.Home(shown.Background),
            Castles.Of(shown.Castle),
            shown.Showcase.Select((hero, place) => troupe.Hero(hero.Kind, place, hero.Glow))).Height(330),
        Extras?.Invoke(),
        Actions(
            Button(
                Texts[isReported ? ChatLabel.Reported : ChatLabel.Report],
                async () => isReported = await Cards.Report(shown),
                ButtonRole.Quiet,
                enabled: !isReported && key.AccountId != Player.Key.AccountId,
                Icons.Of(Icon.Flag)),
            Button(Texts[CommonLabel.Fight], () => Cards.Fight(shown), ButtonRole.Main, icon: Icons.Of(Icon.Swords))))
        .Width(860)
        .PopIn();

    private async Task Load()
    {
        profile = await Cards.Read(key);
        if (profile is null) Close();
    }

    /// <summary>
    /// The pattern on Guild matches only when it is not null, so a player without a guild gets no
    /// pill. An empty name or title is left out in the same way.
    /// </summary>
    private FlexWidget Header(PublicProfile shown) => Row(
        HeroCard(shown.Picture, size: 88),
        Column(
            shown.Name.Length == 0 ? null : Title(shown.Name, 26).OneLine().FromPlayer(),
            Row(
                Outlined(Texts.Format(CommonLabel.LevelNumber, shown.Level)).OneLine(),
                Profiles.PowerBadge(shown.Power),
                Texts.TitleOnCard(shown.Title) is { Length: > 0 } title
                    ? Outlined(title, 18).Color(Profiles.TitleColor(shown.Title))
                    : null).Gap(16)).Gap(2).Grow(),
        shown.Guild is var (guild, banner)
            ? Pill(Picture(GuildArt.Banner(banner), 48), Outlined(guild, 18).OneLine().FromPlayer()).MaxWidth(240)
            : null).Gap(14);
}
