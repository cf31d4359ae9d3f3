/*
 * Draws the search for a guild, while the session's browser holds the listed guilds, the focused
 * one and the applications made. Only the text in the search field is kept here. Clicking a row
 * asks the browser to choose that guild; once it has a focus, the perks on the right give way to
 * the guild's card, from which the player can join, apply or see the members.
 */
using Ninefold.Game.Guilds;

namespace Ninefold.Screens.Guilds;

/// <summary>A list of guilds to search through, beside the card of the chosen one.</summary>
internal sealed class GuildFinder(Navigator nav)
{
    private const float RowHeight = 78;

    private readonly GuildBrowser browser = nav.Session.Guilds.Browser;
    private string search = "";

    private Texts Texts => nav.Texts;

    /// <summary>
    /// The deconstructing pattern on Focused matches only when it is not null. The button to create
    /// a guild is the main one just while nothing is focused, since the focus card brings a main
    /// button of its own.
    /// </summary>
    public Widget Build() => Row(
        Panel(
            Row(
                TextField(search, text => search = text, Texts[GuildLabel.GuildName])
                    .MaxLength(GuildRules.MaxNameLength).OnSubmit(Search),
                IconButton(Icon.Search, Search),
                IconButton(Icon.Refresh, browser.Refresh).Enabled(browser.CanRefresh)),
            browser.Listed.Count > 0
                ? ListView(browser.Listed, RowHeight, GuildRow).Gap(6)
                : EmptyState(Icons.Of(Icon.Search), Texts[GuildLabel.NoGuildsFound])).Grow(),
        Column(
            (browser.Focused is var (guild, terms) ? FocusCard(guild, terms) : Perks()).Grow(),
            Button(
                Texts[GuildLabel.CreateGuild],
                () => nav.Open(new FoundGuildPopup(nav.Session.Guilds.Founding)),
                browser.Focused is null ? ButtonRole.Main : ButtonRole.Normal,
                icon: Icons.Of(Icon.Plus)).Fill()).Width(480).Fill()).Gap(14);

    private Task Search() => browser.Search(search);

    /// <summary>
    /// The focus is recognised by name and not by reference, so the row stays lit when a new search
    /// lists the same guild in another summary.
    /// </summary>
    private FlexWidget GuildRow(GuildSummary guild) => CardRow(
        Picture(GuildArt.Banner(guild.Banner), 62),
        Column(Outlined(guild.Name, 21).OneLine().FromPlayer(), GuildParts.Figures(guild, 16)).Gap(2).Grow())
        .Background(guild.Name == browser.Focused?.Summary.Name ? Plates.Highlight : Plates.Card)
        .OnClick(() => browser.Choose(guild));

    private FlexWidget Perks() => Panel(
        Banner(Backdrops.Of(Place.GuildHall), Picture(Icons.Of(Emblem.Guild), 190).Bob(3)).Grow(),
        Text(Texts[GuildLabel.GuildPerks], 20).Centered(),
        Row(Picture(Item.GuildStones, 72), Picture(GuildArt.Chest(2), 72), Picture(Icons.Of(Emblem.Races), 72))
            .Gap(24).Justify(Align.Center)).Gap(16);

    /// <summary>
    /// The description is null when blank, but its inset keeps a height of 100 either way.
    /// </summary>
    private FlexWidget FocusCard(GuildSummary guild, GuildTerms terms) => Panel(
        Banner(Backdrops.Of(Place.GuildHall), Picture(GuildArt.Banner(guild.Banner), 170).Bob(3)).Grow()
            .Pin(Tag(Texts[GuildParts.LabelOf(terms.JoinType)], Palette.PanelEdge), Anchor.TopRight, -8, 8),
        Title(guild.Name).OneLine().Centered().FromPlayer(),
        GuildParts.Figures(guild, 18).Justify(Align.Center),
        Inset(GuildParts.Description(terms, 18)?.Centered()).Justify(Align.Center).Height(100),
        Actions(Button(Texts[GuildLabel.Members], ShowMembers), JoinButton(guild, terms)));

    private FlexWidget JoinButton(GuildSummary guild, GuildTerms terms)
    {
        // Fullness counts only for an open guild; for one that takes requests, it matters whether
        // the player has applied already. Any other join type is shown as closed.
        var (label, isOpen) = terms.JoinType switch
        {
            GuildJoinType.Open => guild.IsFull ? (GuildLabel.Full, false) : (GuildLabel.Join, true),
            GuildJoinType.ByRequest =>
                browser.HasAppliedTo(guild.Name) ? (GuildLabel.Applied, false) : (GuildLabel.Apply, true),
            _ => (GuildLabel.Closed, false),
        };
        // The click joins an open guild and applies to any other. For a closed one that path is
        // not reached, because the button is disabled.
        return Button(
            Texts[label],
            () => terms.JoinType == GuildJoinType.Open ? browser.Join(guild.Name) : browser.Apply(guild.Name),
            ButtonRole.Main,
            isOpen);
    }

    private async Task ShowMembers()
    {
        // Without a guild from the browser, no popup opens.
        if (await browser.Inspect() is { } guild) nav.Open(new GuildMembersPopup(guild));
    }
}
