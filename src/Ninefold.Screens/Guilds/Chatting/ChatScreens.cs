/*
 * Registers the chat popup and a one-line preview for the home screen that leads to it. Both
 * follow chats.Latest: the popup starts in that room, and the preview shows its newest message,
 * with a tag when the room is the guild's.
 */
using Ninefold.Game.Guilds;

namespace Ninefold.Screens.Guilds;

internal sealed class ChatScreens : IFeatureScreens
{
    public void Register(Navigator nav)
    {
        var chats = nav.Session.Guilds.Chats;
        nav.Add(new Entry(Feature.Chat, ChatLabel.Chat, Emblem.Chat, () => new ChatPopup(chats, chats.Latest)));
        nav.Add(HomeSlot.ChatLine, () => PreviewLine(nav, chats));
    }

    /// <summary>
    /// Without a newest message, or when its line is empty, the typing hint takes its place.
    /// </summary>
    private static FlexWidget PreviewLine(Navigator nav, Chats chats) => Row(
        Picture(Icons.Of(Emblem.Chat), 32),
        chats.Latest == chats.Guild
            ? Tag(nav.Texts[ChatLabel.GuildChat], Palette.Green.Toward(Palette.Ink, 0.3f))
            : null,
        (chats.Latest.Newest?.Line(nav.Texts) is { Length: > 0 } line
            ? Text(line, 16).FromPlayer()
            : Caption(nav.Texts[ChatLabel.TypeMessage])).OneLine().Grow())
        .Gap(6)
        .Pad(8, 0, 12, 0)
        .Background(Plates.Shade)
        .Named($"{Feature.Chat}")
        .OnClick(() => nav.GoTo(Feature.Chat));
}
