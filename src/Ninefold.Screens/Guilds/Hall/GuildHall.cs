/*
 * Lays out the member list on the left, and the guild's header, the scene and a row of doors on
 * the right. Build takes the guild anew on each call, while the scene is kept between calls so
 * that its figures hold their places. Most clicks open another popup or page. Leaving and acting
 * on members go through the guild's office, which also decides what may be done to whom.
 */
using Ninefold.Engine.Ink;
using Ninefold.Game.Guilds;

namespace Ninefold.Screens.Guilds;

/// <summary>A member's view of the guild: who is in it, who is here now, and the ways to all that it offers.</summary>
internal sealed class GuildHall(Navigator nav)
{
    private readonly GuildsFeatures guilds = nav.Session.Guilds;
    private readonly HallScene scene = new(nav.Player);

    private Texts Texts => nav.Texts;

    public Widget Build(Guild guild) => Row(
        Panel(
            Heading(Texts[GuildLabel.Members], OnlineCount(guild)),
            ListView(guild.Members, GuildParts.MemberRowHeight, MemberRow).Gap(6)).Width(500),
        Column(
            Panel(Row(GuildParts.Header(guild.Summary, guild.Terms).Grow(), Tools(guild))).Pad(12),
            scene.Build(guild.Members, guilds.Membership.Bulletins).Grow(),
            Row(Doors()).Gap(10)).Grow().Fill()).Gap(14);

    /// <summary>
    /// The player counts as online whatever their own record says. MemberRow and HallScene follow
    /// the same rule, so the number, the list and the scene agree.
    /// </summary>
    private TextWidget OnlineCount(Guild guild) => Outlined(
        Texts.Format(
            GuildLabel.OnlineCount,
            guild.Members.Count(member => IsOwn(member) || member.IsOnline(nav.Player.Clock.Now))),
        17).Color(Palette.Green).OneLine();

    private bool IsOwn(GuildMember member) => member.Key == nav.Player.Key;

    private FlexWidget MemberRow(GuildMember member)
    {
        var now = nav.Player.Clock.Now;
        var seen = IsOwn(member) || member.IsOnline(now)
            ? Text(Texts[Message.Online], 15).Color(Palette.Green)
            : Text(member.LastSeen(now, Texts), 15).Color(Palette.Muted);
        // The powers are passed as a function, so the card asks the office again as it is built
        // instead of keeping the answer from the click.
        return GuildParts.MemberRow(member, Texts, seen.OneLine(), GuildParts.RoleIcon(member.Role))
            .Background(IsOwn(member) ? Plates.Highlight : Plates.Card)
            .OnClick(() => nav.Open(new PlayerCardPopup(member.Key) { Extras = () => Powers(member.Key) }));
    }

    /// <summary>
    /// Gives null when the office allows nothing, which leaves the card without a second row of
    /// buttons. The office is asked about this one member, so the buttons can differ from row to
    /// row.
    /// </summary>
    private FlexWidget? Powers(PlayerKey member) => guilds.Office.ActionsOn(member) is { Count: > 0 } actions
        ? Actions(actions.Select(action => Button(
            Texts[LabelOf(action)],
            () => guilds.Office.Manage(member, action),
            action == MemberAction.Kick ? ButtonRole.Danger : ButtonRole.Normal).Height(50).Keyed(action)))
        : null;

    /// <summary>
    /// An action without a case of its own reads as Kick, so a new one that ActionsOn can return
    /// needs its own label here.
    /// </summary>
    private static GuildLabel LabelOf(MemberAction action) => action switch
    {
        MemberAction.Promote => GuildLabel.Promote,
        MemberAction.PromoteToLeader => GuildLabel.PromoteToLeader,
        MemberAction.Demote => GuildLabel.Demote,
        _ => GuildLabel.Kick,
    };

    /// <summary>
    /// The edit button is for officers, while every member gets the one to leave.
    /// </summary>
    private FlexWidget Tools(Guild guild) => Column(
        guilds.Membership.IsOfficer
            ? IconButton(Icon.Edit, () => nav.Open(new EditGuildPopup(guild)), size: 48).Tooltip(GuildLabel.EditGuild)
            : null,
        IconButton(Icon.Exit, AskToLeave, ButtonRole.Danger, 48).Tooltip(GuildLabel.Leave)).Gap(8);

    /// <summary>
    /// The chest pattern binds the count only when it is above zero, so no tag with 0 appears. The
    /// door to the join requests is null for anyone but an officer.
    /// </summary>
    private IEnumerable<Widget?> Doors() =>
    [
        Door(GuildLabel.SignIn, Icons.Of(Emblem.Calendar), () => nav.Open(new GuildSignInPopup(guilds.SignIn)))
            .Background(guilds.SignIn.CanClaim ? Plates.Highlight : Plates.Card)
            .Badge(guilds.SignIn.CanClaim),
        Door(GuildLabel.Chests, GuildArt.Chest(2), () => nav.Open(new GuildChestsPage(guilds.Chests)))
            .Pin(
                guilds.Chests.Unclaimed is > 0 and var count ? Tag($"{count}", Palette.Red) : null,
                Anchor.TopRight, 5, -5),
        Door(GuildLabel.Race, Icons.Of(Emblem.Races), () => nav.Open(new GuildRacePage(guilds)))
            .Badge(guilds.RacePrizes.CanClaim),
        Door(GuildLabel.Shop, Icons.Of(Emblem.Shop), () => nav.Open(new GuildShopPage(guilds.Shop))),
        Door(ChatLabel.Chat, Icons.Of(Emblem.Chat), () => nav.Open(new ChatPopup(guilds.Chats, guilds.Chats.Guild))),
        guilds.Membership.IsOfficer
            ? Door(GuildLabel.Requests, Icons.Of(Icon.Mail), () => nav.Open(new JoinRequestsPopup(guilds.Office)))
            : null,
    ];

    private FlexWidget Door(Enum label, InkDrawing picture, Action open) =>
        Card(Picture(picture, 62), Outlined(Texts[label], 16).Centered().Height(40))
            .Gap(0).Pad(4, 8, 4, 4).Grow().OnClick(open);

    private async Task AskToLeave()
    {
        // The office is asked first what leaving would mean, and without an answer nothing opens.
        if (await guilds.Office.ConsiderLeaving() is not { } parting) return;
        var title = Texts[GuildLabel.Leave];
        var question = Texts[parting == Parting.Disbands ? GuildLabel.DisbandQuestion : GuildLabel.LeaveQuestion];
        // A player who must first name a successor gets a message with no way to go on. In the
        // other cases leaving waits for a confirmation, whose question tells whether the guild
        // would be disbanded.
        nav.Open(parting == Parting.NeedsSuccessor
            ? new MessagePopup(Texts, Texts[GuildLabel.NeedsSuccessor]) { Title = title }
            : new ConfirmPopup(Texts, question, guilds.Office.Leave) { Title = title, Destroys = true });
    }
}
