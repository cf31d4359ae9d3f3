/*
 * Builds a panel for each monthly fund on sale. The product supplies the goods paid at once and
 * the store button, while the MonthlyFunds rules, asked by the product's slot, supply the daily
 * goods, the days left and the claim.
 */
namespace Ninefold.Screens.Economy;

/// <summary>The two monthly funds side by side: what each pays at once, and what every day.</summary>
internal sealed class MonthlyFundShelf(Navigator nav)
    : PackShelf(nav, PackLabel.MonthlyFunds, Icons.Of(Emblem.MonthlyFund), Item.Diamonds)
{
    public override bool HasBadge => Funds.HasClaim;

    private MonthlyFunds Funds => Rules.MonthlyFunds;

    public override Widget Build() => Row(Product.Of(ProductKind.MonthlyFund).Select(Fund));

    private FlexWidget Fund(Product product)
    {
        // The slot doubles as the fund's index in the rules and picks the picture: slot 0 asks for
        // 3 diamonds, slot 1 for 5.
        var fund = product.Slot;
        // Joins the panel only while CanClaim holds; the store button is there either way.
        var claim = Button(
            Texts[CommonLabel.Claim], () => PlayIf(Funds.Claim(fund), Sfx.Purchase), ButtonRole.Positive);
        return Panel(
            Title(Texts[product.Name], 26).Centered(),
            Stack(Glow(Palette.Gold.WithAlpha(120)).Fill(), Picture(OfferArt.Diamonds(3 + (2 * fund)))).Grow(),
            Goods(Texts[PackLabel.AtOnce], product.GoodsFor(Player)),
            Goods(Texts.Format(PackLabel.EveryDay, MonthlyFunds.DaysPerPurchase), Funds.DailyGoods(fund)),
            IconText(Icons.Of(Icon.Clock), $"{Funds.DaysLeft(fund)} {Texts[Message.DaysLeft]}").Centered(),
            Actions(StoreButton(product), Funds.CanClaim(fund) ? claim.Badge() : null)).Gap(8).Grow();
    }

    private static FlexWidget Goods(string heading, IEnumerable<Reward> goods) =>
        Inset(Caption(heading).Centered(), RewardRow(goods).Centered()).Gap(4).Pad(8);
}
