/*
 * Collects what a new guild needs and asks the founding object to create it. Name and description
 * live in this popup and go with it, while banner and join type are written straight to the
 * founding object and last as long as that does.
 */
using Ninefold.Game.Guilds;

namespace Ninefold.Screens.Guilds;

/// <summary>The name, description, banner and join type of a new guild, and its price.</summary>
internal sealed class FoundGuildPopup(GuildFounding founding) : GamePopup
{
    private string name = "";
    private string description = "";

    protected override Widget Build() => PopupFrame(
        Texts[GuildLabel.CreateGuild],
        Close,
        GuildParts.Charter(
            Texts,
            founding.Banner,
            founding.JoinType,
            (banner, joinType) => (founding.Banner, founding.JoinType) = (banner, joinType),
            TextField(name, text => name = text, Texts[GuildLabel.GuildName])
                .MaxLength(GuildRules.MaxNameLength).Focused(),
            GuildParts.DescriptionField(Texts, description, text => description = text)),
        Actions(PriceButton(
            GuildRules.FoundingPrice, Found, Texts[GuildLabel.Create], Player.Inventory.Has(GuildRules.FoundingPrice))))
        .Width(820);

    private async Task Found()
    {
        // A refusal leaves the popup open with the typed text still in place.
        if (!await founding.Found(name, description)) return;
        Play(Sfx.Unlock);
        Close();
    }
}
