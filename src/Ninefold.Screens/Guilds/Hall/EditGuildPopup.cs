/*
 * Works on a draft of the guild's terms and banner, taken when the popup is made, and sends it to
 * the guild's office only on Save. Closing drops the draft, and a failed save keeps it open.
 */
using Ninefold.Game.Guilds;

namespace Ninefold.Screens.Guilds;

/// <summary>An officer's changes to the guild's description, banner and join type.</summary>
internal sealed class EditGuildPopup(Guild guild) : GamePopup
{
    /// <summary>
    /// Each edit replaces this with a changed copy, so typing does not alter the guild's own terms.
    /// </summary>
    private GuildTerms terms = guild.Terms;
    private int banner = guild.Summary.Banner;

    protected override Widget Build() => PopupFrame(
        Texts[GuildLabel.EditGuild],
        Close,
        GuildParts.Charter(
            Texts,
            banner,
            terms.JoinType,
            (chosen, joinType) => (banner, terms) = (chosen, terms with { JoinType = joinType }),
            Title(guild.Summary.Name).OneLine().Centered().FromPlayer(),
            GuildParts.DescriptionField(Texts, terms.Description, text => terms = terms with { Description = text })),
        Actions(Button(Texts[CommonLabel.Save], Save, ButtonRole.Main))).Width(820);

    private async Task Save()
    {
        if (await Session.Guilds.Office.Edit(terms, banner)) Close();
    }
}
