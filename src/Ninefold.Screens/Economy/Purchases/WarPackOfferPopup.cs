/*
 * Presents the chosen hero of each product that has one, all drawn from one troupe under their
 * packs' slots. Close only dismisses the popup, while Go closes it and then leads to the war
 * packs.
 */
namespace Ninefold.Screens.Economy;

/// <summary>Shows a new player the heroes of the war packs.</summary>
internal sealed class WarPackOfferPopup : GamePopup
{
    private readonly Troupe troupe = new();

    protected override Widget Build() => Celebration(
        Texts[PackLabel.WarPacks],
        Row(Product.All.Where(WarPacks.HasHero).Select(Hero)).Justify(Align.Center),
        Text(Texts[PackLabel.WarPackOffer], 21).Centered(),
        Actions(Button(Texts[CommonLabel.Close], Close), Button(Texts[CommonLabel.Go], Go, ButtonRole.Main)));

    private Widget Hero(Product pack) =>
        troupe.Hero(Session.Economy.WarPacks.ChosenHero(pack), pack.Slot).Size(190, 220);

    private void Go()
    {
        Close();
        Nav.GoTo(Feature.WarPacks);
    }
}
