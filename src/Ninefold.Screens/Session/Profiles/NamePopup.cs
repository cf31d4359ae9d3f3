/*
 * Takes a typed name and hands it to the newcomer for the first name or to the wardrobe for a
 * later one. The first use has no way to close and carries the settings gear, and NewcomerScreens
 * takes it away when the step changes.
 */
namespace Ninefold.Screens.Session;

/// <summary>Asks for the player's name: the first one, which cannot be put off, or a new one.</summary>
internal sealed class NamePopup(bool isFirst) : GamePopup
{
    private readonly Writing name = new(Wardrobe.MaxNameLength);

    public override bool HoldsPopups => isFirst;

    protected override Widget Build()
    {
        var frame = PopupFrame(
            Texts[isFirst ? StartLabel.NameTitle : ProfileLabel.Rename],
            isFirst ? null : Close,
            HeroCard(Player.Profile.Pictures.Chosen, size: 128).Centered(),
            Column(name.Field(Texts[CommonLabel.Name]).Focused(), name.Note(Texts)).Gap(4),
            Actions(ConfirmButton().Submits()));
        return isFirst ? frame.WithGear(Nav) : frame;
    }

    protected override void OnBack()
    {
        if (!isFirst) Close();
    }

    private FlexWidget ConfirmButton()
    {
        // Matters for a rename only: an amount of zero shows a free button instead of a price.
        var price = Player.Wardrobe.RenamePrice;
        return isFirst ? Button(Texts[CommonLabel.Confirm], () => Session.Newcomer.SetFirstName(name.Text), ButtonRole.Main)
            : price.Amount == 0 ? Button(Texts[CommonLabel.Free], Rename, ButtonRole.Main)
            : PriceButton(price, Rename, affordable: Player.Inventory.Has(price));
    }

    private async Task Rename()
    {
        // Closes only on success, so after a refusal the pop-up stays open with the typed name.
        if (await Player.Wardrobe.Rename(name.Text)) Close();
    }
}
