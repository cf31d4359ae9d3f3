using Ninefold.Game.Guilds;

namespace Ninefold.Screens.Guilds;

/// <summary>Who is in a guild that the player is thinking of joining.</summary>
internal sealed class GuildMembersPopup(Guild guild) : GamePopup
{
    protected override Widget Build() => PopupFrame(
        Texts[GuildLabel.Members],
        Close,
        GuildParts.Header(guild.Summary, guild.Terms),
        ListView(guild.Members, GuildParts.MemberRowHeight, member =>
            GuildParts.MemberRow(member, Texts, GuildParts.RoleIcon(member.Role)).OnClick(() => Nav.Show(member.Key)))
            .Gap(6)
            .Height(430)).Width(760);
}
