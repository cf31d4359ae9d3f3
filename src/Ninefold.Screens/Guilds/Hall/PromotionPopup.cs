/*
 * Plays a sound on opening and celebrates the role it was made with, showing the role's picture
 * and name until the player closes it.
 */
using Ninefold.Game.Guilds;

namespace Ninefold.Screens.Guilds;

/// <summary>Tells a member of their new role.</summary>
internal sealed class PromotionPopup(GuildRole role) : GamePopup
{
    protected override void OnOpened() => Play(Sfx.Unlock);

    protected override Widget Build() => Celebration(
        Texts[GuildLabel.Promoted],
        Picture(GuildArt.Role((int)role), 150).PopIn(0.15f),
        Title(Texts[GuildParts.LabelOf(role)]).Color(Palette.Gold).Centered(),
        Text(Texts[GuildLabel.PromotedHint], 20).Centered(),
        Actions(Button(Texts[CommonLabel.Ok], Close, ButtonRole.Main).Submits()));
}
