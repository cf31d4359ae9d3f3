/*
 * Shows one chat room at a time above a field to type in. The room follows from the tab chosen
 * last and from whether the guild's room is open; while that is closed, the world's room is shown
 * without tabs. Update brings the stored choice back in line when the two differ, and Send posts
 * to the room that is shown at that moment.
 */
using Ninefold.Game.Guilds;

namespace Ninefold.Screens.Guilds;

/// <summary>The world's chat and, for a member, the guild's.</summary>
internal sealed class ChatPopup(Chats chats, ChatRoom first) : GamePopup
{
    private ChatRoom chosen = first;
    private readonly Writing typed = new(ChatMessage.MaxLength);

    private ChatRoom Room => chats.Guild.IsOpen ? chosen : chats.Global;

    /// <summary>
    /// Room falls back to the world's by itself, but without this reset the old choice would bring
    /// the guild's room back as soon as it opened again.
    /// </summary>
    protected override void Update(float seconds)
    {
        // What was meant for the guild must not go to the world when the player is removed from it.
        if (chosen != Room) (chosen, typed.Text) = (Room, "");
    }

    protected override Widget Build() => PopupFrame(
        Texts[ChatLabel.Chat],
        Close,
        (chats.Guild.IsOpen ? TopTabs(Room, room => chosen = room, Rooms(), Lines()) : Lines()).Height(484),
        Row(
            typed.Field(Texts[ChatLabel.TypeMessage]).Focused().OnSubmit(Send),
            IconButton(Icon.Send, Send, ButtonRole.Main).Width(84)),
        typed.Note(Texts)).Width(900);

    private TabItem<ChatRoom>[] Rooms() =>
    [
        Tab<ChatRoom>(chats.Global, Texts[ChatLabel.WorldChat], Icons.Of(Icon.Globe)),
        Tab<ChatRoom>(chats.Guild, Texts[ChatLabel.GuildChat], GuildArt.Banner(Session.Guilds.Membership.Banner ?? 0)),
    ];

    private FlexWidget Lines() => Inset(Room.Messages.Count == 0
        ? EmptyState(Icons.Of(Emblem.Chat), Texts[ChatLabel.NoMessages])
        : Scroll(Column(Room.Messages.Select(Line)).Gap(6)).StickToEnd().Grow());

    /// <summary>
    /// A message whose line is empty gets no text, and only one with a raid room gets the gold
    /// colour and the button to join.
    /// </summary>
    private FlexWidget Line(ChatMessage message) => CardRow(
        HeroCard(message.Picture, size: 48),
        message.Line(Texts) is { Length: > 0 } text
            ? Text(text).Color(message.RaidRoom is null ? Palette.White : Palette.Gold).FromPlayer().Grow()
            : null,
        message.RaidRoom is null
            ? null
            : Button(Texts[ChatLabel.JoinRaid], () => chats.Accept(message), ButtonRole.Positive)
                .Height(48))
        .Pad(8, 6)
        .Background(message.Sender == Player.Key ? Plates.Highlight : Plates.Card)
        .Keyed(message.Id)
        .OnClick(() => Nav.Show(message.Sender));

    private async Task Send()
    {
        // Kept from before the wait, because the field can change meanwhile: if "hello" was sent
        // and the field now holds "hello you", " you" is left. If its start was altered, nothing
        // is removed.
        var text = typed.Text;
        if (!await Room.Send(text)) return;

        // The next message may have been begun while this one was on its way.
        if (typed.Text.StartsWith(text, StringComparison.Ordinal)) typed.Text = typed.Text[text.Length..];
        Play(Sfx.Chat);
    }
}
