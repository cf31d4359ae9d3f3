/*
 * Collects a typed gift code and hands it to GiftCodes when submitted.
 */
namespace Ninefold.Screens.Economy;

/// <summary>A field for a gift code.</summary>
internal sealed class GiftCodePopup(GiftCodes codes) : GamePopup
{
    private string code = "";

    protected override Widget Build() => PopupFrame(
        Texts[ShopLabel.GiftCodes],
        Close,
        Picture(OfferArt.Gifts(3), 160).Bob(),
        TextField(code, typed => code = typed, Texts[ShopLabel.EnterCode]),
        Actions(Button(Texts[ShopLabel.Redeem], Redeem, ButtonRole.Main).Submits()));

    private async Task Redeem()
    {
        // Emptied only on success, so that a refused code stays in the field to be corrected.
        if (await codes.Redeem(code)) code = "";
    }
}
